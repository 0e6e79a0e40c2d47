/*
 * Checks on a headless host when component hooks, routines and places in the node tree change.
 * Probe writes down a word for each hook it gets, so a test runs frames and compares the whole
 * list, which fixes both the order and the number of calls. The host field is set before a test
 * body makes its first node, and the tests then work on the static World, Clock, Assets and Log.
 */
namespace Durvik.Engine.Tests;

public sealed class LifecycleTests
{
    private readonly HeadlessHost _host = HeadlessHost.Start();

    [Fact]
    public void HooksComeInOrderAndDestructionWaitsForTheEndOfTheFrame()
    {
        var node = new Node();
        var probe = node.Add<Probe>();
        Assert.Equal(["awake", "enable"], probe.Calls);

        // Destroy takes effect only when the frame is over: Live still answers until then, and the
        // probe gets its start, frame and late calls before disable and destroy.
        node.Destroy();
        Assert.Same(probe, probe.Live);
        _host.RunFrame();

        Assert.Equal(["awake", "enable", "start", "frame", "late", "disable", "destroy"], probe.Calls);
        Assert.Null(probe.Live);
        Assert.Null(node.Live);
        Assert.Empty(World.Roots);
    }

    [Fact]
    public void AComponentOnAHiddenNodeWakesWhenFirstShownAndStartsOnce()
    {
        var parent = new Node { Active = false };
        var probe = new Node("Child", parent).Add<Probe>();
        _host.RunFrame();
        Assert.Empty(probe.Calls);

        // Shown, hidden and shown again between two frames, the probe wakes once but is enabled
        // twice, while start waits for the frame.
        parent.Active = true;
        parent.Active = false;
        parent.Active = true;
        _host.RunFrame();
        Assert.Equal(["awake", "enable", "disable", "enable", "start", "frame", "late"], probe.Calls);
    }

    [Fact]
    public void AnExceptionEndsOnlyTheCallItHappensIn()
    {
        new Node().Add<Probe>().EachFrame = () => throw new InvalidOperationException("broken");
        var bystander = new Node().Add<Probe>();
        // Run goes on to the first yield at once, so this routine throws in the next frame, as the
        // hook above does: two faults in all.
        var routine = bystander.Run(Throwing());
        List<string> faults = [];
        void Note(LogLevel level, string text) => faults.Add(text);

        Log.Written += Note;
        _host.RunFrame();
        Log.Written -= Note;

        Assert.Equal(2, faults.Count);
        Assert.True(routine.IsDone);
        Assert.Contains("late", bystander.Calls);

        static IEnumerator<Wait> Throwing()
        {
            yield return Wait.Frame;
            throw new InvalidOperationException("broken");
        }
    }

    [Fact]
    public void RoutinesWaitInGameOrRealTimeAndEndWithTheirNode()
    {
        Clock.Scale = 2;
        var owner = new Node().Add<Probe>();
        List<double> times = [];
        var routine = owner.Run(Steps());
        Assert.Equal([0], times);

        _host.Run(3);
        Assert.Equal([0, 0.5, 1.5, 2], times);

        // Hiding the node ends its routine for good. Had it lived on, it would note a fifth time
        // at 4, during the second run.
        owner.Node.Active = false;
        owner.Node.Active = true;
        _host.Run(3);
        Assert.True(routine.IsDone);
        Assert.Equal(4, times.Count);

        IEnumerator<Wait> Steps()
        {
            // At double speed Seconds(1) ends at 0.5 of real time, and Pause(1) one second later
            // at 1.5. The other probe's Pause(2) began when this array was built, at 0, so it ends
            // at 2 and adds only 0.5. RealSeconds(2) would then last until 4.
            Wait[] waits = [Wait.Seconds(1), Wait.For(Pause(1)), new Node().Add<Probe>().Run(Pause(2)), Wait.RealSeconds(2), Wait.Frame];
            foreach (var wait in waits)
            {
                times.Add(Math.Round(Clock.RealTime, 1));
                yield return wait;
            }
        }

        static IEnumerator<Wait> Pause(float seconds)
        {
            yield return Wait.RealSeconds(seconds);
        }
    }

    [Fact]
    public void ASceneReplacesAllButThePersistentNodes()
    {
        Assets.UnmountAll();
        Assets.Mount(new Bundle().Add("Town.template", "children: [{ name: Inn }, { name: Cellar, active: false }]"));
        _ = new Node("Keeper") { Persistent = true };
        _ = new Node("Passer-by");

        Scenes.Load("Town");
        _host.RunFrame();

        Assert.Equal([("Keeper", true), ("Inn", true), ("Cellar", false)], World.Roots.Select(root => (root.Name, root.ActiveInTree)));
    }

    [Fact]
    public void ReparentingCanKeepThePlaceInTheWorld()
    {
        var cart = new Node { LocalPosition = new(1, 2, 3), LocalEulerAngles = new(0, 90, 0), LocalScale = new(2) };
        var rider = new Node("Rider", cart) { LocalPosition = Vector3.Forward, LocalEulerAngles = new(30, 0, 10) };
        // Forward, doubled by the cart's scale and turned by 90 degrees, is (2, 0, 0); added to
        // (1, 2, 3) it gives (3, 2, 3).
        Assert.True(Vector3.Distance(new(3, 2, 3), rider.Position) < 1e-4f);

        rider.SetParent(null, keepWorld: true);

        Assert.True(Vector3.Distance(new(3, 2, 3), rider.LocalPosition) < 1e-4f);
        Assert.True(Vector3.Distance(new(30, 90, 10), rider.LocalEulerAngles) < 1e-2f);
        Assert.Equal(new Vector3(2), rider.LocalScale);
    }

    [Fact]
    public void AThousandIdleObjectsAllocateNothing()
    {
        for (var i = 0; i < 1000; i++)
            new Node().Add<Idler>();
        // Start-up costs fall into this first second, so only turning the nodes and renewing their
        // waits is measured.
        _host.Run(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _host.Run(2);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private sealed class Idler : Component
    {
        protected override void OnStart() => Run(Doze());

        protected override void OnFrame() => Node.Rotate(Vector3.Up);

        private static IEnumerator<Wait> Doze()
        {
            while (true)
                yield return Wait.Seconds(0.1f);
        }
    }

    private sealed class Probe : Component
    {
        public List<string> Calls { get; } = [];

        public Action? EachFrame { get; set; }

        protected override void OnAwake() => Calls.Add("awake");

        protected override void OnEnable() => Calls.Add("enable");

        protected override void OnStart() => Calls.Add("start");

        protected override void OnFrame()
        {
            Calls.Add("frame");
            EachFrame?.Invoke();
        }

        protected override void OnLateFrame() => Calls.Add("late");

        protected override void OnDisable() => Calls.Add("disable");

        protected override void OnDestroy() => Calls.Add("destroy");
    }
}
