namespace Durvik.Client;

public sealed class ksItemList() : ksUIComponent(ksE_UI_COMPONENT_TYPE.ItemList);

public sealed class ksItemListScrollView : ksUIScrollView;

/// <summary>The icon of some goods and the label of their amount under it.</summary>
public sealed class ksUIGoods_info
{
    public ksUIGoods_info(Node parent, string name)
    {
        _go = ksGameObject.FindPart(parent, name);
        _icon = _go?.Get<Sprite>();
        _count = _icon?.Node.Find("ValueLabel")?.Get<Label>();
    }

    public Node? _go { get; }

    public Sprite? _icon { get; }

    public Label? _count { get; }

    /// <summary>Shows nothing: the forge's cells leave their materials to the popup that makes them.</summary>
    public void SetInfo(ksE_GOODS_TYPE type, string text, int count, bool list_item) { }
}

/// <summary>Writes a game text on every label of a widget, so that both faces of a tab or a toggle read the same.</summary>
public static class ItemLabels
{
    public static void Set(Node root, string child, string key)
    {
        if (ksGameObject.FindPart(root, child) is not { } node)
            return;
        var text = ksGameText.GetText(key);
        foreach (var label in node.GetAllInChildren<Label>(includeHidden: true))
            label.Text = text;
    }
}
