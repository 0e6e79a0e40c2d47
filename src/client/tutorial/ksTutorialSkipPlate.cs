namespace Durvik.Client;

/// <summary>
/// Keeps a lesson's skip countdown and button off what the screens below show. The plate stays where it is while that place hides no
/// text, picture, icon or button, and otherwise moves to the first of its places that hides none; the screen under a lesson changes
/// from step to step, so it looks again a few times a second.
/// </summary>
public sealed class ksTutorialSkipPlate : Component
{
    private const float LookEvery = 0.2f;

    /// <summary>A little air between the plate and what it keeps clear of.</summary>
    private static readonly Vector2 s_margin = new(4);

    /// <summary>The plate's places in the lesson's space, in the order they are tried.</summary>
    [Setting] public List<Vector3> places = [];

    /// <summary>Tried before the others: the place a lesson keeps for its own screens.</summary>
    public Vector3? p_first { get; set; }

    private int _searched = -1;

    protected override void OnEnable() => Run(Look());

    /// <summary>
    /// Moves the plate off what it hides: to a place clear of icons too where there is one, else to a place over icons alone, which is
    /// better than one over a text, a picture or a button.
    /// </summary>
    public void Place()
    {
        if (Node.Parent is not { } lesson || Shown() is not { } plate)
            return;
        var rect = plate.LocalRect.Grown(s_margin).Transformed(plate.Node.LocalToWorld);
        var hides = Clearance.Hidden(Node, rect) is not null;
        // A screen with no place clear of icons is searched again only once it has changed.
        if (!hides && (_searched == World.TreeVersion || Clearance.Hidden(Node, rect, icons: true) is null))
            return;
        var here = lesson.ToWorld(Node.LocalPosition);
        var screen = Node.GetInParents<UiRoot>() is { } root ? UiRoot.ScreenRect.Transformed(root.Node.LocalToWorld) : rect;
        var options = (p_first is { } first ? places.Prepend(first) : places)
            .Select(place => (place, moved: rect.Moved((lesson.ToWorld(place) - here).XY)))
            .Where(option => screen.Contains(option.moved))
            .ToList();
        if (MoveToClear(options, icons: true))
            return;
        _searched = World.TreeVersion;
        if (hides)
            MoveToClear(options, icons: false);
    }

    private bool MoveToClear(List<(Vector3 Place, Rect Moved)> options, bool icons)
    {
        foreach (var (place, moved) in options)
        {
            if (Clearance.Hidden(Node, moved, icons) is null)
            {
                Node.LocalPosition = place;
                return true;
            }
        }
        return false;
    }

    private IEnumerator<Wait> Look()
    {
        while (true)
        {
            Place();
            yield return Wait.RealSeconds(LookEvery);
        }
    }

    // The button once it shows, and the countdown's plate before.
    private Area? Shown() =>
        ksGameObject.FindChild(Node, ksUITutorial.BTN_SKIP) is { ActiveInTree: true } button
            ? button.Get<Area>()
            : ksGameObject.FindChild(Node, "TimePlate")?.Get<Area>();
}
