namespace Durvik.Client;

/// <summary>A hero of the chain: it slides from the chain's end by its vector, drawing its line, and shows its combo where it takes a square.</summary>
public sealed class ksCrackHeroItem : ksCrackItemBase, IClickHandler
{
    private const int ComboDepth = 10;

    /// <summary>How the heroes now being laid came: replayed from the server, or added by the player.</summary>
    public static ksE_CRACK_HERO_ITEM_SET_TYPE SET_TYPE { get; set; }

    private ksUIItemMove _move => field ??= Node.GetOrAdd<ksUIItemMove>();
    private Picture _icon => field ??= Node.Require<Picture>("Icon");
    private Sprite _bg => field ??= Node.Require<Sprite>("BG");
    private Node _go_combo_info => field ??= Node.Require("ComboInfo");

    private Action<ksCrackHeroItem>? _cb;
    private float _line_scale = 1;
    private ksCoordinate _start_coord;

    public ksCharacterBaseInfo? p_info { get; private set; }

    public int p_key => p_info?.p_key ?? 0;

    public ksCrackSetHeroInfo? p_crack_set_hero_info { get; set; }

    public ksCrackRewardItem? p_reward_item { get; set; }

    /// <summary>The vector as the board let it go.</summary>
    public ksCoordinate p_move_coord { get; private set; }

    public ksCoordinate p_world_coord => _start_coord + p_move_coord;

    public bool p_immediately { get; private set; }

    public bool p_complete { get; private set; }

    public int p_combo { get; private set; }

    public void SetData(ksCrackMap map, Picture line, ksCharacterBaseInfo hero, Vector3 start, ksCoordinate start_cell, int index, bool complete, Vector2 cell_gap)
    {
        (_map, p_info, _start_coord, p_complete) = (map, hero, start_cell, complete);
        _move.SetData(line, start);
        ksUIManager.CreateTexture(_icon, ksDataUtil.GetHeroIcon(hero._data), ksE_CREATE_TEXTRUE_OPETION.Transparant);
        _icon.Depth += index;
        _bg.Color = DisplayColors.GetGradeBGColor(hero.p_grade);
        _bg.Depth += index;
        foreach (var label in _go_combo_info.Subtree().Select(node => node.Get<Widget>()).OfType<Widget>())
            label.Depth += index + ComboDepth;
        SetCombo(0);
    }

    public void SetDest(Vector3 dest, ksCoordinate move, Action<ksCrackHeroItem> cb, bool immediately)
    {
        (_cb, p_move_coord, p_immediately) = (cb, move, immediately);
        _move.SetDest(dest, () => _cb?.Invoke(this), immediately, _line_scale);
    }

    public void SetCombo(int combo)
    {
        p_combo = combo;
        _go_combo_info.Active = combo > 0;
        if (combo > 0)
        {
            ksUIManager.SetUILabel(_go_combo_info, "ComboValue", combo.ToString(CultureInfo.InvariantCulture));
            ksUIManager.SetUILabel(_go_combo_info, "ComboLabel", ksGameText.CountWord("GT_Combo_Count", combo));
        }
        if (ksPlayerInfo.Instance._crack._cur_crack is { } crack && p_info is { } hero)
            crack.SetComboCount(hero.p_key, combo);
    }

    /// <summary>Where the combo label stands from the hero's middle; the map moves it off its neighbours'.</summary>
    public void SetComboPlace(Vector2 offset) => _go_combo_info.LocalPosition = new Vector3(offset, 0);

    public override void SetScale(float scale)
    {
        base.SetScale(scale);
        _move.SetScale(scale);
        _line_scale = scale;
    }

    public void Clear() => _move.Clear();

    public void OnClick() => Screens.Main?.Loaded<ksCrackInfo>(ksE_UI_COMPONENT_TYPE.Crack)?.RemoveHero(p_key);
}
