namespace Stowaway.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Trace lines. They go to the log file and are never faults, whatever their level.</summary>
public static class Log
{
    static Log() => Statics.OnReset(() => (Written, Enabled) = (null, true));

    public static event Action<LogLevel, string>? Written;

    public static bool Enabled { get; set; } = true;

    public static void Info(string line) => Write(LogLevel.Info, line);

    public static void Warning(string line) => Write(LogLevel.Warning, line);

    public static void Error(string line) => Write(LogLevel.Error, line);

    /// <summary>Writes a line about the machine (no sound device, a failed save) even while tracing is off.</summary>
    public static void Always(LogLevel level, string line) => Written?.Invoke(level, line);

    private static void Write(LogLevel level, string line)
    {
        if (Enabled)
            Written?.Invoke(level, line);
    }
}
