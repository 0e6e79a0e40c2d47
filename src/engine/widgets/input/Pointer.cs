namespace Durvik.Engine;

/// <summary>Turns the mouse into presses, clicks and drags on the nodes of the UI.</summary>
public static class Pointer
{
    /// <summary>Design units that the pointer must travel before a press becomes a drag.</summary>
    private const float DragThreshold = 10;

    private static bool s_down;
    private static bool s_caughtFling;
    private static Vector2 s_pressedAt;
    private static Vector2 s_last;
    private static ScrollView? s_scrollView;
    private static IDragOwner? s_owner;

    /// <summary>The node on which the pointer went down, until it goes up.</summary>
    public static Node? Pressed { get => field.Live; private set; }

    /// <summary>The node pressed last.</summary>
    public static Node? Selected { get => field.Live; private set; }

    public static bool IsDragging { get; private set; }

    /// <summary>How long this press stayed in place before it became a drag.</summary>
    public static float RestedSeconds { get; private set; }

    /// <summary>In design units from the middle of the screen.</summary>
    public static Vector2 Position => (Input.PointerPosition - Screen.Size / 2) / UiRoot.PixelsPerUnit;

    /// <summary>The node under the pointer now.</summary>
    public static Node? Hovered => Picking.At(Input.PointerPosition).Node;

    /// <summary>The pointer in the space of a node of the UI.</summary>
    public static Vector2 In(Node node) => node.ToLocal(node.GetInParents<UiRoot>()?.ScreenToWorld(Input.PointerPosition) ?? Vector3.Zero).XY;

    public static void Select(Node? node)
    {
        if (Selected == node)
            return;
        var before = Selected;
        Selected = node;
        before?.Send<ISelectHandler>(handler => handler.OnSelect(false));
        node?.Send<ISelectHandler>(handler => handler.OnSelect(true));
    }

    /// <summary>Makes the scroll view that this press moves, if any, let go.</summary>
    public static void ReleaseScrollView()
    {
        if (s_owner == s_scrollView)
            s_owner = null;
        s_scrollView.Live?.ReleaseDrag(null);
        s_scrollView = null;
    }

    internal static void Reset()
    {
        s_down = IsDragging = false;
        (Pressed, Selected, s_scrollView, s_owner) = (null, null, null, null);
    }

    internal static void Update()
    {
        using var handling = Spent.Timing(Work.Handler);
        if (Input.Wheel != 0)
            Picking.At(Input.PointerPosition).ScrollView?.TurnWheel(Input.Wheel);
        if (s_down && Input.WasPressed())
            Release();
        if (Input.WasPressed())
            Press();
        else if (s_down && !IsDragging)
            RestedSeconds += Clock.RealDelta;
        if (s_down && Position != s_last)
            Move();
        if (s_down && !Input.IsHeld())
            Release();
    }

    private static void Press()
    {
        (Pressed, s_scrollView) = Picking.At(Input.PointerPosition);
        s_down = true;
        RestedSeconds = 0;
        s_pressedAt = s_last = Position;
        s_caughtFling = s_scrollView?.Grab() ?? false;
        Select(Pressed);
        Pressed?.Send<IPressHandler>(handler => handler.OnPress(true));
    }

    private static void Move()
    {
        var travel = Position - s_pressedAt;
        if (!IsDragging)
        {
            if (travel.Length() < DragThreshold)
                return;
            IsDragging = true;
            OfferDrag(travel, contested: s_scrollView.Live is { HasRoomToScroll: true });
            s_owner ??= s_scrollView;
            Pressed?.Send<IDragHandler>(handler => handler.OnDragStart());
        }
        else if (s_owner is null || (s_owner == s_scrollView && !s_scrollView.Panel.ClipRect.Contains(In(s_scrollView.Node))))
        {
            // A hand that set off along the list and then pulled out of it meant the card after all, whichever way it left:
            // a thumb heading for a slot beside the list moves at a slant.
            OfferDrag(travel, contested: false);
        }

        var delta = Position - s_last;
        s_last = Position;
        s_owner.Live?.MoveDrag(delta);
        Pressed?.Send<IDragHandler, Vector2>(delta, static (handler, moved) => handler.OnDrag(moved));
    }

    private static void OfferDrag(Vector2 travel, bool contested)
    {
        if (Pressed?.Get<IDragSource>() is not (Component { IsRunning: true } and IDragSource source))
            return;
        if (source.TakeDrag(travel, contested) is not { } owner)
            return;
        s_scrollView.Live?.GiveUpStroke();
        (s_scrollView, s_owner) = (null, owner);
    }

    private static void Release()
    {
        var (pressed, owner, dragged, surface) = (Pressed, s_owner, IsDragging, Hovered);
        var clicked = surface == pressed && !s_caughtFling && (owner is null || owner is ScrollView { HasRoomToScroll: false });
        ReleaseScrollView();
        s_owner.Live?.ReleaseDrag(surface);
        s_down = IsDragging = false;
        (Pressed, s_owner) = (null, null);

        if (dragged)
            pressed?.Send<IDragHandler>(handler => handler.OnDragEnd());
        pressed?.Send<IPressHandler>(handler => handler.OnPress(false));
        if (clicked)
            pressed?.Send<IClickHandler>(handler => handler.OnClick());
    }
}
