namespace Durvik.Engine;

public enum LogLevel
{
    /// <summary>A trace for whoever follows the game's inner workings: what it did, not what happened to the player.</summary>
    Debug,

    Info,
    Warning,
    Error,

    /// <summary>A defect of the game itself: an unhandled exception, a missing asset or text. Play goes on, but a script fails.</summary>
    Fault,
}

public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Debug(string text) => Written?.Invoke(LogLevel.Debug, text);

    public static void Info(string text) => Written?.Invoke(LogLevel.Info, text);

    public static void Warning(string text) => Written?.Invoke(LogLevel.Warning, text);

    public static void Error(string text) => Written?.Invoke(LogLevel.Error, text);

    public static void Fault(string text) => Written?.Invoke(LogLevel.Fault, text);

    public static void Fault(Exception exception) => Fault(exception.ToString());
}
