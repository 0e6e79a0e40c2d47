namespace Durvik.Client;

using static ksItemListItem.ksE_ITEM_USE_TYPE;

public partial class ksItemListItem : IClickHandler, IPressHandler, IDragHandler
{
    private const int DragEffectQueue = 10;
    private const int CardEffectQueue = 20;

    private ksUIDragDropItem? _dnd_item;
    private ksEffectObject? _eo_drag;

    public void ClickItem() => OnClick();

    // TODO(items): make the item's set the current one (ItemGroup, HeroInfo), and open the item's details for every type
    // but ItemPopup, ItemGroup, ItemGroupSelect, ItemCompose, ItemGradeUp and ItemDismantlePopup; HeroInfo turns to the Item page first
    public virtual void OnClick()
    {
        if (p_info is not null && _type is not (ItemPopup or HeroInfo))
            _cb?.Invoke(this);
    }

    public void OnPress(bool pressed)
    {
        if (!pressed || _is_disable || _type is not (ItemList or ItemGroup) || _dnd_item is not null)
            return;
        _dnd_item = Node.GetOrAdd<ksUIDragDropItem>();
        _dnd_item.Restriction = DragRestriction.Vertical;
        _dnd_item._on_drag_start = OnDragStart;
    }

    public void OnDrag(Vector2 delta) { }

    // TODO(items): show the set screen's take-off area during an ItemGroup drag, and swap two items of one type dropped across sets
    public void OnDragEnd() => ksEffectManager.Instance.Destroy(ref _eo_drag);

    private void OnDragStart()
    {
        var copy = ksUIDragDropItem._drag_item;
        copy?.Get<ksItemListItem>()?._type = _type;
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.ItemDrag);
        _eo_drag = ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.Item_Drag, copy, DragEffectQueue);
        ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.ItemDragStart, Node, CardEffectQueue);
    }
}
