namespace Durvik.Client;

/// <summary>
/// The frame around the side contents: a tab bar, and one sub-page per content, found by the child named after its
/// <see cref="ksE_CONTENTS_TYPE"/>. A content plugs in by giving its child of CS_Contents a component that derives from
/// <see cref="ksCS_ContentsBase"/>, and, if others call it, a typed property in a partial file of its own beside
/// <see cref="p_cs_quest"/>.
/// </summary>
public sealed partial class ksCS_Contents : ksComponentScene
{
    private readonly ksComponentScene?[] _contents = new ksComponentScene?[(int)ksE_CONTENTS_TYPE.Count];
    private ksE_CONTENTS_TYPE _prev_contents;
    private Node _taps = null!;

    public ksE_CONTENTS_TYPE p_cur_contents { get; private set; }

    public ksCS_Quest? p_cs_quest => Sub<ksCS_Quest>(ksE_CONTENTS_TYPE.Quest);

    public ksCS_WorldBoss? p_cs_worldboss => Sub<ksCS_WorldBoss>(ksE_CONTENTS_TYPE.WorldBoss);

    public ksCS_Crack? p_cs_crack => Sub<ksCS_Crack>(ksE_CONTENTS_TYPE.Crack);

    public ksCS_BlackHole? p_cs_black_hole => Sub<ksCS_BlackHole>(ksE_CONTENTS_TYPE.BlackHole);

    /// <summary>The sub-page of that content, if it is there and of that class.</summary>
    public T? Sub<T>(ksE_CONTENTS_TYPE type) where T : ksComponentScene => _contents.ElementAtOrDefault((int)type).Live as T;

    public override void ChangePage(int param)
    {
        if (param > 0)
            p_cur_contents = (ksE_CONTENTS_TYPE)param;
        foreach (var (lockMark, open) in LockMarks())
            lockMark.Active = !ksLeagueManager.Instance.IsContentsOpen(open);
        var type = p_cur_contents != ksE_CONTENTS_TYPE.None ? p_cur_contents : ksDataManager.Instance._first_open_content_type;

        // The list that sign-in brought is empty until expeditions open, so a player promoted into them since has it asked for.
        if (type == ksE_CONTENTS_TYPE.Quest)
            Run(GetExpedition(onlyIfStill: p_cur_contents));
        else
            ChangePage(type);
    }

    /// <summary>Shows the sub-page, unless the player's league has yet to open its content.</summary>
    public void ChangePage(ksE_CONTENTS_TYPE type)
    {
        if (!CheckOpenClearKm(type))
        {
            ksUIManager.CheckToggleGroup(ksE_UI_GROUP_NO.Contents, TabOf(p_cur_contents));
            return;
        }
        ksUIManager.CheckToggleGroup(ksE_UI_GROUP_NO.Contents, TabOf(p_cur_contents));
        if (Current(_prev_contents) is { p_show: true } last)
        {
            last.Close();
            last.p_show = false;
        }
        _prev_contents = p_cur_contents = type;
        if (Current(type) is { } page)
        {
            page.p_show = true;
            page.ChangePage(0);
            Main.p_hero_list?.p_list_update = true;
            Main.UpdatePlayerInfo(false, false);
        }
        ksUIManager.CheckToggleGroup(ksE_UI_GROUP_NO.Contents, TabOf(type));
    }

    public void ChangeContentsPage(ksE_CONTENTS_TYPE type) => ChangePage(type);

    public bool CheckOpenClearKm(ksE_CONTENTS_TYPE type) => ksLeagueManager.Instance.IsContentsOpen(ksDataUtil.ConvertContentsOpenType(type));

    public override void Close()
    {
        if (Current(p_cur_contents) is { } page)
        {
            page.Close();
            page.p_show = false;
        }
        p_cur_contents = ksE_CONTENTS_TYPE.None;
    }

    public override bool OnBack()
    {
        if (Current(p_cur_contents) is { } page)
            return page.OnBack();
        Main.ChangePage(ksE_PAGE_INDEX.Mission);
        return true;
    }

    public void ShowTaps(bool show) => _taps.Active = show;

    public override void InsertDeck(int key) => Current(p_cur_contents)?.InsertDeck(key);

    public override void RemoveDeck(int key) => Current(p_cur_contents)?.RemoveDeck(key);

    public void UpdateTarget() => (Current(p_cur_contents) as ksCS_ContentsBase)?.UpdateTarget(false);

    /// <summary>The server id of the quest whose info shows, or "".</summary>
    public string GetCurContentsID() =>
        p_cur_contents == ksE_CONTENTS_TYPE.Quest && Main.Loaded<ksQuestInfo>(ksE_UI_COMPONENT_TYPE.QuestInfo)?.p_quest is { } quest ? quest._id : "";

    /// <summary>The sub-page of a content that has one; None and Count have none.</summary>
    private ksComponentScene? Current(ksE_CONTENTS_TYPE type) =>
        type is ksE_CONTENTS_TYPE.None or ksE_CONTENTS_TYPE.Count ? null : _contents.ElementAtOrDefault((int)type).Live;

    private static string TabOf(ksE_CONTENTS_TYPE type) => type switch
    {
        ksE_CONTENTS_TYPE.Quest => BTN_EXPEDITION,
        ksE_CONTENTS_TYPE.WorldBoss => BTN_WORLDBOSS,
        ksE_CONTENTS_TYPE.Crack => BTN_CRACK,
        ksE_CONTENTS_TYPE.BlackHole => BTN_BLACKHOLE,
        _ => "",
    };

    protected override void OnAwake()
    {
        InitTabs();
        foreach (var type in Enum.GetValues<ksE_CONTENTS_TYPE>().Where(type => type < ksE_CONTENTS_TYPE.Count))
            _contents[(int)type] = Node.Find(type.ToString())?.Get<ksComponentScene>();
        _taps = Node.Require("Taps");
        ResetUILabel();
    }

    protected override void OnFrame() => _world_boss_acc_time += Clock.RealDelta;
}
