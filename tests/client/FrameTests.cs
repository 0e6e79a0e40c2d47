/*
 * Tests small helpers of the client: delayed calls, component singletons, object pools, tree
 * searches, XML attributes and the guess of a text's encoding. The test of delayed calls moves
 * time on through the host's Run, while the others check results straight after their calls. The
 * nested classes at the end are the least that the generic singleton, the component search and the
 * pool need to be tried out.
 */
using System.Text;

namespace Durvik.Client.Tests;

public sealed class FrameTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so a host is started before each
    /// one.
    /// </summary>
    private readonly HeadlessHost _host = HeadlessHost.Start();

    /// <summary>
    /// At scale 1.5, the first run of 1.1 s is 1.65 s of game time: past the game call at 1.5, but
    /// short of the real-time call at 1.2. Another 0.2 s makes 1.3 s real and releases that one.
    /// Clear then drops the call due at 9, which the last run of 10 s would otherwise reach.
    /// </summary>
    [Fact]
    public void DelayedCallsFollowTheirClockAndAreDroppedTogether()
    {
        Clock.Scale = 1.5f;
        List<string> called = [];
        ksCoroutineUtilities.SetCoroutine(0, () => called.Add("next frame"));
        ksCoroutineUtilities.SetCoroutine(1.5f, () => called.Add("game"));
        ksCoroutineUtilities.SetCoroutineRealTime(1.2f, () => called.Add("real"));
        ksCoroutineUtilities.SetCoroutine(9, () => called.Add("dropped"));
        // Even a delay of 0 waits for a frame; nothing is called from within SetCoroutine.
        Assert.Empty(called);

        _host.Run(1.1f);
        Assert.Equal(["next frame", "game"], called);

        _host.Run(0.2f);
        ksCoroutineUtilities.Clear();
        ksCoroutineUtilities.TimeSlow(1, 0, () => called.Add("restored"));
        _host.Run(10);
        Assert.Equal(["next frame", "game", "real", "restored"], called);
        Assert.Equal(1.5f, Clock.Scale);
        // Finished and dropped calls must leave no component behind on the shared object.
        Assert.Empty(ksCoroutineUtilities.MakeCoroutineObject().Components);
    }

    [Fact]
    public void AComponentSingletonIsMadeAgainOnceDestroyed()
    {
        var first = Lighthouse.Instance!;
        Assert.Equal((first, "Lighthouse", true), (Lighthouse.Instance, first.Name, first.Node.Persistent));

        // DestroyNow removes the node at once, so the next read of Instance already meets a
        // destroyed singleton and has to make another.
        first.Node.DestroyNow();
        Assert.NotSame(first, Lighthouse.Instance);
    }

    /// <summary>
    /// One object is made and given back twice: the release hook runs both times, and the second
    /// return also logs an error. Null neither releases nor logs anything, so the counts are 1 and
    /// 2 with a single message.
    /// </summary>
    [Fact]
    public void APoolGivenBackAnObjectTwiceReleasesItAgainAndSaysSo()
    {
        var (pool, errors) = (new Tally(), new List<string>());
        void Note(LogLevel level, string text)
        {
            if (level == LogLevel.Error)
                errors.Add(text);
        }

        Log.Written += Note;
        try
        {
            var made = pool.Create()!;
            pool.Destroy(made);
            pool.Destroy(made);
            pool.Destroy(null);
        }
        finally
        {
            // Log.Written outlives the test, so the handler is taken off even when a call throws.
            Log.Written -= Note;
        }

        Assert.Equal((1, 2), (pool.Created, pool.Released));
        Assert.Equal(["ObjectPool Destroy Fail - " + typeof(object)], errors);
    }

    /// <summary>
    /// The search starts with the root itself, which is why the root is renamed before the second
    /// try. Then the deep Target under First wins over the one directly below the root, since
    /// First's branch is searched to its end before its sibling. The component search skips deep's
    /// Marker because First, above it, already has one.
    /// </summary>
    [Fact]
    public void TreeSearchesGoDepthFirstAndStopAtTheTopmostComponentOfABranch()
    {
        var root = new Node("Target");
        var (first, second) = (new Node("First", root), new Node("Target", root));
        var deep = new Node("Target", new Node("Inner", first));
        Assert.Same(root, ksGameObject.FindChild(root, "Target"));
        root.Name = "Root";
        Assert.Same(deep, ksGameObject.FindChild(root, "Target"));

        var a = first.Add<Marker>();
        deep.Add<Marker>();
        var besideA = second.Add<Marker>();
        Assert.Equal([a, besideA], ksGameObject.FindComponentsInchild(root, new List<Marker>()));
        root.DestroyNow();
    }

    [Fact]
    public void XmlAttributesAreReadByType()
    {
        var xml = new ksXml();
        xml.LoadXml("""<Root On="True" Off="1" At="(1, 2.5, -3)" Tint="RGBA(1, 0.5, 0, 1)"><Hit Time="0.25" /></Root>""");
        var root = xml.GetRootChild("Root")!;
        // Each variable starts with a value other than the expected one, so a read that writes
        // nothing is noticed; absent keeps its 7 because a missing attribute must leave it alone.
        // "1" does not count as true.
        var (on, off, at, tint, time, absent) = (false, true, Vector3.Zero, Color.Clear, 0f, 7);

        Assert.True(root.GetAttr("On", ref on) && root.GetAttr("Off", ref off) && root.GetAttr("At", ref at) && root.GetAttr("Tint", ref tint));
        Assert.True(root.GetChildAttr("Hit", "Time", ref time));
        Assert.False(root.GetAttr("Absent", ref absent));
        Assert.Equal((true, false, new Vector3(1, 2.5f, -3), new Color(1, 0.5f, 0), 0.25f, 7), (on, off, at, tint, time, absent));
        Assert.Null(root.GetChilds("Miss"));
        // Passing an int selects the integer reader, for which "True" is malformed: it throws,
        // where a missing attribute returns false.
        Assert.Throws<FormatException>(() => root.GetAttr("On", ref absent));
    }

    /// <summary>
    /// The fifth row is the second without its last byte: the unfinished sequence is no longer
    /// valid UTF-8 and falls to iso-8859-1. Code pages are compared because equal encodings can
    /// differ as objects, for example in their byte order mark setting.
    /// </summary>
    [Theory]
    [InlineData("", "utf-8")]
    [InlineData("41ED959C", "utf-8")]
    [InlineData("FFFE4100", "utf-16")]
    [InlineData("FEFF0041", "utf-16BE")]
    [InlineData("41ED95", "iso-8859-1")]
    [InlineData("FF", "iso-8859-1")]
    public void TheEncodingOfADownloadIsGuessedEvenWhenItIsCut(string hex, string encoding) =>
        Assert.Equal(Encoding.GetEncoding(encoding).CodePage, ksResourceUtil.GetEncodingType(Convert.FromHexString(hex)).CodePage);

    private sealed class Lighthouse : ksComponentSingle<Lighthouse>;

    private sealed class Marker : Component;

    private sealed class Tally : ksObjectPool<object>
    {
        public int Created { get; private set; }

        public int Released { get; private set; }

        protected override void OnCreate(object obj) => Created++;

        protected override void OnDestroy(object obj) => Released++;
    }
}
