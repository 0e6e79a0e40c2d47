using Durvik.Client;
using Durvik.Net;

namespace Durvik.Desktop;

/// <summary>One run of the game from launch to exit: its home folder, its server and its host. The tools start the game this way too.</summary>
public sealed class GameRun : IDisposable
{
    private readonly Stack<IDisposable> _opened = [];

    /// <exception cref="LaunchException">The game cannot start.</exception>
    public GameRun(LaunchOptions options)
    {
        try
        {
            var home = Keep(new HomeFolder(options.Home));
            var settings = GameSettings.Load();
            ksGameConfig.s_strEncodeKey = settings.PassPhrase;
            var device = DesktopDevice.Describe(HomeFolder.ReadOrMakeDeviceId());
            Device.Current = options.IsScripted ? device : device with { Launch = DesktopDevice.OpenInBrowser };
            CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

            // The server starts while the window opens.
            Server = settings.Gateway.Length == 0 ? Keep(new LocalServer(Storage.Home, ServerOptions(options))) : null;
            HttpTransport send = options.KeepsOwnTime ? SendWithOurTime : Network.SendInBackground;
            Http.Transport = Server?.Following(send) ?? send;
            if (StartWorld(options) is { } window)
                Keep(window);
            Game.Prepare();
            if (World.Host.IsDrawing)
                Sprites.PrepareAhead();
            Server?.WaitUntilListening();
            Game.Launch(settings, Server?.Address ?? settings.Gateway);
            home.Begin();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A file of the home that nothing above foresaw: the system's words go to the log, the player is told where to look.
            Log.Error($"The start failed: {failure}");
            var refusal = LaunchException.Refusal("GT_Start_Folder_Error", Path.GetFullPath(options.Home));
            Log.Error(refusal.Message);
            Dispose();
            throw refusal;
        }
        catch (Exception failure)
        {
            // Into the log of the home while it is still held, for a player who finds only the log.
            if (failure is LaunchException)
                Log.Error(failure.Message);
            Dispose();
            throw;
        }
    }

    public LocalServer? Server { get; }

    /// <summary>Starts an empty world on the host the options ask for.</summary>
    /// <returns>The window; null for a headless run.</returns>
    public static WindowHost? StartWorld(LaunchOptions options)
    {
        var seed = options.Seed ?? Random.Shared.Next();
        if (options.Headless)
        {
            var headless = new HeadlessHost { StartTime = options.Now ?? DateTimeOffset.Now };
            headless.ScreenSize = options.Size ?? headless.ScreenSize;
            World.Start(headless, seed);
            return null;
        }
        var byHand = !options.IsScripted;
        return WindowHost.Start(
            new WindowOptions { Size = options.Size, StartTime = options.Now, FrameSeconds = options.FrameSeconds, TakesInput = byHand, Sound = byHand }, seed);
    }

    /// <summary>A script runner that also knows the verbs only a whole game can offer.</summary>
    public Script NewScript()
    {
        var script = new Script(Console.Out);
        script.Verbs["crash-server"] = (_, _) => (Server ?? throw new ScriptFailure("the game has no server of its own")).Crash();
        // The machine sleeps, or the game and its server are stopped, for so many seconds. The waking frame belongs to the step.
        script.Verbs["sleep"] = (_, seconds) =>
        {
            Headless().Sleep(TimeSpan.FromSeconds(Script.Number(seconds)));
            script.Frame();
        };
        // A window's game stands still as long on its own thread, its server going on, and its next frame makes up the time.
        script.Verbs["stop"] = (_, seconds) =>
        {
            var time = TimeSpan.FromSeconds(Script.Number(seconds));
            if (World.Host is HeadlessHost headless)
                headless.Stop(time);
            else
                Thread.Sleep(time);
            script.Frame();
        };
        // rate FRAMES: draws that many frames and prints how many a second they came at. A cap on the rate is a least time between
        // frames, which a busy machine can only lengthen, so the figure is held by the time the frames took rather than by a count
        // of what fitted into a length of wall-clock time.
        script.Verbs["rate"] = (_, count) =>
        {
            var frames = (int)Script.Number(count);
            var watch = System.Diagnostics.Stopwatch.StartNew();
            for (var frame = 0; frame < frames; frame++)
                script.Frame();
            script.Output.WriteLine((frames / watch.Elapsed.TotalSeconds).ToString("0.0", CultureInfo.InvariantCulture));
        };
        script.Verbs["scene"] = (_, name) => script.Until(() => Scenes.Current == name, () => $"the scene is still {Scenes.Current}");
        script.Verbs["music"] = (_, name) =>
        {
            var track = Enum.TryParse<ksE_SOUND_TYPE>(name, out var type) ? type : throw new ScriptFailure($"there is no music '{name}'");
            script.Until(() => ksSoundManager.Instance.IsPlayingSound(track), () => $"{name} is not playing");
        };

        // Waits until the loading has drawn every way the game draws its shaders; first-draws then prints, one to a line, each way the
        // window drew in for the first time since, which a new machine would have stalled on.
        var waysSeen = 0;
        script.Verbs["prepared"] = (_, _) =>
        {
            script.Until(() => ShaderWays.IsPrepared, () => $"{ShaderWays.Waiting} of {ShaderWays.All.Count} ways of drawing are still to be prepared");
            waysSeen = GpuWork.Ways.Count;
        };
        script.Verbs["first-draws"] = (_, _) =>
        {
            foreach (var way in GpuWork.Ways.Skip(waysSeen))
                script.Output.WriteLine(way);
            waysSeen = GpuWork.Ways.Count;
        };

        // The first prints nothing and starts the count; each after it prints, one to a line, the meshes sent to the graphics card
        // since the one before.
        List<string>? sent = null;
        script.Verbs["uploads"] = (_, _) =>
        {
            if (sent is null)
                GpuWork.MeshSent += name => sent!.Add(name);
            sent?.ForEach(script.Output.WriteLine);
            sent = [];
        };

        // Prints the textures on the graphics card, each by its kind and size, one to a line.
        script.Verbs["textures"] = (_, _) =>
        {
            foreach (var (size, _) in GpuWork.TexturesHeld.OrderBy(texture => texture.Size, StringComparer.Ordinal))
                script.Output.WriteLine(size);
        };

        // Ends with the last reply of the login, a frame before the main scene begins. Where the country asks for the terms, the title
        // waits for the player to accept them, and a script that does not is told so.
        script.Verbs["signed-in"] = (_, _) => script.Until(
            () => GlobalObject._cur_scene == ksE_GAMESCENE_TYPE.MainScene,
            () => $"the scene is still {Scenes.Current}" + (Targets.Find("UIG_TOS") is null ? "" : ", whose terms wait to be accepted"));
        RandomPlayer.AddVerbs(script);
        GrowingPlayer.AddVerbs(script);
        LessonWatch.AddVerbs(script);
        return script;
    }

    public void Dispose()
    {
        while (_opened.TryPop(out var opened))
            opened.Dispose();
    }

    private static IEnumerable<string> ServerOptions(LaunchOptions options) =>
    [
        .. options.IsScripted ? ["--scripted"] : Array.Empty<string>(),
        .. Option("--seed", options.Seed?.ToString(CultureInfo.InvariantCulture)),
        .. Option("--content", options.Content),
        .. Option("--account", options.Account),
        .. Option("--now", options.Now?.ToString("O")),
    ];

    /// <summary>A headless run's hours pass in seconds, and the server's clock has to keep up.</summary>
    private static void SendWithOurTime(HttpCall call)
    {
        call.Headers[ScriptedClock.Header] = ScriptedClock.Write(World.Host.Now);
        Network.SendNow(call);
    }

    /// <summary>Only a headless game's clocks can be moved. The server's clock follows the game's.</summary>
    private static HeadlessHost Headless() => World.Host as HeadlessHost ?? throw new ScriptFailure("only a headless game's clocks can be moved");

    private static string[] Option(string name, string? value) => value is null ? [] : [name, value];

    private T Keep<T>(T opened) where T : IDisposable
    {
        _opened.Push(opened);
        return opened;
    }
}
