/*
 * Plays one route file through a RoutePlayer as a console command. Run lays the given options over
 * defaults, sets the user folder and the random seed, and then creates the player, so that both
 * are in place before the first step. A route that ends well has its played time printed, its
 * sound saved if asked for, and gives 0. A RouteException is printed and gives 1, while other
 * exceptions go on to the caller.
 */
using Pipfleet.Engine.Audio;
using Pipfleet.Engine.Diagnostics;
using Pipfleet.Engine.Hosting;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Storage;
using Pipfleet.Engine.Timing;

namespace Pipfleet.Tools.Routes;

internal sealed class PlayVerb : IVerb
{
    public string Name => "play";

    public string Arguments => "ROUTE [--seed N] [--fps N] [--data-dir DIR] [--record OUT.wav]";

    public string Summary => "Plays the game from a script, with no window. See docs/routes.md.";

    public int Run(string[] arguments)
    {
        var options = new Dictionary<string, string> { ["--seed"] = "1", ["--fps"] = "60", ["--data-dir"] = "", ["--record"] = "" };
        // One route plus pairs of option and value makes an odd count, so this turns away an
        // option without a value as well as an empty command line.
        if (arguments.Length % 2 == 0)
            throw new UsageException("Expected a route, then options with their values.");
        // An unknown name throws before anything is stored, and when an option is repeated its
        // last value wins.
        foreach (var option in arguments[1..].Chunk(2))
            options[option[0]] = options.ContainsKey(option[0]) ? option[1] : throw new UsageException($"Unknown option {option[0]}");
        if (!int.TryParse(options["--seed"], out var seed) || !int.TryParse(options["--fps"], out var fps) || fps < 10)
            throw new UsageException("The seed and the frame rate are whole numbers, and the frame rate is 10 or more.");

        // A temporary folder is made if none was named. With --data-dir, scratch stays null, so
        // the cleanup at the end leaves the caller's folder alone.
        var scratch = options["--data-dir"] == "" ? Directory.CreateTempSubdirectory("pipfleet") : null;
        UserFolder.Location = scratch?.FullName ?? Path.GetFullPath(options["--data-dir"]);
        Rng.Seed(seed);
        Log.Written += ShowWarning;
        try
        {
            var heard = options["--record"] == "" ? null : new List<float>();
            using var player = new RoutePlayer(fps) { TakesScreenshots = true, Heard = heard };
            player.PlayFile(arguments[0]);
            Host.Shutdown();
            Console.WriteLine($"{arguments[0]}: played {Time.UnscaledNow:F1} s");
            if (heard is not null)
                Save(options["--record"], [.. heard]);
            return 0;
        }
        catch (RouteException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
        finally
        {
            scratch?.Delete(recursive: true);
        }
    }

    private static void Save(string path, float[] mix)
    {
        // Two channels, because Heard gathers interleaved stereo.
        SampleClip.Write(path, mix, channels: 2);
        Console.WriteLine($"{path}: peak {Loudness.Peak(mix):0.0} dB, loudest {Loudness.Loudest(mix, 2):0.0} dB, average {Loudness.Average(mix, 2):0.0} dB");
    }

    private static void ShowWarning(LogLevel level, string message)
    {
        if (level == LogLevel.Warning)
            Console.Error.WriteLine($"warning: {message}");
    }
}
