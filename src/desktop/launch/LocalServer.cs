using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Durvik.Desktop;

/// <summary>
/// The server as a child process, on one loopback port for the whole run. It is started again if it dies, and ends by itself when
/// its standard input closes, which the system sees to however the game ends.
/// </summary>
public sealed class LocalServer : IDisposable
{
    private const int PortTries = 3;

    private static readonly TimeSpan s_restartPause = TimeSpan.FromSeconds(1);

    private readonly string[] _arguments;
    private readonly Lock _changing = new();
    private int _port = FreePort();
    private Process _process;
    private Task<string?> _firstLine;
    private bool _ending;

    public LocalServer(string home, IEnumerable<string> options)
    {
        _arguments = [Path.Combine(AppContext.BaseDirectory, "Durvik.Server.dll"), "--home", home, "--with-parent", .. options];
        (_process, _firstLine) = Spawn();
    }

    /// <summary>Settled once <see cref="WaitUntilListening"/> has returned.</summary>
    public string Address => $"http://127.0.0.1:{_port}";

    public int ProcessId => _process.Id;

    /// <exception cref="LaunchException">The server ended instead, and this is what it said.</exception>
    public void WaitUntilListening()
    {
        for (var tries = 1; ; tries++)
        {
            try
            {
                Watch();
                return;
            }
            catch (LaunchException failure) when (tries < PortTries && failure.Message.Contains("address already in use", StringComparison.Ordinal))
            {
                // Another program took the port while the server was starting.
                _process.Dispose();
                _port = FreePort();
                (_process, _firstLine) = Spawn();
            }
        }
    }

    /// <summary>Kills the server as a crash would, and returns once it is back.</summary>
    public void Crash()
    {
        var victim = _process;
        victim.Kill();
        victim.WaitForExit();
        Revive(victim);
    }

    public void Dispose()
    {
        lock (_changing)
        {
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
    private void Watch()
    {
        if (_firstLine.Result is null)
            throw new LaunchException(_process.StandardError.ReadToEnd().Trim());
        var process = _process;
        process.ErrorDataReceived += (_, line) => Report(line.Data);
        process.BeginErrorReadLine();
        _ = process.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
        _ = process.WaitForExitAsync().ContinueWith(_ => Revive(process), TaskScheduler.Default);
    }

    private void Revive(Process dead)
    {
        lock (_changing)
        {
            if (_ending || dead != _process)
                return;
            Log.Warning("The server ended; starting it again");
            (_process, _firstLine) = Spawn();
            dead.Dispose();
            try
            {
                Watch();
            }
            catch (LaunchException exception)
            {
                Report(exception.Message);
                var failed = _process;
                _ = Task.Delay(s_restartPause).ContinueWith(_ => Revive(failed), TaskScheduler.Default);
            }
        }
    }
}
