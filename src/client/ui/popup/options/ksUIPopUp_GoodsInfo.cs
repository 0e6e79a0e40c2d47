namespace Durvik.Client;

/// <summary>A tab of the options window. Each reloads what it shows whenever it is shown.</summary>
public interface ksIOptionTab
{
    void Show(bool show);

    /// <summary>Gives every label of a button the text, a tab's lit face and its plain one alike.</summary>
    static void SetTexts(Node? button, string text)
    {
        foreach (var label in button.Live?.GetAllInChildren<Label>(includeHidden: true) ?? [])
            label.Text = text;
    }
}

/// <summary>The options window: the player's own information, game and push options, links and support, and the language.</summary>
public sealed class ksUIPopUp_GoodsInfo : ksUIPopUp, IClickReceiver
{
    public enum ksUI_TAP_INDEX { Goods, GameOption, PushOption, ETC, LANGUAGE }

    public const string BTN_CLOSE = "BTN_Close";

    private sealed record Tab(string Button, string Template, string Position, string Title, string Label);

    private static readonly Tab[] Tabs =
    [
        new("BTN_Goods", "MyInfo", "MyInfoPos", "GT_Goods", "GT_Goods"),
        new("BTN_Option", "GameOption", "GameOptionPos", "GT_Option", "GT_Option"),
        new("BTN_Push", "PushOption", "PushOptionPos", "GT_Push", "GT_AlertsTab"),
        new("BTN_ETC", "ETCOption_Global", "ETCOptionPos", "GT_ETC", "GT_ETC"),
        new("BTN_Language", "ChangeLanguage", "LanguagePos", "GT_Language", "GT_Language"),
    ];

    private readonly ksIOptionTab?[] _tabs = new ksIOptionTab?[Tabs.Length];

    public ksUI_TAP_INDEX p_tap_index { get; private set; } = ksUI_TAP_INDEX.GameOption;

    /// <summary>The my-info tab, once it has been chosen.</summary>
    public ksUIGoodsList? goods_list => _tabs[(int)ksUI_TAP_INDEX.Goods] as ksUIGoodsList;

    public ksUIETCOption? etc_option => _tabs[(int)ksUI_TAP_INDEX.ETC] as ksUIETCOption;

    /// <summary>A tutorial keeps the window shut.</summary>
    public void Show(bool show, ksUI_TAP_INDEX tap_index)
    {
        p_show = show && !ksTutorialManager.Instance.IsRunTutorial();
        if (!p_show)
            return;
        SetUITap(tap_index);
        Node.Require<Table>("TapButtons").Reposition();
    }

    public void SetUITap(ksUI_TAP_INDEX index)
    {
        p_tap_index = index;
        foreach (var tab in _tabs)
            tab?.Show(false);

        var chosen = Tabs.ElementAtOrDefault((int)index);
        if (chosen is not null)
        {
            var view = _tabs[(int)index] ??= Make(index, chosen);
            view?.Show(true);
            ksUIManager.CheckToggleGroup(ksE_UI_GROUP_NO.PlayerInfo, chosen.Button);
        }

        ksUIManager.SetUILabel(Node, "TitleLabel", chosen is null ? "" : ksGameText.GetText(chosen.Title));
    }

    public void OnSleep(bool sleep) => (_tabs[(int)ksUI_TAP_INDEX.GameOption] as ksUIGameOption)?.OnSleep(sleep);

    public void Event_Click(string name)
    {
        if (name == BTN_CLOSE)
        {
            Show(false, ksUI_TAP_INDEX.GameOption);
            return;
        }

        var index = Array.FindIndex(Tabs, tab => tab.Button == name);
        if (index >= 0)
            SetUITap((ksUI_TAP_INDEX)index);
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, [BTN_CLOSE, .. Tabs.Select(tab => tab.Button)]);
        foreach (var tab in Tabs)
            ksIOptionTab.SetTexts(ksGameObject.FindPart(Node, tab.Button), ksGameText.GetText(tab.Label));
        NameTabsAlike();
    }

    /// <summary>
    /// The tabs read as one row: where a name needs more than its tab's room and shrinks, as "Language" or "Pengaturan" does, every
    /// name of the row, lit or not, takes that size.
    /// </summary>
    private void NameTabsAlike()
    {
        var labels = Tabs.SelectMany(tab => ksGameObject.FindPart(Node, tab.Button)?.GetAllInChildren<Label>(includeHidden: true) ?? []).ToList();
        if (labels.Count == 0)
            return;
        var size = labels.Min(label => label.FittedFontSize);
        foreach (var label in labels)
            label.FontSize = size;
    }

    private ksIOptionTab? Make(ksUI_TAP_INDEX index, Tab tab) => index switch
    {
        ksUI_TAP_INDEX.Goods => ksUIManager.CreateUI<ksUIGoodsList>(Node.Require(tab.Position), tab.Template),
        ksUI_TAP_INDEX.GameOption => ksUIManager.CreateUI<ksUIGameOption>(Node.Require(tab.Position), tab.Template),
        ksUI_TAP_INDEX.PushOption => ksUIManager.CreateUI<ksUIPushption>(Node.Require(tab.Position), tab.Template),
        ksUI_TAP_INDEX.ETC => ksUIManager.CreateUI<ksUIETCOption>(Node.Require(tab.Position), tab.Template),
        _ => ksUIManager.CreateUI<ksUILanguageOption>(Node.Require(tab.Position), tab.Template),
    };
}
