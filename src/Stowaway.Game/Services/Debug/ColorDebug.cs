using Trace = Stowaway.Engine.Log;

namespace Stowaway.Game;

public enum DebugLevel
{
    Log,
    Warning,
    Error,
    None,
}

/// <summary>Trace lines with a colour and the frame's number, for log viewers that understand colour tags.</summary>
public static class ColorDebug
{
    static ColorDebug() => Statics.OnReset(() => Level = DebugLevel.Log);

    /// <summary>Lines below this level are dropped.</summary>
    public static DebugLevel Level { get; set; }

    public static void Log(object message, string color = DebugColor.Default) =>
        Write(DebugLevel.Log, Trace.Info, message, color);

    public static void LogWarning(object message, string color = DebugColor.Default) =>
        Write(DebugLevel.Warning, Trace.Warning, message, color);

    public static void LogError(object message, string color = DebugColor.Default) =>
        Write(DebugLevel.Error, Trace.Error, message, color);

    public static void LogException(Exception exception)
    {
        if (Level <= DebugLevel.Error)
            Trace.Error(exception.ToString());
    }

    public static string GetRandomColor() => $"#{Rng.Range(0, 1 << 24):X6}";

    private static void Write(DebugLevel level, Action<string> write, object message, string color)
    {
        if (Level <= level)
            write($"<color=\"{color}\">[{Time.Frame}] {message}</color>");
    }

    public static class DebugColor
    {
        public const string Default = "#000000";

        /// <summary>The value of a CSS colour name, such as "Snow"; the default for an unknown one.</summary>
        public static string Named(string name) => $"#{System.Drawing.Color.FromName(name).ToArgb() & 0xFFFFFF:X6}";
    }
}
