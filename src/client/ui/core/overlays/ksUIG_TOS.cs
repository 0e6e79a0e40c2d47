/*
 * Gathers the player's consent through two required toggles and an optional one, and lets either
 * document be read first. Both accept buttons end in OnAccept, which checks the toggles, stores
 * the consent and clicks the title scene to go on. The detail view fills a table with one
 * document's lines. Accepting there only ticks that document's toggle, through the manager's
 * p_tos, and returns to the panel.
 */
namespace Durvik.Client;

/// <summary>
/// Counts from 1, so a default value of 0 names neither document.
/// </summary>
public enum TermsDocument { PrivacyPolicy = 1, AccessTerms }

/// <summary>The terms, which some countries must accept on the title. Both documents are required; push notices are a choice.</summary>
public sealed class ksUIG_TOS : ksUIGlobal, IClickReceiver
{
    private const string BTN_ACCEPT_ALL = "BTN_AcceptAll";
    private const string BTN_ACCEPT = "BTN_Accept";
    private const string BTN_DETAIL_PRIVACYPOLICY = "BTN_DetailPrivacyPolicy";
    private const string BTN_DETAIL_ACCESSTERMS = "BTN_DetailAccessTerms";

    private Toggle _privacy_policy => field ??= Node.Require<Toggle>("PrivacyPolicy");

    private Toggle _access_terms => field ??= Node.Require<Toggle>("AccessTerms");

    private Toggle _push => field ??= Node.Require<Toggle>("Push");

    private ksUITosDetailView _detail_view => field ??= Node.Require<ksUITosDetailView>("DetailView");

    public void Show(bool show) => Node.Active = show;

    /// <summary>
    /// Only ticks, never clears; a value other than PrivacyPolicy ticks the access terms.
    /// </summary>
    public void SetTOS(TermsDocument type) => (type == TermsDocument.PrivacyPolicy ? _privacy_policy : _access_terms).Value = true;

    /// <summary>The terms take the back key but stay.</summary>
    public override bool OnBack() => Node.Active;

    public void Event_Click(string name)
    {
        switch (name)
        {
            case BTN_ACCEPT_ALL:
                // Push is ticked too, so the check in OnAccept passes and the event for full
                // consent is sent.
                _access_terms.Value = _privacy_policy.Value = _push.Value = true;
                OnAccept();
                break;
            case BTN_ACCEPT:
                OnAccept();
                break;
            case BTN_DETAIL_PRIVACYPOLICY:
                _detail_view.Show(true, TermsDocument.PrivacyPolicy);
                break;
            case BTN_DETAIL_ACCESSTERMS:
                _detail_view.Show(true, TermsDocument.AccessTerms);
                break;
        }
    }

    public void OnAccept()
    {
        // Refusal leaves the panel open and the toggles as they are, so the player can tick the
        // missing one and try again.
        if (!_privacy_policy.Value || !_access_terms.Value)
        {
            Screens.Tell("GT_TOS_Need_Accept");
            return;
        }
        ksAppTracking.SendTrackingEvent("약관 동의", "", "");
        // A second event follows the general one and tells whether push notices were accepted or
        // left out.
        ksAppTracking.SendTrackingEvent(_push.Value ? "약관 모두 동의" : "푸시 제외 약관 동의", "", "");
        Show(false);
        // Stored before the title is clicked, so that whatever the click starts comes after the
        // consent is saved.
        ksUserConfig.SaveAcceptTOS(true);
        // The list pattern takes the first title scene found. With none, the panel is already
        // closed and the consent kept, and only the error is logged.
        if (World.FindAll<ksEnterMainScene>() is [var title, ..])
            title.OnClick();
        else
            Log.Error("Enter main scene is null");
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, BTN_ACCEPT_ALL, BTN_ACCEPT, BTN_DETAIL_ACCESSTERMS, BTN_DETAIL_PRIVACYPOLICY);
        // Event_Click has no case for the toggles; registering them here gives them their own
        // click sound.
        foreach (var toggle in (Toggle[])[_privacy_policy, _access_terms, _push])
            ksUIEventButton.EventClick(Node, toggle.Name, ksE_SOUND_TYPE.OptionCheck);
    }
}

/// <summary>Shows one document of the terms, a label for each line.</summary>
public sealed class ksUITosDetailView : Component, IClickReceiver
{
    private const string BTN_DETAIL_ACCEPT = "BTN_DetailAccept";
    private const string BTN_DETAIL_CLOSE = "BTN_DetailClose";

    /// <summary>
    /// Remembers which document is open, because the accept button's name does not tell.
    /// </summary>
    private TermsDocument _type;

    public void Show(bool show, TermsDocument type)
    {
        Node.Active = show;
        if (!show)
            return;
        _type = type;
        var table = Node.Require<Table>("Table");
        // Clears the lines of the document shown before, which would otherwise stand above the new
        // ones.
        table.Node.DiscardChildren();
        foreach (var line in LinesOf(type == TermsDocument.PrivacyPolicy ? ksVersionInfo.TOS_PRIVACY_POLICY : ksVersionInfo.TOS_ACCESS_TERMS))
            ksUIManager.CreateUI<Label>(table.Node, "Tos_Text")?.Text = line;
        // The table can be laid out only once all labels exist; the view then returns to the top,
        // as it may still be scrolled from the last reading.
        table.Reposition();
        Node.Require<ScrollView>("Scrollview").ResetPosition();
    }

    public void Event_Click(string name)
    {
        if (name == BTN_DETAIL_ACCEPT)
            ksUIManager.Instance.p_tos.SetTOS(_type);
        if (name is BTN_DETAIL_ACCEPT or BTN_DETAIL_CLOSE)
            Node.Active = false;
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, BTN_DETAIL_ACCEPT, BTN_DETAIL_CLOSE);
        Node.Active = false;
    }

    /// <summary>
    /// Gives no lines when the file yields no bytes. Splitting at the line feed and trimming the
    /// carriage return handles both kinds of line end: "a\r\nb" gives "a" and "b". The trim also
    /// drops a byte order mark, which GetString keeps. Empty lines stay and become empty labels.
    /// </summary>
    private static IEnumerable<string> LinesOf(string file) => ksResourceManager.Instance.LoadBytes(file) is { } bytes
        ? ksResourceUtil.GetEncodingType(bytes).GetString(bytes).Split('\n').Select(line => line.Trim('\r', '\uFEFF'))
        : [];
}
