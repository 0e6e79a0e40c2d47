namespace Durvik.Client;

public sealed class ksItemList() : ksUIComponent(ksE_UI_COMPONENT_TYPE.ItemList);

public sealed class ksItemListScrollView : ksUIScrollView;

/// <summary>The icon of some goods and the label of their amount under it.</summary>
public sealed class ksUIGoods_info
{
    public ksUIGoods_info(Node parent, string name)
    {
        _go = parent.Find(name);
        _icon = _go?.Get<Sprite>();
        _count = _icon?.Node.Find("ValueLabel")?.Get<Label>();
    }

    public Node? _go { get; }

    public Sprite? _icon { get; }

    public Label? _count { get; }
}
