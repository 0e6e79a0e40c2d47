namespace Durvik.Client;

// The five pages and their buttons.
public sealed partial class ksUI_Main
{
    private static readonly string[] s_pageButtons = [BTN_SHOP, BTN_BATTLE, BTN_CONTENTS, BTN_ITEM, BTN_ACHIEVEMENT];
    private static readonly Color s_otherPageTitle = ksDataUtil.ConvertHexToColor("[6977B2FF]");
    private static readonly Color s_currentPageTitle = ksDataUtil.ConvertHexToColor("[D2DFFFFF]");

    private ksUI_ComponentScrollScene _scroll_scene = null!;
    private Node[] _main_tap_button = [];
    private Label[] _contents_title = [];

    public ksE_PAGE_INDEX p_cur_page => _scroll_scene.p_cur_page;

    public ksE_PAGE_INDEX p_prev_page => _scroll_scene.p_prev_page;

    public ksComponentScene? p_cur_cs => _scroll_scene.p_cur_cs;

    public ksCS_Shop? p_cs_shop => _scroll_scene.p_shop;

    public ksCS_Mission? p_cs_mission => _scroll_scene.p_mission;

    public ksCS_Battle? p_cs_battle => p_cs_mission?.p_cs_battle;

    public ksCS_Contents? p_cs_contents => _scroll_scene.p_contents;

    public ksCS_Item? p_cs_item => _scroll_scene.p_item;

    public ksCS_Achievement? p_cs_achievement => _scroll_scene.p_achievement;

    public static string GetGameTabName(ksE_PAGE_INDEX page) => s_pageButtons.ElementAtOrDefault((int)page) ?? "";

    /// <param name="param">Handed to the page: the section of the shop, or the tab of the Item page.</param>
    public void ChangePage(ksE_PAGE_INDEX index, int param = 0)
    {
        _scroll_scene.ChangePage(index, param);
        UpdateGetReward();
    }

    /// <summary>Steps to the page on the right, or on the left.</summary>
    public void ChangePage(bool increase)
    {
        if (GlobalObject.p_message_box.p_is_show)
            return;
        p_cs_mission?.p_cur_contents = ksE_BATTLE_MISSION_TYPE.Battle;
        _scroll_scene.ChangePage(increase);
        UpdateGetReward();
    }

    public void OnChangePage(ksE_PAGE_INDEX page)
    {
        SelectPageButton(page);
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.ChangeMainScrollUI);
        if (page != ksE_PAGE_INDEX.Mission)
            ShowMainQuestButton(false);
        else if (ksBattle.Instance is { _is_wait_battle_focus: true })
            p_pu_boss_clear2?.Show(true, null);
        if (p_prev_page == ksE_PAGE_INDEX.Item && page != ksE_PAGE_INDEX.Item)
        {
            ksItemManager.Instance.ClearNewItem(ksE_ITEM_TYPE.All);
            UpdateAlarm(ksE_UI_ALARM_UPDATE.Item);
        }
        SetContentsTitleColor(p_prev_page, page);
    }

    public Node? GetBottomButton(ksE_PAGE_INDEX page)
    {
        var button = _main_tap_button.ElementAtOrDefault((int)page);
        if (button is null)
            Log.Error($"{page} is out of range");
        return button;
    }

    /// <summary>Whether the deck bar belongs to another page than the battle's.</summary>
    public bool IsContentsSet() => p_cur_page != ksE_PAGE_INDEX.Mission;

    public void SetContentsTitleColor(ksE_PAGE_INDEX per_page, ksE_PAGE_INDEX cur_page)
    {
        _contents_title[(int)per_page].Color = s_otherPageTitle;
        _contents_title[(int)cur_page].Color = s_currentPageTitle;
    }

    /// <summary>Names the league that opens a locked content, and takes the selection back from the button that was pressed.</summary>
    public void ShowOpenSectorDesc(ksE_CONTENTS_OPEN_TYPE type)
    {
        ksDataUtil.ShowOpenSectorDesc(type);
        SelectPageButton(p_cur_page);
    }

    private static void SelectPageButton(ksE_PAGE_INDEX page) => ksUIManager.CheckToggleGroup(ksE_UI_GROUP_NO.Game, GetGameTabName(page));

    private void InitPageButtons()
    {
        _main_tap_button = Array.ConvertAll(s_pageButtons, Button);
        _contents_title = Array.ConvertAll(_main_tap_button, button => button.Require<Label>("Title"));
        foreach (var title in _contents_title)
            title.Color = s_otherPageTitle;
        SetContentsTitleColor(p_prev_page, p_cur_page);
        ShareBarByTitles(_main_tap_button);
    }

    /// <summary>What of the bar a page button takes at the least, for its icon and the raised tab of the page shown.</summary>
    private const float NarrowestPageButton = 120;

    /// <summary>Room kept on each side of a page button's title, so that two titles side by side read apart.</summary>
    private const float PageTitleRoom = 8;

    /// <summary>
    /// The five page buttons share the bar by their titles: a long title ("Приключения", "Снаряжение") widens its button at the cost
    /// of the short ones, so that every title keeps its size where the five fit side by side, and all shrink alike where they do not.
    /// In a language of short titles the five are as wide as each other.
    /// </summary>
    public static void ShareBarByTitles(Node[] pageButtons)
    {
        var buttons = Array.ConvertAll(pageButtons, button => button.Get<Area>()!);
        var titles = Array.ConvertAll(pageButtons, button => button.Require<Label>("Title"));
        var bar = buttons[^1].Node.LocalPosition.X - buttons[0].Node.LocalPosition.X + buttons[0].Size.X;
        var needs = Array.ConvertAll(titles, title =>
            MathF.Max(NarrowestPageButton, title.TextSize.X * title.FontSize / MathF.Max(1, title.FittedFontSize) + 2 * PageTitleRoom));
        var (total, left) = (needs.Sum(), buttons[0].Node.LocalPosition.X - buttons[0].Size.X / 2);
        for (var i = 0; i < buttons.Length; i++)
        {
            var width = total <= bar ? needs[i] + (bar - total) / needs.Length : needs[i] * bar / total;
            var at = buttons[i].Node.LocalPosition;
            buttons[i].Node.LocalPosition = at with { X = left + width / 2 };
            buttons[i].Size = buttons[i].Size with { X = width };
            titles[i].Size = titles[i].Size with { X = width - 2 * PageTitleRoom };
            left += width;
        }
    }
}
