namespace Durvik.Client;

/// <summary>
/// The arrows at the chain's end, which filter the hero list by direction, and the marker on a chosen square, for which the
/// hero list recommends the heroes that close the gap.
/// </summary>
public sealed class ksCrackTarget : Component, IClickReceiver
{
    public const int EFFECT_DEPTH = 100;
    public const string FILTER_RIGHT = "Right";
    public const string FILTER_LEFT = "Left";
    public const string FILTER_UP = "Up";
    public const string FILTER_DOWN = "Down";

    /// <summary>How far an arrow looks while no square is chosen.</summary>
    private const int DefaultGap = 30;

    private static readonly Dictionary<string, (ksE_HERO_FILTER Filter, ksCoordinate Direction, ksE_EFFECT_TYPE Effect)> Arrows = new()
    {
        [FILTER_RIGHT] = (ksE_HERO_FILTER.Coord_LeftRight, new(1, 0), ksE_EFFECT_TYPE.Coord_Arrow_Right),
        [FILTER_LEFT] = (ksE_HERO_FILTER.Coord_LeftRight, new(-1, 0), ksE_EFFECT_TYPE.Coord_Arrow_Left),
        [FILTER_UP] = (ksE_HERO_FILTER.Coord_UpDown, new(0, 1), ksE_EFFECT_TYPE.Coord_Arrow_Up),
        [FILTER_DOWN] = (ksE_HERO_FILTER.Coord_UpDown, new(0, -1), ksE_EFFECT_TYPE.Coord_Arrow_Down),
    };

    private ksCoordinate _filter_dir, _gap;
    private ksEffectObject? _eo_coord_arrow;

    public ksE_HERO_FILTER p_filter_type { private get; set; }

    public bool p_filter_show => _go_filter.Active;

    public bool p_target_show => _go_target.Active;

    public ksCoordinate p_gap => _gap;

    private Node _go_filter => field ??= Node.Require("Filter");
    private Node _go_target => field ??= Node.Require("Target");

    private static ksHeroList? HeroList => Screens.Main?.Loaded<ksHeroList>(ksE_UI_COMPONENT_TYPE.HeroList);

    public void Show(bool show_filter, bool show_target)
    {
        _go_filter.Active = show_filter;
        if (!show_filter)
        {
            _eo_coord_arrow?.Remove();
            p_filter_type = ksE_HERO_FILTER.None;
            // The arrows and the target go after every step of the chain and every recall; the list keeps its place then.
            HeroList?.UpdateList(ksE_HERO_FILTER.None, _gap, _filter_dir, reveal: false);
        }

        _go_target.Active = show_target;
    }

    public void SetFilter(Vector3 position) => _go_filter.LocalPosition = position;

    /// <summary>A step of one cell either way is not worth a hero, so it counts as none.</summary>
    public void SetTarget(Vector3 position, ksCoordinate gap)
    {
        if (!_go_target.Active)
            return;
        _gap = new ksCoordinate(Math.Abs(gap._x) == 1 ? 0 : gap._x, Math.Abs(gap._y) == 1 ? 0 : gap._y);
        _go_target.LocalPosition = position;
        if (_filter_dir._is_data)
        {
            ClearFilter();
            HeroList?.ClearHeroFilter();
        }

        HeroList?.UpdateList(p_filter_type, _gap, _filter_dir);
    }

    public void Event_Click(string name)
    {
        if (!Arrows.TryGetValue(name, out var arrow))
            return;
        (p_filter_type, _filter_dir) = (arrow.Filter, arrow.Direction);
        var gap = _go_target.Active ? _gap : arrow.Direction * DefaultGap;
        CreateEffectCoordArrow(arrow.Effect);
        HeroList?.UpdateList(arrow.Filter, gap, _filter_dir);
    }

    public void ClearFilter()
    {
        _eo_coord_arrow?.Remove();
        (p_filter_type, _filter_dir) = (ksE_HERO_FILTER.None, ksCoordinate.zero);
    }

    public void SetScale(float scale)
    {
        Node.LocalScale = new Vector3(1 - (scale - 1) * 0.25f);
    }

    protected override void OnAwake() => ksUIEventButton.EventClicks(Node, FILTER_RIGHT, FILTER_LEFT, FILTER_UP, FILTER_DOWN);

    private void CreateEffectCoordArrow(ksE_EFFECT_TYPE type)
    {
        _eo_coord_arrow?.Remove();
        var parent = Arrows.FirstOrDefault(arrow => arrow.Value.Effect == type).Key is { } name ? _go_filter.Find(name) : null;
        _eo_coord_arrow = parent is null ? null : ksEffectManager.Instance.CreateUIEffect(type, parent, EFFECT_DEPTH);
    }
}

/// <summary>An arrow of the target's filter, on which a dropped hero card joins the chain too.</summary>
public sealed class ksCrackTargetArrow : Component, IDropHandler
{
    public void OnDropItem(Node item) => Node.GetInParents<ksCrackMap>()?.OnDropItem(item);
}
