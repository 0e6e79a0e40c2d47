/*
 * Holds the map's state and the calls the pages use: Show loads the data and builds a target per
 * mission, SelectMission switches between the whole quest and one party, and UpdateTargets
 * refreshes a mission after its party changed. Show runs them in that order, because selecting and
 * updating look the targets up in _targets. The data, the chosen index and the last shown grade
 * are shared with the other halves of the class, which draw gauges, elements and path from them.
 * OnAwake must have found the nodes first.
 */
namespace Durvik.Client;

/// <summary>
/// The quest map: a target per mission, where each party's chained hero vectors carry it, the path of the party being edited,
/// and the gauges and grade that the parties earn. The quest page and the world boss page show it and call it after every change
/// of a party; they install its click, show and drop callbacks.
/// </summary>
public sealed partial class ksCoordInfo() : ksUIComponent(ksE_UI_COMPONENT_TYPE.CoordInfo), IClickReceiver
{
    public const string COORDBG = "CoordBG";
    public const string BTN_HELP = "HelpIcon";
    public const string BTN_CONTENTS_SHOP = "BTN_ContentsShop";

    private readonly List<ksCoordTarget> _targets = [];
    private ksUIInstantManager? _grade_mgr;
    private ksQuestMissionInfo? _mission_info;
    private ksE_QUEST_GRADE _prev_grade;

    private Picture _bg = null!;
    private Node _target_pos = null!;
    private Picture _line = null!;
    private Node _shop_button = null!;
    private Label _title = null!;
    private Sprite _title_icon = null!;

    public ksContentsData? p_data { get; private set; }

    /// <summary>The mission whose party is edited, from 1; 0 while the whole quest is looked at.</summary>
    public int p_target_index { get; set; } = 1;

    public ksQuestMissionInfo? p_mission_info => _mission_info.Live;

    public IReadOnlyList<ksCoordTarget> p_targets => _targets;

    /// <summary>
    /// Hiding drops the data, which turns later calls to UpdateTargets into no-ops. Showing without
    /// data only makes the map visible and keeps what it held.
    /// </summary>
    public void Show(bool show, ksContentsData? data)
    {
        if (!show)
        {
            p_show = false;
            p_data = null;
            return;
        }
        p_show = true;
        if (data is null)
            return;
        // The arrows compare with Good at first, so the first shown grade above it counts as a
        // rise.
        _prev_grade = ksE_QUEST_GRADE.Good;
        p_data = data;
        SetData();
        // With the data, so that the whole quest's gauge and grade show before any party is edited.
        SelectMission(0, data);
        // Places each mission's marker without touching gauges, popups or recommendations.
        // Missions count from 1 here, and those without a target are passed over.
        for (int index = 1; index <= (data._data?.missions.Count ?? 0); index++)
            UpdateTargets(index, false, false, false, true);
        p_show_func?.Invoke(true, data);
    }

    /// <summary>
    /// With null data only the index and the highlighting of the targets change; panel, gauges and
    /// title stay as they are.
    /// </summary>
    public void SelectMission(int index, ksContentsData? data)
    {
        if (data is not null)
        {
            p_data = data;
            if (!p_show)
                p_show = true;
        }
        p_target_index = index;
        foreach (var target in _targets)
        {
            // Index 0 lights up every target; otherwise only the chosen mission's target stays
            // lit.
            if (index != 0 && target.p_target_info?._index != index)
                target.SetAlpha(false, false);
            else
                target.SetAlpha(true, index > 0);
        }
        if (data is null)
            return;
        // Made when a mission is first chosen, and again if the panel has been destroyed since.
        if (index > 0 && _mission_info.Live is null)
            _mission_info = ksUIManager.CreateUI<ksQuestMissionInfo>(Node.Require("MissionInfoPos"), "QuestMissionInfo");
        _mission_info.Live?.Show(index > 0 && _targets.Count > 0, data, index);
        SelectGauges(data, index);
        _title_icon.SpriteName = ksDataUtil.GetContentsIcon(data._type, data._data?._type == ksE_QUEST_TYPE.Expedition ? 1 : 0);
    }

    /// <summary>
    /// Searches by the mission's own index, not by place in the list: SetTargets leaves out
    /// missions without a target, so the two can differ. Null if the mission has none.
    /// </summary>
    public ksCoordTarget? GetTarget(int index) => _targets.Find(target => target.p_target_info?._index == index);

    public ksCoordTarget? GetCurTarget() => GetTarget(p_target_index);

    public void HideCoordEffect()
    {
        _targets.ForEach(target => target.SetRate(0, 0));
        RemoveGradeEffects();
    }

    public void Event_Click(string name)
    {
        // The page hears of every click first, also of those the map does nothing with itself.
        p_event_func?.Invoke(name);
        switch (name)
        {
            // A click on the background clears the target's filter only while the hero list is
            // loaded.
            case COORDBG when Main.IsLoadComponent(ksE_UI_COMPONENT_TYPE.HeroList):
                GetTarget(p_target_index)?.ClearFilter();
                break;
            case BTN_HELP:
                Main.p_helper.Show(p_data is ksWorldBoss ? ksE_HELPER_TYPE.WorldBoss : ksE_HELPER_TYPE.Quest);
                break;
            case BTN_CONTENTS_SHOP when p_data is ksWorldBoss:
                ksContentsMileageShopManager.Instance.ShowContentMileageShop(ksE_SHOP_TYPE.MileageShopWorldBoss);
                break;
        }
    }

    public override void OnDropItem(Node item) => p_dragdrop_func?.Invoke(item, null);

    private static ksUI_Main Main => ksUI.instance!;

    /// <summary>
    /// Asks which page is open, not what kind of data is held.
    /// </summary>
    private bool IsWorldBossShown => Main.p_cs_contents?.p_cur_contents == ksE_CONTENTS_TYPE.WorldBoss;

    private void SetData()
    {
        var data = p_data!;
        ShowGaugeInfo(true);
        if (IsWorldBossShown)
        {
            _shop_button.Active = true;
            Main.UpdateAlarm(ksE_UI_ALARM_UPDATE.MileageShopWorldBoss);
            // A world boss shows its own name as plain text, while the other titles are set as
            // text keys.
            _title.Text = data._data?._name ?? "";
        }
        else
        {
            _shop_button.Active = false;
            _title.Key = data._data?._type == ksE_QUEST_TYPE.Quest ? "GT_Quest" : "GT_Expedition";
        }
        if (data._data?._coord_info is { } map)
        {
            // The texture is created only when the map's image differs from the one shown; the
            // cut-out is set each time, as maps may share an image.
            if (_bg.Image != map._backgournd)
                ksUIManager.CreateTexture(_bg, map._backgournd, ksE_CREATE_TEXTRUE_OPETION.Not_Transparant);
            _bg.Uv = new Rect(map._uv_rect.x, map._uv_rect.y, map._uv_rect.width, map._uv_rect.height);
        }
        // Targets of the last data are destroyed here, so a ksCoordTarget kept from before Show is
        // no longer valid.
        SetTargets();
        SetWeakPoint(data is ksWorldBoss ? ksE_ELEMENT_UI_TYPE.Weak : ksE_ELEMENT_UI_TYPE.Element);
    }

    private void SetTargets()
    {
        _targets.ForEach(target => target.Node.Destroy());
        _targets.Clear();
        foreach (var mission in p_data!._data?.missions ?? [])
        {
            // A mission that uses no target, or has no target info, gets no marker; the indices of
            // the others do not move up.
            if (!mission.IsUseTarget() || mission._target_info is not { } info)
                continue;
            if (ksUIManager.CreateUI<ksCoordTarget>(_target_pos, "CoordTarget") is not { } target)
                continue;
            target.SetData(info, p_data._type, p_data.GetCellSize());
            _targets.Add(target);
        }
    }

    /// <summary>
    /// Finds the nodes once. The background picture lies inside a node of the same name, hence the
    /// two lookups of COORDBG.
    /// </summary>
    protected override void OnAwake()
    {
        var bg = Node.Require(COORDBG);
        _bg = bg.Require<Picture>(COORDBG);
        _target_pos = bg.Require("TargetPos");
        _target_pos.LocalPosition = Vector3.Zero;
        _line = bg.Require<Picture>("Line");
        // Only a pattern: the path hands it to each segment, so it is not shown itself.
        _line.Node.Active = false;
        _shop_button = Node.Require(BTN_CONTENTS_SHOP);
        _title = Node.Require("Title").Require<Label>("TitleLabel");
        _title_icon = Node.Require("Title").Require<Sprite>("Icon");
        ksUIEventButton.EventClicks(Node, COORDBG, BTN_HELP, BTN_CONTENTS_SHOP);
        Main.AddAlarmUI(ksE_UI_ALARM_TYPE.MileageShopWorldBoss, _shop_button);
        // The popups AddGrade asks for go through this manager; until it exists they are dropped.
        _grade_mgr = new ksUIInstantManager(Node.Require("GradePos"), 1, "CoordGrade");
        AwakeGauges();
        AwakeWeakPoints();
    }
}
