using System.Globalization;

namespace Durvik.Engine.Tests;

public sealed class HostingTests
{
    public HostingTests() => HeadlessHost.Start();

    [Fact]
    public void PreferencesSurviveARestart()
    {
        var path = Path.Combine(Directory.CreateTempSubdirectory().FullName, "settings.json");
        Preferences.Open(path);
        Preferences.Set("saved", "yes");
        Preferences.Save();
        Preferences.Set("unsaved", "yes");

        Preferences.Open(path);
        Assert.Equal(("yes", null), (Preferences.Get("saved"), Preferences.Get("unsaved")));

        Preferences.Open(null);
        Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
    }

    /// <summary>A damaged file counts as none, and is kept beside as it was, in place of an older damaged one, rather than written over.</summary>
    [Theory]
    [InlineData("{\"saved\": \"ye")]
    [InlineData("")]
    [InlineData(null)]
    public void DamagedPreferencesAreKeptBesideAndCountAsNone(string? damaged)
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        var path = Path.Combine(folder, "settings.json");
        File.WriteAllText(path + Preferences.Damaged, "older");
        if (damaged is null)
            Directory.CreateDirectory(path);
        else
            File.WriteAllText(path, damaged);
        var logged = new List<string>();
        void Listen(LogLevel level, string text) => logged.Add(text);
        Log.Written += Listen;
        try
        {
            Preferences.Open(path);
            Assert.False(Preferences.Has("saved"));
            Assert.Equal(damaged, damaged is null ? null : File.ReadAllText(path + Preferences.Damaged));
            Assert.Equal(damaged is null, Directory.Exists(path + Preferences.Damaged));
            Assert.Contains(logged, line => line.Contains($"{path} is damaged or cannot be read; it was kept as {path}{Preferences.Damaged}", StringComparison.Ordinal));

            Preferences.Set("saved", "again");
            Preferences.Save();
            Preferences.Open(path);
            Assert.Equal("again", Preferences.Get("saved"));
        }
        finally
        {
            Log.Written -= Listen;
            Preferences.Open(null);
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("http://example.invalid/")]
    [InlineData("")]
    public void OnlyHttpsLeavesTheMachine(string url)
    {
        var call = new HttpCall(HttpMethod.Get, url, null, []);
        Network.SendNow(call);
        Assert.Equal("Not an address the game may use", call.Error);
    }

    [Fact]
    public void AScriptNamesTheLineOfAFailedStepOrAFault()
    {
        using var script = new Script(TextWriter.Null);
        script.Verbs["break"] = (_, _) => Log.Fault("a missing asset");

        Assert.Null(script.Play("# a pause\nwait 2\n", "a"));
        Assert.Equal(2, Clock.RealTime, 3);
        Assert.Equal("b:2: dance: there is no verb 'dance'", script.Play("back\ndance", "b"));
        Assert.Equal("c:2: wait 1: a missing asset", script.Play("break\nwait 1", "c"));
    }

    [Theory]
    // A loaded machine draws a frame a second: the step waits longer on the clock, as long in frames as at thirty a second.
    [InlineData(1f / 50, 5000, true)]
    [InlineData(1f / 50, 7000, false)]
    [InlineData(1f, 3000, true)]
    public void AStepWaitsTwoMinutesOfFramesAtTheMost(float frameSeconds, int frames, bool comes)
    {
        ((HeadlessHost)World.Host).FrameSeconds = frameSeconds;
        using var script = new Script(TextWriter.Null);
        var start = Clock.Frame;
        script.Verbs["awaits"] = (_, _) => script.Until(() => Clock.Frame - start >= frames, () => "it never came");

        Assert.Equal(comes ? null : "a:1: awaits: after 120 s, it never came", script.Play("awaits", "a"));
    }

    [Theory]
    // A frame of a second moves the game's own time by a third: a wait of a second then lasts three frames, as an animation does.
    [InlineData(1f / 50, 50)]
    [InlineData(1f, 3)]
    public void AWaitLastsAsLongAsTheGamesOwnTimeOnABusyMachine(float frameSeconds, int frames)
    {
        ((HeadlessHost)World.Host).FrameSeconds = frameSeconds;
        using var script = new Script(TextWriter.Null);
        var (start, time) = (Clock.Frame, Clock.Time);

        Assert.Null(script.Play("wait 1", "a"));
        Assert.Equal(frames, Clock.Frame - start);
        Assert.Equal(1, Clock.Time - time, 3);
    }

    /// <summary>
    /// What may show at any moment, as a lesson that comes by the pace of the game, is answered where it comes: before a line, in a
    /// wait, or while a step waits for what comes only after the answer; once, and a failed answer fails the script even inside a step
    /// that lets its own failures pass.
    /// </summary>
    [Theory]
    [InlineData("show Lesson\nnote next\nshow Lesson\nnote last", "0 next last", null)]
    [InlineData("later Lesson 1\nwait 3\nnote after", "1 after", null)]
    [InlineData("later Lesson 1\nuntil Door\nnote through", "1 through", null)]
    [InlineData("note never\nanswered Lesson", "never", "a:3: answered Lesson: Lesson never showed to be answered")]
    [InlineData("later Lesson 1\nlenient\nnote after", "", "a:4: note after: whenever Lesson: dance: there is no verb 'dance'")]
    public void WhatTheScriptAnswersWheneverItShowsIsAnsweredWhereItComesOnce(string steps, string notes, string? failure)
    {
        using var script = new Script(TextWriter.Null);
        List<string> noted = [];
        var lesson = new Node("Lesson") { Active = false };
        var door = new Node("Door") { Active = false };
        script.Verbs["note"] = (_, word) => noted.Add(word);
        script.Verbs["stamp"] = (_, _) => noted.Add(((int)Clock.Time).ToString(CultureInfo.InvariantCulture));
        script.Verbs["show"] = (_, name) => (name == "Door" ? door : lesson).Active = true;
        script.Verbs["hide"] = (_, _) => lesson.Active = false;
        script.Verbs["later"] = (_, text) =>
        {
            var at = Clock.Time + Script.Number(Script.SplitFirst(text).Remainder);
            script.Framed += () => lesson.Active |= Clock.Time >= at && noted.Count == 0;
        };
        // A step that lets its own failures pass, as a player's tries do.
        script.Verbs["lenient"] = (_, _) => script.Play("wait 2", "tries");
        var answer = failure?.Contains("dance") == true ? "dance" : "stamp; hide; show Door";

        Assert.Equal(failure, script.Play($"whenever Lesson {answer}\n{steps}", "a"));
        Assert.Equal(notes, string.Join(' ', noted));
    }

    /// <summary>
    /// Two answers whose targets show at once are played in turn, each only if its target still shows when its turn comes: one that
    /// the first took away waits until it shows again.
    /// </summary>
    [Fact]
    public void AnAnswerWhoseTargetTheOneBeforeTookAwayWaitsForItToShowAgain()
    {
        using var script = new Script(TextWriter.Null);
        List<string> noted = [];
        var (first, second) = (new Node("First") { Active = false }, new Node("Second") { Active = false });
        script.Verbs["note"] = (_, word) => noted.Add(word);
        script.Verbs["show"] = (_, _) => (first.Active, second.Active) = (true, true);
        script.Verbs["close"] = (_, _) => (first.Active, second.Active) = (false, false);
        script.Verbs["open"] = (_, _) => second.Active = true;

        Assert.Null(script.Play("whenever First note first; close\nwhenever Second note second\nshow\nnote between\nopen\nnote after", "a"));
        Assert.Equal("first between second after", string.Join(' ', noted));
    }

    [Fact]
    public void AScriptCanDropDelayAndDuplicateRequests()
    {
        var served = 0;
        Http.Transport = call => call.Complete(new HttpReply(200, [(byte)++served]));
        using var script = new Script(TextWriter.Null);
        script.Play("drop /a\ndelay /b 2\nduplicate /c", "mishaps");

        HttpCall dropped = Http.Get("https://x/a"), delayed = Http.Get("https://x/b"), doubled = Http.Get("https://x/c");
        Assert.Equal((4, false, false, true), (served, dropped.IsDone, delayed.IsDone, doubled.IsDone));

        script.Pass(2.1f);
        Assert.Equal((false, true), (dropped.IsDone, delayed.IsSuccess));
    }
}
