/*
 * Puts a mission's target and its party's marker on the map, and turns taps on them into a hero
 * list filter or a party view. OnAwake resolves the nodes, SetData binds a mission to them, and
 * UpdateInfo, SetAlpha and SetRate then refresh what is shown. Clicks arrive at Event_Click by
 * name, either directly or through the Click methods. The chosen direction, its arrow effect and
 * the hero list's filter belong together: an arrow click sets them and ClearFilter drops them.
 */
namespace Durvik.Client;

/// <summary>A mission's target on the map, and the marker of where its party stands. Its four arrows filter the hero list.</summary>
public sealed class ksCoordTarget : Component, IClickReceiver
{
    public const float ACTION_SIZE = 80;
    public const int EFFECT_DEPTH = 18;
    public const string FILTER_RIGHT = "Right";
    public const string FILTER_LEFT = "Left";
    public const string FILTER_UP = "Up";
    public const string FILTER_DOWN = "Down";
    public const string TARGET = "Target";

    private const int ArrowEffectDepth = 100;

    /// <summary>
    /// Each key is at once the click name and the name of the arrow's node under p_go_filter, so
    /// renaming one means renaming both. Left and right share a filter kind and differ only in the
    /// sign of the direction, as do up and down.
    /// </summary>
    private static readonly Dictionary<string, (ksE_EFFECT_TYPE Effect, ksCoordinate Direction, ksE_HERO_FILTER Filter)> s_filters = new()
    {
        [FILTER_RIGHT] = (ksE_EFFECT_TYPE.Coord_Arrow_Right, new ksCoordinate(1, 0), ksE_HERO_FILTER.Coord_LeftRight),
        [FILTER_LEFT] = (ksE_EFFECT_TYPE.Coord_Arrow_Left, new ksCoordinate(-1, 0), ksE_HERO_FILTER.Coord_LeftRight),
        [FILTER_UP] = (ksE_EFFECT_TYPE.Coord_Arrow_Up, new ksCoordinate(0, 1), ksE_HERO_FILTER.Coord_UpDown),
        [FILTER_DOWN] = (ksE_EFFECT_TYPE.Coord_Arrow_Down, new ksCoordinate(0, -1), ksE_HERO_FILTER.Coord_UpDown),
    };

    // The full-rate effect of each action picture, counted from the first of its family.
    private static readonly Dictionary<string, int> s_rate_effect_offsets = new() { ["User_Gloves"] = 1, ["User_Shoes"] = 2, ["User_Key"] = 3 };

    private Sprite _target = null!;
    private Sprite _action = null!;
    private Node _go_target_ani = null!;
    private TweenScale? _tw_action;
    private Widget? _target_collider;
    private ksEffectObject? _eo_set_100_rate;
    private ksEffectObject? _eo_coord_arrow;
    private ksE_CONTENTS_TYPE _contents_type;

    public ksCoordTargetInfo? p_target_info { get; private set; }

    public Sprite p_action => _action;

    public ksCoordinate p_target_coord { get; private set; }

    public ksCoordinate p_action_coord { get; private set; }

    public Node p_go_filter { get; private set; } = null!;

    private ksCoordinate _filter_dir;

    public ksCoordinate GetFilterDir() => _filter_dir;

    /// <summary>How far the party still is from the target, in cells.</summary>
    public ksCoordinate Get_TA_Gap() => p_target_coord - p_action_coord;

    public void SetData(ksCoordTargetInfo info, ksE_CONTENTS_TYPE type, Vector2 cell)
    {
        (p_target_info, _contents_type) = (info, type);
        _target.SpriteName = ksDataUtil.GetCoordMissionTexture(info._type);
        _target.Size = new Vector2(info._size, info._size);
        _go_target_ani.Active = false;
        _action.SpriteName = ksDataUtil.GetCoordActionTexture(info._type);
        _action.Size = new Vector2(ACTION_SIZE, ACTION_SIZE);
        // Looked up or added once, then kept. A tween added here starts disabled, so the marker
        // shrinks from 1.3 to its normal size only when UpdateInfo replays it.
        _tw_action ??= _action.Node.Get<TweenScale>() ?? _action.Node.Add<TweenScale>(tween => (tween.From, tween.To, tween.Enabled) = (new Vector2(1.3f), Vector2.One, false));
        // Turns the position into whole cells, halves going to the even number: with cells 100
        // wide, x = 250 gives 2 and x = 350 gives 4. A cell size of 0 gives coordinate 0 instead
        // of a division by zero.
        p_target_coord = new ksCoordinate(
            cell.X == 0 ? 0 : (int)MathF.Round(info._pos._x / cell.X, MidpointRounding.ToEven),
            cell.Y == 0 ? 0 : (int)MathF.Round(info._pos._y / cell.Y, MidpointRounding.ToEven));
        // The picture stands at the unrounded position, so it can sit off the cell that
        // p_target_coord names.
        _target.Node.LocalPosition = new Vector3(info._pos._x, info._pos._y, 0);
    }

    /// <param name="set_position">Move the party's marker to where the party now stands.</param>
    public void UpdateInfo(ksContentsData data, int index, bool show_effect, bool set_position)
    {
        // Before SetData the index compares as null, which differs from every number, so the call
        // is ignored then too.
        if (p_target_info?._index != index)
            return;
        var reached = ksDataInfoMission.GetActionCoord(data, index);
        // The coordinate is stored even when set_position is false, which keeps Get_TA_Gap
        // current. The marker moves and its tween replays only in a call that finds a changed
        // coordinate.
        if (reached != p_action_coord)
        {
            p_action_coord = reached;
            if (set_position)
            {
                var pos = ksDataInfoMission.GetActionPos(data, index);
                _action.Node.LocalPosition = new Vector3(pos, 0);
                _tw_action?.Replay();
            }
        }
        // The hero list was filtered with the gap at the time of the click, so a refresh drops the
        // filter, even if the party has not moved.
        if (_filter_dir._is_data)
            ClearFilter();
    }

    /// <param name="ani">The mission is being edited: show its arrows and leave the target to the party.</param>
    public void SetAlpha(bool set, bool ani)
    {
        // With set and ani the arrows show and the target takes no taps; with set alone it is the
        // reverse; without set everything here is hidden or off, whatever ani says.
        _go_target_ani.Active = set && ani;
        p_go_filter.Active = set && ani;
        _target_collider?.Hit = set && !ani;
        _target.Enabled = _action.Enabled = set;
        _eo_set_100_rate.Live?.Node.Active = set;
    }

    /// <summary>
    /// Call it after SetData, since it reads the contents type and the action's sprite name. The
    /// old effect goes first, so a rate that falls below 100 leaves none behind.
    /// </summary>
    public void SetRate(float coord_rate, float total_rate)
    {
        _eo_set_100_rate.Live?.Node.Destroy();
        _eo_set_100_rate = null;
        if (coord_rate < 100)
            return;
        // A quest at total_rate 80 with the sprite User_Shoes gets Set_100_rate_Weapon + 2; a
        // sprite missing from the table adds 0. This relies on the enum keeping each family's
        // members in the order of the offsets.
        ksE_EFFECT_TYPE? effect = _contents_type switch
        {
            ksE_CONTENTS_TYPE.WorldBoss => ksE_EFFECT_TYPE.Set_100_rate_Weapon,
            ksE_CONTENTS_TYPE.Quest => (total_rate >= 100 ? ksE_EFFECT_TYPE.Set_Fantastic_Weapon : ksE_EFFECT_TYPE.Set_100_rate_Weapon)
                + s_rate_effect_offsets.GetValueOrDefault(_action.SpriteName),
            _ => null,
        };
        if (effect is { } type)
            _eo_set_100_rate = ksEffectManager.Instance.CreateUIEffect(type, _action.Node, EFFECT_DEPTH);
    }

    public void ClearFilter()
    {
        _eo_coord_arrow.Live?.Node.Destroy();
        _eo_coord_arrow = null;
        _filter_dir = ksCoordinate.zero;
        ksUI.instance?.Loaded<ksHeroList>(ksE_UI_COMPONENT_TYPE.HeroList)?.ClearHeroFilter();
    }

    public void CreateEffectCoordArrow(ksE_EFFECT_TYPE type, Node on)
    {
        _eo_coord_arrow.Live?.Node.Destroy();
        _eo_coord_arrow = ksEffectManager.Instance.CreateUIEffect(type, on, ArrowEffectDepth);
    }

    public void Event_Click(string name)
    {
        var main = ksUI.instance;
        if (s_filters.TryGetValue(name, out var filter))
        {
            // The direction is stored before the list is updated, and it stays set even when no
            // hero list is loaded to receive it.
            CreateEffectCoordArrow(filter.Effect, p_go_filter.Require(name));
            _filter_dir = filter.Direction;
            main?.Loaded<ksHeroList>(ksE_UI_COMPONENT_TYPE.HeroList)?.UpdateList(filter.Filter, Get_TA_Gap(), _filter_dir);
        }
        else if (name == TARGET && main?.p_hero_list is { } list)
        {
            OpenParty(main, list.p_show_type);
        }
    }

    public void ClickTarget() => Event_Click(TARGET);

    public void ClickRight() => Event_Click(FILTER_RIGHT);

    public void ClickLeft() => Event_Click(FILTER_LEFT);

    public void ClickUp() => Event_Click(FILTER_UP);

    public void ClickDown() => Event_Click(FILTER_DOWN);

    /// <summary>A tap on the target opens the party view of its page.</summary>
    private void OpenParty(ksUI_Main main, ksE_CHARACTER_USED_TYPE shown)
    {
        if (shown == ksE_CHARACTER_USED_TYPE.WorldBoss)
        {
            // The index is passed on less one, so mission 3 becomes 2, and with no target info the
            // result is 0.
            main.p_cs_contents?.ShowWorldBossParty((p_target_info?._index ?? 1) - 1);
        }
        else if (shown is ksE_CHARACTER_USED_TYPE.Quest or ksE_CHARACTER_USED_TYPE.Expedition && main.p_cs_contents?.p_cs_quest is { } page)
        {
            page.ShowPartyOfInfo();
        }
    }

    protected override void OnAwake()
    {
        var target = Node.Require(TARGET);
        // The sprite may sit on the target node itself or on a node of the same name below it,
        // while the widget is taken from the outer node only and may be null.
        _target = target.Get<Sprite>() ?? target.Require<Sprite>(TARGET);
        _target_collider = target.Get<Widget>();
        _action = Node.Require<Sprite>("Action");
        _go_target_ani = Node.Require("Arrow");
        p_go_filter = Node.Require("Filter");
        ksUIEventButton.EventClick(Node, TARGET);
        foreach (var name in s_filters.Keys)
            ksUIEventButton.EventClick(p_go_filter, Node, name);
    }
}
