/*
 * Prepares the program step by step, then hands over to the game loop. The order matters: the
 * options decide the data folder, the folder is tested before the log is put in it, and the log
 * must be open before a crash can be reported. The exit code is 0 for help or a normal end, 2 for
 * bad options or a file in the folder's place, and 1 for other failures.
 */
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Storage;

namespace Pipfleet.Desktop;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        // Looked for before parsing, so that help appears even beside a bad option.
        if (arguments.Contains("--help"))
        {
            Console.WriteLine(LaunchOptions.Usage);
            return 0;
        }

        LaunchOptions options;
        try
        {
            options = LaunchOptions.Parse(arguments);
        }
        catch (FormatException exception)
        {
            Console.Error.WriteLine($"{exception.Message}\n\n{LaunchOptions.Usage}");
            return 2;
        }

        UserFolder.Location = options.DataDir ?? UserFolder.Location;
        // Null, meaning no problem, does not match this pattern, and the launch goes on.
        if (DataFolder.Problem(UserFolder.Location) is var (exitCode, reason))
        {
            Console.Error.WriteLine(reason);
            return exitCode;
        }

#pragma warning disable RS0030 // The one place where chance enters the game.
        Rng.Seed(options.Seed ?? Random.Shared.Next());
#pragma warning restore RS0030

        using var log = new LogFile(UserFolder.PathOf("pipfleet.log"));

        // The sound card's thread, or anything before the loop, would otherwise end the game without a word.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => CrashReport.Make((Exception)crash.ExceptionObject, log);
        GameWindow window;
        try
        {
            window = new GameWindow(options.Width, options.Height);
        }
        catch (NotSupportedException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }

        using (window)
        {
            try
            {
                GameLoop.Run(window, options);
                return 0;
            }
            catch (Exception exception)
            {
                // Caught inside the using block, so the report is made before the window is
                // destroyed.
                CrashReport.Make(exception, log);
                return 1;
            }
        }
    }
}
