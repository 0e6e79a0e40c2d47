namespace Durvik.Client;

public enum ksE_CRACK_HERO_ITEM_SET_TYPE { Init, Set, Direction }

/// <summary>Something that lies on the crack map and shrinks a little as the map is zoomed in. A card dropped on it joins the chain.</summary>
public abstract class ksCrackItemBase : Component, IDropHandler
{
    protected ksCrackMap? _map;

    protected float _scale = 1;

    public virtual void SetScale(float scale)
    {
        _scale = scale;
        Node.LocalScale = new Vector3(1 - (scale - 1) * 0.5f * 0.5f);
    }

    public void OnDropItem(Node item) => _map?.OnDropItem(item);
}

/// <summary>A reward square. The hero that stops on it first takes it.</summary>
public sealed class ksCrackRewardItem : ksCrackItemBase, IClickHandler
{
    public ksDataInfoCrackReward? p_data { get; private set; }

    /// <summary>The square's upper left corner, in cells.</summary>
    public ksCoordinate p_coord { get; private set; }

    public int p_sector_index { get; private set; }

    public int p_cell_index { get; private set; }

    /// <summary>What the square is shown to pay, once that is known.</summary>
    public kswRewardMetaInfo? p_reward { get; set; }

    public ksE_CRACK_REWARD_TYPE p_reward_type { get; private set; }

    public ksE_REWARD_TYPE p_goods_reward_type => p_reward_type == ksE_CRACK_REWARD_TYPE.SoulPoint ? ksE_REWARD_TYPE.SoulPoint : ksE_REWARD_TYPE.CaratReward;

    /// <summary>The hero that took it, 0 while it is free.</summary>
    public int p_get_hero_key { get; set; }

    public bool p_is_multi_rate => Node.Require("MultiRate").Active;

    public string p_multi_string => $"x{ksDataManager.Instance._other_data._crack_multi_rate}";

    /// <param name="sector_coord">The square, in squares.</param>
    public void SetData(ksCrackMap map, ksCrackRewardInfo record, ksCoordinate sector_coord, Vector2 size)
    {
        (_map, p_data) = (map, record._data);
        p_coord = sector_coord * map.p_cell_size;
        p_reward_type = record._data._reward_type;
        ksUIManager.SetSprite(Node, "Icon", record._data._icon);
        (p_sector_index, p_cell_index) = (ksDataFormula.GetCrackSectorIndex(p_coord), ksDataFormula.GetCrackCellIndex(p_coord));
        Node.Require("MultiRate").Active = record._multi;
        ksUIManager.SetUILabel(Node, "Rate", p_multi_string);
        ksUIManager.SetUILabel(Node, "Effect", p_multi_string);
        Node.Get<Widget>()?.Size = size;
        Layout.FitCollider(Node);
    }

    public void OnClick() => ClickItem();

    public void ClickItem()
    {
        if (_map is not { p_lock: false } || p_get_hero_key != 0)
            return;
        var info = Screens.Main?.Loaded<ksCrackInfo>(ksE_UI_COMPONENT_TYPE.Crack);
        info?.ShowTargetCoord(true, true);
        info?.SetTargetCoord(p_coord);
    }
}
