using Durvik.Client;
using Durvik.Rules;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Durvik.Desktop;

/// <summary>
/// The server as a child process on a loopback port, which it keeps for the run unless another program takes it while the server is
/// down. It is started again if it dies, and ends by itself when its standard input closes, which the system sees to however the game
/// ends.
/// </summary>
public sealed class LocalServer : IDisposable
{
    private const int PortTries = 3;

    private static readonly TimeSpan s_restartPause = TimeSpan.FromSeconds(1);

    /// <summary>
    /// What each refusal of the server tells the player, the file of the home that it names (none names the home itself), and whether
    /// starting the server again could mend it: a disk may get room, but damaged or newer saves, saves out of reach or of the other kind
    /// of run, a lock that is not ours, a read-only disk and a home held stay as they are.
    /// </summary>
    private static readonly Dictionary<StartRefusal, (string Key, string File, bool Lasting)> s_refusals = new()
    {
        [StartRefusal.Damaged] = ("GT_Start_Saves_Damaged", HomeFiles.Saves, true),
        [StartRefusal.Newer] = ("GT_Start_Saves_Newer", HomeFiles.Saves, true),
        [StartRefusal.NoRoom] = ("GT_Start_Saves_No_Room", HomeFiles.Saves, false),
        [StartRefusal.OutOfReach] = ("GT_Start_Saves_Unreachable", HomeFiles.Saves, true),
        [StartRefusal.Running] = ("GT_Start_Running", "", true),
        [StartRefusal.LockUnusable] = ("GT_Start_Lock_Unusable", HomeFiles.ServerLock, true),
        [StartRefusal.LockOpenToOthers] = ("GT_Start_Lock_Open_To_Others", HomeFiles.ServerLock, true),
        [StartRefusal.ReadOnly] = ("GT_Start_Folder_Read_Only", "", true),
        [StartRefusal.ScriptsSaves] = ("GT_Start_Saves_Of_Script", HomeFiles.Saves, true),
        [StartRefusal.PlayersSaves] = ("GT_Start_Saves_Of_Player", HomeFiles.Saves, true),
    };

    private readonly string _home;
    private readonly string[] _arguments;
    private readonly Lock _changing = new();
    private int _port = FreePort();
    private Process _process;
    private Task<string?> _firstLine;
    private string _given = "";
    private bool _ending;

    public LocalServer(string home, IEnumerable<string> options)
    {
        _home = home;
        _arguments = [Path.Combine(AppContext.BaseDirectory, "Durvik.Server.dll"), "--home", home, "--with-parent", .. options];
        (_process, _firstLine) = Spawn();
    }

    /// <summary>Where the server listens now; settled once <see cref="WaitUntilListening"/> has returned.</summary>
    public string Address => $"http://127.0.0.1:{_port}";

    public int ProcessId => _process.Id;

    /// <exception cref="LaunchException">The server ended instead, and this is what it said.</exception>
    public void WaitUntilListening()
    {
        for (var tries = 1; ; tries++)
        {
            if (Listen(_process, _firstLine) is not { } refusal)
            {
                _given = Address;
                return;
            }
            if (refusal.Kind != StartRefusal.PortTaken || tries == PortTries)
                throw Refused(refusal);

            // Another program took the port while the server was starting.
            _process.Dispose();
            _port = FreePort();
            (_process, _firstLine) = Spawn();
        }
    }

    /// <summary>
    /// Carries the game's calls to where the server listens now: the game was given the address that it had at the start, and keeps it
    /// in what it was told since.
    /// </summary>
    public HttpTransport Following(HttpTransport send) => call =>
    {
        var now = Address;
        if (_given.Length > 0 && now != _given && call.Url.StartsWith(_given + "/", StringComparison.Ordinal))
            call.Url = now + call.Url[_given.Length..];
        send(call);
    };

    /// <summary>Kills the server as a crash would, and returns once it is back.</summary>
    public void Crash()
    {
        var victim = _process;
        victim.Kill();
        victim.WaitForExit();
        Revive(victim);

        // The watch that saw it end may have started it again first, in which case it is that start that is waited for.
        Task<string?> started;
        lock (_changing)
            started = _firstLine;
        started.Wait();
    }

    public void Dispose()
    {
        lock (_changing)
        {
            if (_ending)
                return;
            _ending = true;
            _process.StandardInput.Close();
            if (!_process.WaitForExit(TimeSpan.FromSeconds(3)))
            {
                // A kill only asks; the game's home is not let go until the server has gone.
                _process.Kill();
                _process.WaitForExit();
            }
            _process.Dispose();
        }
    }

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private static void Report(string? line)
    {
        if (line is not null)
            Log.Error("Server: " + line);
    }

    private (Process, Task<string?>) Spawn()
    {
        var command = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", [.. _arguments, "--port", $"{_port}"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            CreateNoWindow = true,
        };
        var process = Process.Start(command)!;
        return (process, process.StandardOutput.ReadLineAsync());
    }

    /// <summary>Waits for the process to listen, and sees to it that it is started again when it ends.</summary>
    /// <returns>Null, or why it ended instead and what it said.</returns>
    private (StartRefusal Kind, string Said)? Listen(Process process, Task<string?> firstLine)
    {
        if (firstLine.Result is null)
        {
            var said = process.StandardError.ReadToEnd().Trim();
            process.WaitForExit();
            return ((StartRefusal)process.ExitCode, said);
        }
        process.ErrorDataReceived += (_, line) => Report(line.Data);
        process.BeginErrorReadLine();
        _ = process.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
        _ = process.WaitForExitAsync().ContinueWith(_ => Revive(process), TaskScheduler.Default);
        return null;
    }

    /// <summary>
    /// The server's own sentence for the terminal and the log, and a start text for the player. A home that a server still held after
    /// the server's wait for it names the process that holds it, where the system tells, as a server left behind is no game to go back to.
    /// </summary>
    private LaunchException Refused((StartRefusal Kind, string Said) refusal)
    {
        if (refusal.Kind == StartRefusal.Running && HomeLocks.Holder(Path.Combine(_home, HomeFiles.ServerLock)) is { } holder)
            return LaunchException.Refusal(refusal.Said, "GT_Start_Held_By", Path.GetFullPath(_home), holder);
        return s_refusals.TryGetValue(refusal.Kind, out var told)
            ? LaunchException.Refusal(refusal.Said, told.Key, Path.GetFullPath(Path.Combine(_home, told.File)), refusal.Said)
            : LaunchException.Refusal(refusal.Said, "GT_Start_Server_Error", _home, refusal.Said);
    }

    /// <summary>
    /// Starts the server again after it ended, and again a moment later for as long as it is refused for a reason that may pass. It
    /// waits for the new server without holding the lock, so that the game can end meanwhile.
    /// </summary>
    private void Revive(Process dead)
    {
        Process started;
        Task<string?> firstLine;
        lock (_changing)
        {
            if (_ending || dead != _process)
                return;
            Log.Warning("The server ended; starting it again");
            (_process, _firstLine) = (started, firstLine) = Spawn();
            dead.Dispose();
        }

        (StartRefusal Kind, string Said)? refused;
        try
        {
            refused = Listen(started, firstLine);
        }
        catch (Exception exception) when (exception is InvalidOperationException or ObjectDisposedException)
        {
            // The game ended while the server was starting, and took it down.
            return;
        }

        lock (_changing)
        {
            if (refused is not { } refusal || _ending || started != _process)
                return;
            Report(refusal.Said);
            if (s_refusals.GetValueOrDefault(refusal.Kind).Lasting)
            {
                Log.Error("The server is not started again, since that would not mend it");
                ServerRefusal.Report(() => Refused(refusal).Sentence);
                return;
            }
            if (refusal.Kind == StartRefusal.PortTaken)
            {
                // The game follows it to a new port rather than wait for the other program to let go.
                _port = FreePort();
                Log.Warning($"Another program took the server's port; it moves to {_port}");
            }
            _ = Task.Delay(s_restartPause).ContinueWith(_ => Revive(started), TaskScheduler.Default);
        }
    }
}
