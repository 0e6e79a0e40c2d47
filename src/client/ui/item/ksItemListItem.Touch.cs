/*
 * Handles clicks, presses, drags and drops on a card, with the use type choosing the outcome. A
 * press on a fitting card prepares the drag component, whose start callback then plays the sound,
 * makes the effects and opens the un-equip area. OnDragEnd clears up after it. A drop on a card of
 * another set is handed to the set view, which runs the swap, and clicks go to the card's
 * callback, the item popup or both.
 */
namespace Durvik.Client;

using static ksItemListItem.ksE_ITEM_USE_TYPE;

public partial class ksItemListItem : IClickHandler, IPressHandler, IDragHandler, IDropHandler
{
    private const int DragEffectQueue = 10;
    private const int CardEffectQueue = 20;
    private const float UnEquipAreaDelay = 0.3f;

    private ksUIDragDropItem? _dnd_item;
    private ksEffectObject? _eo_drag;

    private static ksItemGroup? SetView => Screens.Main?.Loaded<ksItemGroup>(ksE_UI_COMPONENT_TYPE.ItemGroup);

    public void ClickItem() => OnClick();

    public virtual void OnClick()
    {
        var main = Screens.Main;
        switch (_type)
        {
            case ItemPopup:
                break;
            case ItemGroup:
                // The set is noted before the callback runs, so whatever the callback opens
                // already finds the right set number.
                SetEditedSet();
                _cb?.Invoke(this);
                break;
            case ItemGroupSelect or ItemCompose or ItemGradeUp:
                _cb?.Invoke(this);
                break;
            case HeroInfo when p_info is { } worn:
                SetEditedSet();
                main?.ChangePage(ksE_PAGE_INDEX.Item);
                main?.p_pu_item_info?.SetData(worn, HeroInfo);
                break;
            default:
                // A card filled by data key has no record and stops here, as does a HeroInfo card
                // without one.
                if (p_info is not { } item)
                    break;
                _cb?.Invoke(this);
                if (_type != ItemDismantlePopup)
                    main?.p_pu_item_info?.SetData(item, _type);
                break;
        }
    }

    public void OnPress(bool pressed)
    {
        // The drag component is made once and kept, so later presses end here. A disabled card,
        // such as a worn item in ItemList, does not get one.
        if (!pressed || _is_disable || _type is not (ItemList or ItemGroup) || _dnd_item is not null)
            return;
        _dnd_item = Node.GetOrAdd<ksUIDragDropItem>();
        _dnd_item.Restriction = DragRestriction.Vertical;
        _dnd_item._on_drag_start = OnDragStart;
    }

    public void OnDrag(Vector2 delta) { }

    public void OnDragEnd()
    {
        ksEffectManager.Instance.Destroy(ref _eo_drag);
        // The un-equip area stays for 0.3 real seconds after the drag, leaving a drop on it time
        // to arrive. The view is looked up again when the delay is over.
        if (_type == ItemGroup)
            ksCoroutineUtilities.SetCoroutine(UnEquipAreaDelay, () => SetView?.ShowDragDropUnEquipObject(false), real_time: true);
    }

    /// <summary>Another set's item of the same type, dropped on this one, swaps places with it.</summary>
    public void OnDropItem(Node dropped)
    {
        if (dropped.Get<ksItemListItem>()?.p_info is not { } other || p_info is not { } item)
            return;
        // Group 0 means the item is in no set. A weapon of set 1 dropped on a weapon of set 3
        // passes; one dropped within set 1, or on an armour, does not.
        if (other.p_group_no == item.p_group_no || other.p_position != item.p_position || other.p_group_no == 0 || item.p_group_no == 0)
            return;
        SetView?.StandBySwap(item, other);
    }

    private void OnDragStart()
    {
        var copy = ksUIDragDropItem._drag_item;
        copy?.Get<ksItemListItem>()?._type = _type;
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.ItemDrag);
        // Only this effect is held, for OnDragEnd to destroy. The one below sits on the card
        // itself and is not tracked here.
        _eo_drag = ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.Item_Drag, copy, DragEffectQueue);
        ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.ItemDragStart, Node, CardEffectQueue);
        if (_type == ItemGroup)
            SetView?.ShowDragDropUnEquipObject(true);
    }

    private void SetEditedSet()
    {
        if (SetView is { } view && p_info is { } item)
            view.p_update_slot_no = item.p_group_no;
    }
}
