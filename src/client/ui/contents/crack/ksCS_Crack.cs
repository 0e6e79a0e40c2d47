namespace Durvik.Client;

/// <summary>
/// The crack tab of the Contents page: the day's list, and a crack's map with the hero list below it. Heroes go straight onto
/// the map, and the hero list's OK sends the chain as one run.
/// </summary>
public sealed partial class ksCS_Crack : ksCS_ContentsBase
{
    public enum ksE_SHOW_UI_TYPE { None, List, Info }

    /// <summary>The tab while it exists, for the replies that bring it its views.</summary>
    public static ksCS_Crack? p_instance { get; private set; }

    public ksE_SHOW_UI_TYPE p_cur_ui { get; private set; }

    private static ksWPH_Crack Requests => ksNetManager.Instance.m_web_crack;

    private static ksCrack? CurCrack => ksPlayerInfo.Instance._crack._cur_crack;

    public override void ChangePage(int param)
    {
        InitComponent(Node);
        SetShowType(ksE_CHARACTER_USED_TYPE.Crack);
        Main.p_hero_Info?.p_show_func = ShowHeroInfo;
        Main.p_hero_list?.p_show_func = ShowHeroList;
        Main.Loaded<ksUIComponent>(ksE_UI_COMPONENT_TYPE.ItemList)?.p_show_func = ShowItemList;
        Main.p_crack_info?.p_show_func = ShowCrackInfo;
        Main.p_crack_info?.p_event_func = CrackInfoEventClick;
        Main.p_hero_list?.p_event_func = HeroListEventClick;
        Main.p_hero_Info?.p_event_func = HeroInfoEventClick;
        ShowList();
    }

    public void ShowList()
    {
        ShowUI(ksE_SHOW_UI_TYPE.List, 0);
        Requests.GetCrackInfoList(false);
    }

    public void ShowListAck() => ShowUI(ksE_SHOW_UI_TYPE.List, 0);

    public void ShowUI(ksE_SHOW_UI_TYPE type, int index)
    {
        p_cur_ui = type;
        ShowTabs(type == ksE_SHOW_UI_TYPE.List);
        Main.p_hero_Info?.Show(false, null);
        Main.p_crack_info?.Show(false, 0);
        Main.p_hero_list?.Show(false);
        Main.p_crack_List?.Show(false);
        if (type == ksE_SHOW_UI_TYPE.Info)
        {
            ksPlayerInfo.Instance.SetCurCrack(index);
            Main.p_crack_info?.Show(true, index);
            Main.p_hero_list?.p_list_update = true;
            ShowHeroList();
        }
        else if (type == ksE_SHOW_UI_TYPE.List)
        {
            Main.p_crack_List?.Show(true);
            Main.p_hero_list?.p_sv.p_show_type = ksE_CHARACTER_USED_TYPE.None;
        }
    }

    public void OnReset()
    {
        Main.p_crack_info?.ClearIndex();
        ShowUI(ksE_SHOW_UI_TYPE.List, 0);
    }

    public void SetTargetCoord(ksCoordinate coord) => Main.p_crack_info?.SetTargetCoord(coord);

    public void SetScale(float scale) => Main.p_crack_info?.SetScale(scale);

    public void ClickClackInfoClose() => Main.p_crack_info?.Event_Click(ksCrackInfo.BTN_CLOSE);

    /// <summary>The hero shown in the hero info joins the chain; the map itself refuses one beyond the crack's room.</summary>
    public override void InsertDeck(int key)
    {
        var info = Main.p_hero_Info;
        var hero = info?.p_info;
        if (info is { p_show: true })
            info.Show(false, null);
        if (hero is not null)
            Main.p_crack_info?.AddHero(hero);
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.Drop);
    }

    public override void Close() { }

    public override bool OnBack()
    {
        switch (p_cur_ui)
        {
            case ksE_SHOW_UI_TYPE.List:
                Main.ChangePage(ksE_PAGE_INDEX.Mission);
                return true;
            case ksE_SHOW_UI_TYPE.Info:
                ShowList();
                return true;
            default:
                return false;
        }
    }

    public void ShowHeroList()
    {
        Main.p_hero_list?.Show(true, Main.p_hero_Info?.p_info);
        Main.p_hero_list?.SetSpriteCloseButton(CurCrack is not { _hero_list.Count: > 0 });
    }

    /// <summary>The run that the hero list's OK sends: the placed heroes in chain order, each with its own vector.</summary>
    public static List<kswCrackHeroInfo> BuildRun(ksCrack crack) =>
        [.. crack._hero_list.Select(placed => new kswCrackHeroInfo
        {
            hero_key = placed._hero_info.p_key, x = placed._coord._x, y = placed._coord._y, combo_count = placed._combo_count,
        })];

    /// <summary>The server refuses a run whose heroes would all stay where the chain ends, so it is not sent.</summary>
    public static bool IsMoving(ksCrack crack, ksDataInfoCrack row) => ksDataFormula.IsCrackRunMoving(
        row._start_index, [.. crack._complete_hero_list.Select(static done => done._coord)], crack._hero_list.Select(static placed => placed._coord));

    protected override void OnAwake() => p_instance = this;

    protected override void OnDestroy()
    {
        if (p_instance == this)
            p_instance = null;
    }

    /// <summary>
    /// The hero info's centre backdrop follows it, since no deck bar lies behind it here, and it is drawn over the crack map, which
    /// lies above the page.
    /// </summary>
    public override void ShowHeroInfo(object? show, object? param)
    {
        Main.p_hero_Info?.ShowCenterBG(show is true);
        Main.p_hero_Info?.DrawAbove(show is true ? Main.p_crack_info?.Node.Get<Panel>() : null);
    }

    private void ShowCrackInfo(object? show, object? param) { }

    private void HeroInfoEventClick(string name)
    {
        if (name != "Close")
            return;
        Main.p_hero_Info?.Show(false, null);
        ShowHeroList();
    }

    private void CrackInfoEventClick(string name)
    {
        if (name == ksCrackInfo.BTN_CLOSE)
            ShowList();
    }

    private void HeroListEventClick(string name)
    {
        switch (name)
        {
            case "Close":
                ShowList();
                break;
            case "BTN_OK":
                ConfirmRun();
                break;
            case "BTN_Clear":
                if (CurCrack is { _hero_list: [var first, ..] })
                    Main.p_crack_info?.RemoveHero(first._hero_info.p_key);
                break;
        }
    }

    private void ConfirmRun()
    {
        if (CurCrack is not { _hero_list.Count: > 0, _data: { } row } crack)
        {
            Screens.Tell("GT_Empty_Hero");
            return;
        }

        if (!IsMoving(crack, row))
        {
            Screens.Tell("GT_Crack_Steps_Off_Map");
            return;
        }

        Screens.Tell("GT_Crack_Confirm_Run", answer =>
        {
            if (answer != ksE_MESSAGE_BOX_CONFIRM_TYPE.OK)
                return;
            if (Main.Loaded<ksHeroInfo>(ksE_UI_COMPONENT_TYPE.HeroInfo) is { p_show: true } info)
                info.Show(false, null);
            Requests.SetCrackHeros(row._key, BuildRun(crack));
        }, ksE_MESSAGE_BOX_TYPE.OK_CANCEL);
    }

    // The Contents page's tabs show only over the list.
    private void ShowTabs(bool show) => Node.GetInParents<ksCS_Contents>()?.ShowTaps(show);
}
