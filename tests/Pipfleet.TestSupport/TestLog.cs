using Pipfleet.Engine.Diagnostics;

namespace Pipfleet.TestSupport;

/// <summary>What the engine has logged during an isolated test.</summary>
public static class TestLog
{
    public static List<(LogLevel Level, string Message)> Lines { get; } = [];

    /// <summary>Exceptions that the engine survived. They fail the test unless it takes them off this list.</summary>
    public static List<Exception> Caught { get; } = [];

    /// <summary>The warnings and errors.</summary>
    public static IEnumerable<string> Problems => Lines.Where(line => line.Level != LogLevel.Info).Select(line => line.Message);

    internal static void Listen()
    {
        Log.Written += (level, message) => Lines.Add((level, message));
        Log.Caught += Caught.Add;
    }

    internal static void ThrowIfCaught()
    {
        if (Caught.Count > 0)
            throw new InvalidOperationException("A callback threw.", Caught[0]);
    }
}
