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
    private static readonly TimeSpan s_restartPause = TimeSpan.FromSeconds(1);

    private readonly ProcessStartInfo _command;
    private readonly Lock _changing = new();
    private Process _process;
    private Task<string?> _firstLine;
    private bool _ending;

    public LocalServer(string home, IEnumerable<string> options)
    {
        var port = FreePort();
        Address = $"http://127.0.0.1:{port}";
        _command = new ProcessStartInfo(
            Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            [Path.Combine(AppContext.BaseDirectory, "Durvik.Server.dll"), "--home", home, "--port", $"{port}", "--with-parent", .. options])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            CreateNoWindow = true,
        };
        (_process, _firstLine) = Spawn();
    }

    public string Address { get; }

    public int ProcessId => _process.Id;

    /// <exception cref="LaunchException">The server ended instead, and this is what it said.</exception>
    public void WaitUntilListening()
    {
        if (_firstLine.Result is null)
            throw new LaunchException(_process.StandardError.ReadToEnd().Trim());
        var process = _process;
        process.ErrorDataReceived += (_, line) => Report(line.Data);
        process.BeginErrorReadLine();
        _ = process.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
        _ = process.WaitForExitAsync().ContinueWith(_ => Revive(process), TaskScheduler.Default);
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
                _process.Kill();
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
        var process = Process.Start(_command)!;
        return (process, process.StandardOutput.ReadLineAsync());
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
                WaitUntilListening();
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
