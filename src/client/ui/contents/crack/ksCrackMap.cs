/*
 * Lays out one crack's board and turns its coordinates into positions. Init is the entry: it lays
 * the picture and measures only when the start corner or the size has changed, then rebuilds the
 * reward squares, and last replays the completed heroes, which need those squares to land on. Two
 * grids share the board, squares and the finer cells within them, each with its own gap and
 * offset. The chain's end is kept as a step from the start cell, and MoveCurCell puts the marker
 * there.
 */
namespace Durvik.Client;

/// <summary>
/// The board of one crack over its corner of the picture: reward squares, the grid, and the chain of heroes that starts in the
/// crack's corner. Each hero moves on from the end of the chain by its own vector, as the server will replay it.
/// </summary>
public sealed partial class ksCrackMap : Component, IClickHandler, IDropHandler
{
    private const int StartEffectDepth = 100;
    private const int CurPosEffectDepth = 50;

    [Setting] public float _repeat_amount = 1;

    private readonly List<ksCrackRewardItem> _reward_list = [];
    private readonly List<ksCrackHeroItem> _hero_list = [];

    /// <summary>
    /// A gap is the size of one square or cell in units, and an offset leads from its corner to its
    /// middle. LayOut sets them all, so positions mean nothing before it has run.
    /// </summary>
    private Vector2 _crack_pixel_size, _sector_gap, _cell_gap;
    private Vector3 _sector_offset, _cell_offset;
    private int _sector_size, _cell_size;
    /// <summary>
    /// _cur_cell_coord counts from _start_cell_coord; the chain's end on the board is the sum of
    /// the two.
    /// </summary>
    private ksCoordinate _start_sector_coord, _cell_start_offset, _start_cell_coord, _cur_cell_coord;
    private ksEffectObject? _eo_cur_pos, _eo_start_cell;
    private ksCrack? _cur_crack;
    /// <summary>
    /// True while a hero is on its way, which keeps AddHero from starting another.
    /// </summary>
    private bool _item_move;

    /// <summary>
    /// 0 until the first layout, which makes Init lay the board out.
    /// </summary>
    public int p_start_index { get; set; }

    public float p_scale { get; private set; } = 1;

    /// <summary>
    /// While set, the player can neither add nor remove heroes, and _RemoveHero clears only what
    /// the map shows, not the crack's list.
    /// </summary>
    public bool p_lock { get; set; }

    public IReadOnlyList<ksCrackRewardItem> p_reward_list => _reward_list;

    public IReadOnlyList<ksCrackHeroItem> p_hero_list => _hero_list;

    public int p_cell_size => _cell_size;

    public ksCrackTarget p_target => field ??= Node.Require<ksCrackTarget>("CrackTarget");

    private Picture _bg => field ??= Node.Require<Picture>("CrackBG");
    private Node _go_grid => field ??= Node.Require("GridInfo");
    private Node _go_start_cell => field ??= Node.Require("StartCell");
    private Node _go_items => field ??= Node.Require("Items");
    private Sprite _cur_pos => field ??= Node.Require<Sprite>("CurPos");
    private Picture _grid_line => field ??= Node.Require<Picture>("GridLine");
    private Picture _hero_line => field ??= Node.Require<Picture>("HeroLine");

    private static ksCrackInfo? Info => Screens.Main?.Loaded<ksCrackInfo>(ksE_UI_COMPONENT_TYPE.Crack);

    private static ksOtherData Balance => ksDataManager.Instance._other_data;

    /// <param name="view_size">The clipped size of the view that holds the map.</param>
    public void Init(Vector3 view_size, int index)
    {
        p_lock = false;
        _cur_crack = ksPlayerInfo.Instance._crack._cur_crack;
        if (_cur_crack?._data is not { } row)
            return;

        p_target.Show(false, false);
        // A static value shared by the lines, so it is set before InitHero creates the heroes.
        ksUILine.REPEAT_AMOUNT = _repeat_amount;
        // The board is square and leaves the margin on both sides: a view of 700 by 900 gives 700
        // - 2 * 25 = 650.
        var pixels = MathF.Min(view_size.X, view_size.Y) - 2 * ViewMargin;
        if (p_start_index == 0 || p_start_index != row._start_index || _crack_pixel_size.X != pixels)
        {
            p_start_index = row._start_index;
            LayOut(pixels);
            p_target.Show(false, false);
        }

        LayRewards();
        // Drawn only while the grid is empty. The board is twice the sector size across, the same
        // count that _sector_gap is divided by.
        if (_go_grid.Children.Count == 0)
            ksUIDrawUtil.DrawTile2D(_go_grid, _bg.Node.LocalPosition.XY, _crack_pixel_size, new Vector2(_sector_size * 2), _grid_line);
        // Comes after LayRewards, because each replayed hero looks up its square in _reward_list.
        InitHero();
    }

    /// <summary>
    /// Sets every measure from the board's size and the balance data, then puts the start mark and
    /// the chain's end in the crack's corner.
    /// </summary>
    private void LayOut(float pixels)
    {
        (_sector_size, _cell_size) = (Balance._crack_sector_size, Balance._crack_cell_size);
        ksUIManager.CreateTexture(_bg, ksPlayerInfo.Instance._crack._data_info?._BG ?? "", ksE_CREATE_TEXTRUE_OPETION.Not_Transparant);
        _bg.Size = new Vector2(pixels);
        _bg.Uv = ksCrackList.GetBGRect(p_start_index);
        _crack_pixel_size = new Vector2(pixels);
        // Max keeps a size of 0 from dividing by zero. With 600 units, a sector size of 5 and a
        // cell size of 3, a square is 600 / 10 = 60 and a cell 60 / 3 = 20.
        _sector_gap = _crack_pixel_size / Math.Max(2 * _sector_size, 1);
        _cell_gap = _sector_gap / Math.Max(_cell_size, 1);
        _sector_offset = new Vector3(_sector_gap.X / 2, -_sector_gap.Y / 2, 0);
        _cell_offset = new Vector3(_cell_gap.X / 2, -_cell_gap.Y / 2, 0);
        foreach (var line in _go_grid.Children.ToList())
            ksGameObject.Destroy(line);

        _cell_start_offset = ksDataFormula.GetCrackCellStartOffset();
        _start_cell_coord = ksDataFormula.GetCrackStartCellCoord(p_start_index);
        // Turns the start cell into its square: with an offset of (1,1) and a cell size of 3, cell
        // (4,1) gives (3,0) / 3 = (1,0).
        _start_sector_coord = (_start_cell_coord - _cell_start_offset) / Math.Max(_cell_size, 1);
        _go_start_cell.LocalPosition = GetSectorPixelPos(_start_sector_coord);
        _eo_start_cell?.Remove();
        var startSprite = _go_start_cell.Children.FirstOrDefault();
        _eo_start_cell = ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.CrackStartPoint, startSprite, StartEffectDepth);
        if (startSprite?.Get<Sprite>() is { } sprite)
            sprite.Size = _sector_gap;
        // Reset before MoveCurCell, which reads it to decide whether the end mark gets its effect.
        _cur_cell_coord = ksCoordinate.zero;
        MoveCurCell(_start_cell_coord);
        p_target.SetFilter(GetCellPixelPos(_start_cell_coord));
    }

    /// <summary>
    /// Replaces the squares with new ones that no hero holds, so it must run before the heroes are
    /// replayed. It needs a crack, which Init has checked.
    /// </summary>
    private void LayRewards()
    {
        _reward_list.ForEach(square => ksGameObject.Destroy(square.Node));
        _reward_list.Clear();
        for (var sector = 1; sector <= ksE_CONST.MAX_CRACK_SECTOR; sector++)
        {
            var start = ksDataFormula.GetCrackSectorStartCoord(sector);
            // Sectors count from 1, and one without records adds nothing.
            foreach (var record in _cur_crack!._reward_data.GetValueOrDefault(sector) ?? [])
            {
                var coord = ksDataFormula.GetCrackRewardCoord(start, record._cell_index);
                if (ksUIManager.CreateUI<ksCrackRewardItem>(_go_items, "CrackRewardItem") is not { } square)
                    continue;
                // The coordinate is in squares here; SetData multiplies it by the cell size for
                // p_coord.
                square.SetData(this, record, coord, _sector_gap);
                square.Node.LocalPosition = GetSectorPixelPos(coord);
                // Puts the square ahead of the heroes, which share the same parent node.
                square.Node.SiblingIndex = 0;
                // An amount is known once a reply has set it. It is kept without the VIP part,
                // which goes on the line separately.
                if (record._reward_count > 0)
                {
                    square.p_reward = new kswRewardMetaInfo((int)square.p_goods_reward_type, 0, record._reward_count.ToString());
                    SetVipBonus(square.p_reward, record._vip_bonus);
                }

                _reward_list.Add(square);
            }
        }
    }

    /// <summary>
    /// The coordinate names the upper left corner, so the offset goes right and down: with a gap of
    /// 60, square (1,2) has its middle at (60 + 30, 120 - 30) = (90, 90).
    /// </summary>
    public Vector3 GetSectorPixelPos(ksCoordinate coord) => new Vector3(coord._x * _sector_gap.X, coord._y * _sector_gap.Y, 0) + _sector_offset;

    public Vector3 GetCellPixelPos(ksCoordinate coord) => new Vector3(coord._x * _cell_gap.X, coord._y * _cell_gap.Y, 0) + _cell_offset;

    public ksCoordinate GetCellCoord(ksCoordinate origin, ksCoordinate vector) => ksDataFormula.GetCrackCellCoord(origin, vector);

    /// <summary>The chain's end as the corner of its square's measure, comparable with a reward square's coordinate.</summary>
    public ksCoordinate GetCurCoord() => _start_cell_coord + _cur_cell_coord - _cell_start_offset;

    public Vector3 GetCurPos(float scale) => _cur_pos.Node.LocalPosition * scale;

    /// <summary>
    /// Null when the place holds no reward square, as for a hero that stops on bare board.
    /// </summary>
    public ksCrackRewardItem? GetRewardItem(int sector_index, int cell_index) =>
        _reward_list.Find(square => square.p_sector_index == sector_index && square.p_cell_index == cell_index);

    /// <summary>
    /// The caller updates _cur_cell_coord first: the position comes from the argument, but the
    /// effect depends on that field. The old effect is removed each time, so no two pile up.
    /// </summary>
    public void MoveCurCell(ksCoordinate cell)
    {
        Info?.UpdateTargetCoord();
        _cur_pos.Node.LocalPosition = GetCellPixelPos(cell);
        _eo_cur_pos?.Remove();
        _eo_cur_pos = _cur_cell_coord._is_data ? ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.Crack_Cur_Pos, _cur_pos.Node, CurPosEffectDepth) : null;
    }

    /// <summary>
    /// Squares and heroes pass their drops on to here as well. The card is looked for among the
    /// dropped node's parents, and one without a hero is ignored.
    /// </summary>
    public void OnDropItem(Node item)
    {
        if (item.GetInParents<ksHeroCardBase>() is { p_info: { } hero })
        {
            Info?.AddHero(hero);
            ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.Drop);
        }
    }

    /// <summary>
    /// Turns the range filter on or off; the target mark is hidden either way.
    /// </summary>
    public void OnClick() => Info?.ShowTargetCoord(!p_target.p_filter_show, false);
}
