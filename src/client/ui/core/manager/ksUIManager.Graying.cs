namespace Durvik.Client;

// The ways in which a button or a card shows that it cannot be used.
public sealed partial class ksUIManager
{
    private const float FadedAlpha = 0.4f;

    private static readonly Color s_grayedText = Color.Hex("9C9C9CFF");

    /// <summary>Greys the first picture on or below the node.</summary>
    public static void ChangeGrayColor(Node? node, bool change) => node.Live?.GetInChildren<Picture>(includeHidden: true)?.Grayed = change;

    /// <summary>Drains the colour from all labels and sprites that show on and below the node, or gives it back.</summary>
    /// <param name="collider">Whether the node takes the pointer afterwards.</param>
    public static void SetGrayColor(Node node, bool state, bool collider = true)
    {
        node.Get<BoxCollider>()?.Enabled = collider;
        foreach (var label in node.GetAllInChildren<Label>())
        {
            var own = ksLabelColor.Of(label);
            label.Color = state ? s_grayedText : own;
        }
        foreach (var sprite in node.GetAllInChildren<Sprite>())
            sprite.Grayed = sprite.Brightened = state;
    }

    public static void SetUIButton_EnableGrayColor(Node node, bool state, bool collider = true) => SetGrayColor(node, !state, collider);

    /// <summary>Dims a button, or shows its child "Disable" if it has one. Red dots stay bright.</summary>
    /// <param name="collider">Whether a disabled button also stops taking the pointer.</param>
    public static void SetUIButton_EnableColor(Node? node, bool is_enable, bool collider = true)
    {
        if (node.Live is not { } button)
            return;
        if (button.Find("Disable") is { } cover)
            cover.Active = !is_enable;
        else
            Dim(button, !is_enable);
        if (collider)
            button.Get<Collider>()?.Enabled = is_enable;
    }

    /// <param name="opaque">True fades the widgets; false makes them solid.</param>
    public static void OpaqueUI(Node node, bool opaque)
    {
        foreach (var graphic in node.GetAllInChildren<Graphic>())
            graphic.Alpha = opaque ? FadedAlpha : 1;
    }

    public static void EnableCollision(Node node, bool enable)
    {
        foreach (var box in node.GetAllInChildren<BoxCollider>())
            box.Enabled = enable;
    }

    private static void Dim(Node button, bool dim)
    {
        foreach (var label in ksGameObject.FindComponentsInchild<Label>(button, []))
        {
            var own = ksLabelColor.Of(label);
            label.Color = (dim ? Color.Gray : own).WithAlpha(label.Alpha);
        }
        foreach (var sprite in ksGameObject.FindComponentsInchild<Sprite>(button, []).Where(sprite => sprite.Name != "Notify"))
            sprite.Color = (dim ? Color.Gray : Color.White).WithAlpha(sprite.Alpha);
    }
}
