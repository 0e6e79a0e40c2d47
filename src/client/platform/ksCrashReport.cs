/*
 * Asks the platform's crash reporter for its status and starts collecting only when that is 0. The
 * local reporter answers 0 at once, then appends log faults and unhandled exceptions to its file
 * until World.Starting detaches it.
 */
namespace Durvik.Client;

public interface ICrashReporter
{
    /// <param name="answer">Gets 0 when the service can run.</param>
    void CheckDependencies(Action<int> answer);

    void StartCollecting();
}

public sealed class ksCrashReport
{
    public void Initialize()
    {
        var service = PlatformServices.Current.CrashReporter;
        service.CheckDependencies(status =>
        {
            if (status == 0)
                service.StartCollecting();
            else
                Log.Error($"No crash reports: their service has status {status}");
        });
    }
}

/// <summary>Writes each of the game's faults to a file, once.</summary>
public sealed class LocalCrashReporter(ReportFile? file) : ICrashReporter
{
    private readonly HashSet<string> _seen = [];

    public void CheckDependencies(Action<int> answer) => answer(0);

    public void StartCollecting()
    {
        // Detaching first lets this run again without doubling the handlers, which would write
        // each crash twice.
        Stop();
        Log.Written += OnLog;
        AppDomain.CurrentDomain.UnhandledException += OnCrash;
        World.Starting += Stop;
    }

    private void Stop()
    {
        Log.Written -= OnLog;
        AppDomain.CurrentDomain.UnhandledException -= OnCrash;
        World.Starting -= Stop;
    }

    private void OnLog(LogLevel level, string text)
    {
        // Add returns false for a text already seen, so a fault that repeats leaves one entry.
        if (level == LogLevel.Fault && _seen.Add(text))
            file?.Append(text);
    }

    private void OnCrash(object sender, UnhandledExceptionEventArgs crash) => file?.Append($"{crash.ExceptionObject}");
}
