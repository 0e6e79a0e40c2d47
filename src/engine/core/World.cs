namespace Durvik.Engine;

/// <summary>The one running world. A host starts it and steps it; everything happens on that thread.</summary>
public static partial class World
{
    private static readonly List<Action>[] s_systems = [[], [], []];
    private static readonly Queue<IDestroyable> s_doomed = [];
    private static IHost? s_host;

    /// <summary>The world starts anew; systems drop what they kept of the old one. Only tests and tools start more than once.</summary>
    public static event Action? Starting;

    public static IHost Host => s_host ?? throw new InvalidOperationException("The world has not been started");

    public static IReadOnlyList<Node> Roots => RootList;

    /// <summary>Changes whenever a node or component comes, goes, moves in the tree, is shown or hidden, or changes layer.</summary>
    public static int TreeVersion { get; private set; }

    /// <summary>The frames per second the game asks its host for.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    public static bool QuitRequested { get; private set; }

    internal static List<Node> RootList { get; } = [];

    public static void Start(IHost host, int seed)
    {
        DestroyRoots(_ => true);
        s_host = host;
        s_doomed.Clear();
        QuitRequested = false;
        FrameLoop.Reset();
        Routine.Reset();
        Scenes.Reset();
        Input.Reset();
        Clock.Reset();
        Rng.Reset(seed);
        Starting?.Invoke();
    }

    /// <summary>Runs one frame. The host feeds <see cref="Input"/> before it and draws after it.</summary>
    public static void Step(float realSeconds)
    {
        Clock.Advance(realSeconds);
        Scenes.EnterRequested();
        FrameLoop.StartNewcomers();
        RunSystems(Phase.Input);
        using (Spent.Timing(Work.Game))
        {
            FrameLoop.Tick(Component.Hook.Frame);
            Routine.ResumeDue(endOfFrame: false);
            FrameLoop.StartNewcomers();
            RunSystems(Phase.Motion);
            FrameLoop.Tick(Component.Hook.LateFrame);
            Routine.ResumeDue(endOfFrame: true);
            DestroyDoomed();
            FrameLoop.StartNewcomers();
        }
        RunSystems(Phase.Layout);
        FrameLoop.DropStopped();
        Input.EndFrame();
    }

    /// <summary>Has <paramref name="system"/> called once a frame for the rest of the process. Systems do this in their static constructor.</summary>
    public static void Attach(Phase phase, Action system) => s_systems[(int)phase].Add(system);

    /// <summary>Asks the host to end the game after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    internal static void NoteTreeChange() => TreeVersion++;

    internal static void DestroyLater(IDestroyable thing) => s_doomed.Enqueue(thing);

    internal static void DestroyRoots(Predicate<Node> which)
    {
        // A hook that runs on the way out may make a new node, which must not leak into what comes next.
        while (RootList.Find(which) is { } root)
            root.DestroyNow();
    }

    private static void DestroyDoomed()
    {
        while (s_doomed.TryDequeue(out var thing))
        {
            (thing as Node)?.DestroyNow();
            (thing as Component)?.DestroyNow();
        }
    }

    private static void RunSystems(Phase phase)
    {
        var systems = s_systems[(int)phase];
        for (var i = 0; i < systems.Count; i++)
        {
            try
            {
                systems[i]();
            }
            catch (Exception exception)
            {
                Log.Fault(exception);
            }
        }
    }
}
