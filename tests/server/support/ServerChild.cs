using System.Collections.Concurrent;
using System.Diagnostics;

namespace Durvik.Server.Tests;

/// <summary>The server program in a process of its own, started as the game starts it, and killed as a crash would end it.</summary>
public sealed class ServerChild : IDisposable
{
    // Only a server that will never say where it listens is given up on: a machine loaded many times over its cores starts one
    // in seconds of its own work spread over minutes.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    private readonly string[] _arguments;
    private Process _process;

    private ServerChild(string[] arguments, Process process, string address)
    {
        _arguments = arguments;
        _process = process;
        Address = address;
    }

    public string Address { get; }

    /// <summary>What the server has written to standard error, in all its lives.</summary>
    public ConcurrentQueue<string> Complaints { get; private init; } = [];

    public static async Task<ServerChild> Start(ServerOptions options)
    {
        string[] arguments =
        [
            typeof(GameServer).Assembly.Location, "--home", options.Home, "--with-parent", "--seed", $"{options.Seed ?? 1}",
            .. options.Scripted ? ["--scripted"] : Array.Empty<string>(),
            .. options.Account is { } account ? ["--account", account] : Array.Empty<string>(),
        ];
        var complaints = new ConcurrentQueue<string>();
        var (process, address) = await Spawn([.. arguments, "--port", $"{options.Port}"], complaints);
        return new ServerChild([.. arguments, "--port", $"{new Uri(address).Port}"], process, address) { Complaints = complaints };
    }

    /// <summary>SIGKILL, which leaves the server no moment to finish what it was doing, and a new process on the same port.</summary>
    public async Task CrashAndRestart()
    {
        _process.Kill();
        await _process.WaitForExitAsync();
        _process.Dispose();
        (_process, var address) = await Spawn(_arguments, Complaints);
        Assert.Equal(Address, address);
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private static async Task<(Process, string)> Spawn(string[] arguments, ConcurrentQueue<string> complaints)
    {
        var start = new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var process = Process.Start(start)!;
        using var patience = new CancellationTokenSource(Patience);
        var line = await process.StandardOutput.ReadLineAsync(patience.Token);
        if (line?.StartsWith("listening on ", StringComparison.Ordinal) != true)
        {
            var complaint = await process.StandardError.ReadToEndAsync(patience.Token);
            process.Kill();
            process.Dispose();
            throw new InvalidOperationException($"The server did not start: {complaint}");
        }

        // Its output goes on being read, or a full pipe would stop the server.
        _ = process.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
        process.ErrorDataReceived += (_, error) =>
        {
            if (error.Data is { } line)
                complaints.Enqueue(line);
        };
        process.BeginErrorReadLine();
        return (process, line["listening on ".Length..]);
    }
}
