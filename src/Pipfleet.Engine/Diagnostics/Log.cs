namespace Pipfleet.Engine.Diagnostics;

/// <summary>The log. It keeps nothing: whoever hosts the game listens to <see cref="Written"/>.</summary>
public static class Log
{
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

    private static void Write(LogLevel level, string message, object? about) =>
        Written?.Invoke(level, about is null ? message : $"{message} [{about}]");
}
