/*
 * Runs one test body and reports by exit code and standard error, from which Isolated.Run builds
 * its failure.
 */
using Pipfleet.Engine.Storage;

namespace Pipfleet.TestSupport;

/// <summary>The far side of <see cref="Isolated.Run"/>.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        TestLog.Listen();
        using var userFolder = new TempFolder();
        UserFolder.Location = userFolder.Path;
        try
        {
            Isolated.RunHere(arguments[0], arguments[1], arguments[2]);
            // Exceptions that the engine swallowed do not reach the catch below, so this throws
            // for them and the exit code becomes 1.
            TestLog.ThrowIfCaught();
            return 0;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine(exception);
            foreach (var (level, message) in TestLog.Lines.TakeLast(25))
                Console.Error.WriteLine($"log {level}: {message}");
            return 1;
        }
    }
}
