namespace Pipfleet.Engine.Diagnostics;

/// <summary>The log. It keeps nothing: whoever hosts the game listens to <see cref="Written"/>.</summary>
public static class Log
{
    [ThreadStatic] private static List<(LogLevel Level, string Message)>? heldBack;

    public static event Action<LogLevel, string>? Written;

    /// <summary>Raised, after the error is written, for an exception that the frame survived.</summary>
    public static event Action<Exception>? Caught;

    public static void Info(string message, object? about = null) => Write(LogLevel.Info, message, about);

    public static void Warning(string message, object? about = null) => Write(LogLevel.Warning, message, about);

    public static void Error(string message, object? about = null) => Write(LogLevel.Error, message, about);

    public static void Exception(Exception exception, object? about = null)
    {
        Write(LogLevel.Error, exception.ToString(), about);
        Caught?.Invoke(exception);
    }

    /// <summary>
    /// Keeps what this thread writes in <paramref name="lines"/>, away from listeners that expect the frame's thread, until
    /// <see cref="Pass"/> gives it to them there. Null writes to the listeners again.
    /// </summary>
    internal static void HoldBack(List<(LogLevel Level, string Message)>? lines) => heldBack = lines;

    internal static void Pass(List<(LogLevel Level, string Message)> lines)
    {
        foreach (var (level, message) in lines)
            Written?.Invoke(level, message);
        lines.Clear();
    }

    private static void Write(LogLevel level, string message, object? about)
    {
        var line = about is null ? message : $"{message} [{about}]";
        if (heldBack is { } held)
            held.Add((level, line));
        else
            Written?.Invoke(level, line);
    }
}
