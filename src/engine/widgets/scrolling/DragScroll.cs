namespace Durvik.Engine;

/// <summary>
/// Any collider inside a scroll view scrolls it without this. With it, a node can scroll a view it does not lie in,
/// or, while this is switched off, none at all.
/// </summary>
public class DragScroll : Component
{
    /// <summary>Null for the nearest one above.</summary>
    [Setting]
    public ScrollView? View { get; set; }

    protected override void OnDisable()
    {
        if (Pointer.Pressed == Node)
            Pointer.ReleaseScrollView();
    }
}
