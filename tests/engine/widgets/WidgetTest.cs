namespace Durvik.Engine.Tests;

/// <summary>A world with a UI root, in which a test builds a screen from YAML and plays it by script.</summary>
public abstract class WidgetTest : IDisposable
{
    private const string Sheet = """
        <svg xmlns="http://www.w3.org/2000/svg">
          <defs><linearGradient id="red"><stop stop-color="#F00"/></linearGradient></defs>
          <symbol id="Coin" viewBox="0 0 40 20"><rect width="40" height="20" fill="url(#red)"/></symbol>
          <symbol id="Frame" viewBox="0 0 48 48" data-slice="16"><use href="#Coin"/></symbol>
        </svg>
        """;

    private readonly StringWriter _output = new();
    private readonly Script _script;

    protected WidgetTest()
    {
        World.Start(Host, seed: 1);
        Assets.UnmountAll();
        Assets.Mount(new Bundle().Add("test.sprites.svg", Sheet));
        ComponentTypes.Register(typeof(WidgetTest).Assembly);
        Label.Translate = key => key;
        Listener.Heard.Clear();
        _script = new Script(_output);
        Root = new Node("Root");
        Root.Add<UiRoot>();
        new Node("Camera", Root).Add<Camera>(camera => (camera.Orthographic, camera.OrthographicSize, camera.Near) = (true, 1, -10));
    }

    protected TestHost Host { get; } = new();

    protected Node Root { get; }

    protected string Printed => _output.ToString().Trim();

    protected Script Script => _script;

    protected static string Heard => string.Join(' ', Listener.Heard);

    public void Dispose()
    {
        _script.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <param name="children">A YAML list of nodes.</param>
    protected void Show(string children)
    {
        new Template("Screen", Yaml.Parse("children:\n" + children, "test")).Instantiate(Root);
        _script.Frame();
    }

    protected T Get<T>(string name) where T : class => Root.Require<T>(name);

    protected Vector2 PlaceOf(string name) => Vector2.Round(Root.ToLocal(Root.Require(name).Position).XY);

    protected void Play(string steps) => Assert.Null(_script.Play(steps, "test"));

    protected void AssertFails(string step, string why) => Assert.Contains(why, _script.Play(step, "test"));

    /// <summary>Moves the pointer, in design units, and runs a frame.</summary>
    protected void Point(float x, float y, bool down)
    {
        Input.PointerPosition = new Vector2(x, y) * UiRoot.PixelsPerUnit + Screen.Size / 2;
        Input.SetButton(PointerButton.Primary, down);
        _script.Frame();
    }

    /// <summary>A host that fills a draw list when asked to, and shows it to nobody.</summary>
    protected sealed class TestHost : IHost
    {
        public (int Width, int Height) ScreenSize { get; set; } = (720, 1280);

        public bool IsDrawing { get; set; }

        public DrawList DrawList { get; } = new();

        public DateTimeOffset Now => default;

        public string Clipboard { get; set; } = "";

        /// <summary>The real seconds each frame takes: a machine under load draws fewer, longer frames.</summary>
        public float FrameSeconds { get; set; } = 0.02f;

        /// <summary>Runs at the end of every frame.</summary>
        public Action? Framed { get; set; }

        public void RunFrame()
        {
            World.Step(FrameSeconds);
            DrawList.Clear();
            if (IsDrawing)
                DrawList.AddCameras();
            Framed?.Invoke();
        }

        public bool SaveScreenshot(string path) => false;
    }
}

public sealed class Listener : Component, IClickHandler, IDropHandler, IDragHandler
{
    public static List<string> Heard { get; } = [];

    public void OnClick() => Heard.Add($"click:{Name}");

    public void OnDropItem(Node item) => Heard.Add($"drop:{item.Name}>{Name}");

    public void OnDragEnd() => Heard.Add($"dragged:{Name}");
}

/// <summary>Takes its node away once the game's own time has run on for <see cref="Seconds"/>, as a cover does that slides off.</summary>
public sealed class Lifts : Component
{
    private double _at;

    public float Seconds { get; set; }

    protected override void OnStart() => _at = Clock.Time + Seconds;

    protected override void OnFrame()
    {
        if (Clock.Time >= _at)
            Node.Active = false;
    }
}
