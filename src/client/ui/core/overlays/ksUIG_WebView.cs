/*
 * Loads an address into the page element and closes it again by button or back key. OnLateFrame
 * decides by the loading progress whether the page is seen, while Close hides it and runs the
 * callback that ShowNotice may have left. The small class at the end only switches its node on and
 * off.
 */
namespace Durvik.Client;

/// <summary>A web page inside margins, with its buttons below. The page stays unseen until it has loaded.</summary>
public sealed class ksUIG_WebView : ksUIGlobal, IClickReceiver
{
    private const string BTN_BG = "BlackBack";
    private const string BTN_RETURN = "BTN_Return";
    private const string BTN_TODAY_CLOSE = "BTN_TodayClose";
    private const float BottomShare = 0.15f;
    private const float SideShare = 0.03f;

    private Callback? _cb;

    private IWebView Page => field ??= Node.Require<IWebView>("Page");

    public void Show(bool show, string url)
    {
        Node.Active = show;
        if (!show)
            return;
        Page.Load(url);
        var side = (int)(Screen.Width * SideShare);
        // A screen of 1000 by 2000 leaves 30 on three sides and 300 at the bottom for the buttons.
        Page.SetMargins(side, side, side, (int)(Screen.Height * BottomShare));
        Node.Require(BTN_TODAY_CLOSE).Active = Screens.IsMainScene;
    }

    /// <param name="cb">Runs once, when the page is closed.</param>
    public void ShowNotice(Callback? cb)
    {
        Show(true, ksVersionInfo._NOTICE_URL);
        _cb = cb;
    }

    public void Close()
    {
        Node.Active = Page.Visible = false;
        var closed = _cb;
        // Cleared before the call, so that it runs once and a callback that opens another notice
        // does not lose the one it sets.
        _cb = null;
        closed?.Invoke();
    }

    public override bool OnBack()
    {
        var shown = Node.Active;
        if (shown)
            Close();
        return shown;
    }

    public void Event_Click(string name)
    {
        if (name == BTN_RETURN)
            Page.GoBack();
        // The invariant culture keeps the stored text independent of the device's language.
        if (name == BTN_TODAY_CLOSE)
            ksUserConfig.SaveNoticeCloseDate(Clock.Now.Date.ToString(CultureInfo.InvariantCulture));
        if (name is BTN_BG or BTN_TODAY_CLOSE)
            Close();
    }

    protected override void OnAwake() => ksUIEventButton.EventClicks(Node, BTN_BG, BTN_RETURN, BTN_TODAY_CLOSE);

    protected override void OnLateFrame() => Page.Visible = Page.Progress >= 100;
}

public sealed class ksUIG_PlatAccountLoadformLogin : ksUIGlobal
{
    public void Show(bool show) => Node.Active = show;
}
