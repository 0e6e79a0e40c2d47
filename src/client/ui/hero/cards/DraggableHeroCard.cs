namespace Durvik.Client;

/// <summary>A card of which the player can pull out a copy: a cell of the hero list or a slot of a deck.</summary>
public abstract class DraggableHeroCard : ksHeroCardBase, IDragHandler
{
    /// <summary>Shared, since one card is dragged at a time.</summary>
    private static ksEffectObject? _eo_drag_start;

    protected ksUIDragDropItem? _dnd_item;
    private ksEffectObject? _eo_drag;

    /// <summary>Null until something has made the list.</summary>
    protected static ksHeroList? HeroList => ksUI.instance?.Loaded<ksHeroList>(ksE_UI_COMPONENT_TYPE.HeroList);

    public virtual void OnDrag(Vector2 delta) { }

    public virtual void OnDragEnd()
    {
        ksEffectManager.Instance.Destroy(ref _eo_drag);
        ksEffectManager.Instance.Destroy(ref _eo_drag_start);
    }

    protected abstract void _OnDragStart();

    /// <summary>Called during the press that may turn into the drag.</summary>
    protected void AllowDrag(DragRestriction restriction)
    {
        _dnd_item = Node.GetOrAdd<ksUIDragDropItem>();
        _dnd_item.Restriction = restriction;
        _dnd_item.DragCopy = true;
        _dnd_item._on_drag_start = _OnDragStart;
    }

    protected void PlayDragEffects(ksE_EFFECT_TYPE onCopy)
    {
        _eo_drag = ksEffectManager.Instance.CreateUIEffect(onCopy, ksUIDragDropItem._drag_item, DragEffectQueue);
        _eo_drag_start = ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.HeroDragStart, Node, CardEffectQueue);
    }
}
