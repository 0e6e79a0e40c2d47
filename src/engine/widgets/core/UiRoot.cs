namespace Durvik.Engine;

/// <summary>
/// The top of a UI. It scales its node so that below it one unit is one design pixel, with the origin in the middle of the window, and
/// a camera of size 1 sees it whole. The design size always fits: a taller window adds height and a wider one width, up to 3:4.
/// </summary>
public sealed class UiRoot : Component
{
    public static readonly Vector2 DesignSize = new(720, 1280);

    private const float WidestShape = 0.75f;

    private static readonly List<UiRoot> s_running = [];
    private static readonly List<Graphic> s_waiting = [];

    private Vector2 _fittedTo;

    static UiRoot()
    {
        World.Attach(Phase.Input, Pointer.Update);
        World.Attach(Phase.Layout, Update);
        World.Starting += Pointer.Reset;
        Node.Reparented += Layout.Unsettle;
    }

    public UiRoot() => DrawOrder = new DrawOrder(this);

    /// <summary>Window pixels to one design unit.</summary>
    public static float PixelsPerUnit => MathF.Max(MathF.Min(Screen.Width / DesignSize.X, Screen.Height / DesignSize.Y), 0.01f);

    /// <summary>The part of the window that the UI uses, in design units.</summary>
    public static Rect ScreenRect =>
        Rect.FromCenter(Vector2.Zero, new Vector2(MathF.Min(Screen.Width, Screen.Height * WidestShape), Screen.Height) / PixelsPerUnit);

    internal static List<UiRoot> Running => s_running;

    internal DrawOrder DrawOrder { get; }

    /// <summary>The point of the world under a window pixel, leaving aside any shake of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel) => Node.ToWorld(new Vector3((pixel - Screen.Size / 2) / PixelsPerUnit, 0));

    public Vector2 WorldToScreen(Vector3 point) => Node.ToLocal(point).XY * PixelsPerUnit + Screen.Size / 2;

    protected override void OnEnable()
    {
        s_running.Add(this);
        _fittedTo = Vector2.Zero;
        Fit();
    }

    protected override void OnDisable()
    {
        s_running.Remove(this);
        DrawOrder.Withdraw();
    }

    private static void Update()
    {
        foreach (var root in s_running)
            root.Fit();
        using var laying = Spent.Timing(Work.Layout);
        Layout.Settle();
        if (!World.Host.IsDrawing)
            return;
        Sprites.PrepareAhead();
        Atlas.Tidy(PixelsPerUnit);

        // What a newly shown screen asks for is painted all at once, on a few threads side by side; a frame that asks for nothing
        // paints ahead what is out of sight.
        var noted = PaintBatch.Noted;
        PaintBatch.Collect();
        try
        {
            foreach (var root in s_running)
                root.DrawOrder.Prepare(s_waiting);
        }
        finally
        {
            PaintBatch.PaintAll();
            RebuildWaiting();
        }
        if (PaintBatch.Noted == noted)
            PaintAhead.Step(s_running);
    }

    // Every one is built again, whatever another's fault: a graphic left as it was would show its stand-ins.
    private static void RebuildWaiting()
    {
        foreach (var graphic in s_waiting)
        {
            try
            {
                graphic.Rebuild();
            }
            catch (Exception exception)
            {
                Log.Fault(exception);
            }
        }
        s_waiting.Clear();
    }

    private void Fit()
    {
        if (Screen.Height <= 0)
            return;
        Node.LocalScale = new Vector3(2 * PixelsPerUnit / Screen.Height);
        if (_fittedTo != Screen.Size)
            Layout.Unsettle(Node);
        _fittedTo = Screen.Size;
    }
}
