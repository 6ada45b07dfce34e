/*
 * Runs the benchmark parts named on the command line, or all of them, and reports failure through
 * the exit code. The parent starts this same verb again for a part through RunApart, adding the
 * in-process option; that child runs the part and prints its figures as "name: value" lines. The
 * parent echoes the lines and checks them against the figures the part promises.
 */
using System.Diagnostics;
using System.Globalization;

namespace Pipfleet.Tools.Bench;

/// <summary>Measures the real game, each part in a process of its own, and prints a line for every figure.</summary>
internal sealed class BenchVerb : IVerb
{
    private const string InProcess = "--in-process";

    private static readonly List<IBenchPart> Parts = [.. Implementations.Of<IBenchPart>()];

    public string Name => "bench";

    public string Arguments => $"[{string.Join('|', Parts.Select(part => part.Name))}…] [--route FILE] [--draw-every N]";

    public string Summary =>
        "Measures the game built for release: frame times, allocation, start-up and memory. A benchmark, so it takes minutes.";

    public int Run(string[] arguments)
    {
        var options = new Dictionary<string, string>();
        var chosen = new List<IBenchPart>();
        for (var i = 0; i < arguments.Length; i++)
        {
            // An option takes the next word whatever it is, and ++i steps over it so that it is
            // not read as a part.
            if (arguments[i].StartsWith("--"))
                options[arguments[i]] = i + 1 < arguments.Length ? arguments[++i] : throw new UsageException($"{arguments[i]} needs a value.");
            else
                chosen.Add(Parts.Find(part => part.Name == arguments[i]) ?? throw new UsageException($"There is no part '{arguments[i]}'."));
        }

        // Removed, not just read, so that the part receives only the options meant for it.
        if (options.Remove(InProcess, out var only))
        {
            var part = Parts.Find(each => each.Name == only) ?? throw new UsageException($"There is no part '{only}'.");
            part.Run(options, (name, value) => Console.WriteLine($"{name}: {Format(value)}"));
            return 0;
        }

        var failed = false;
        // |= does not short-circuit, so a failed part does not keep the later ones from running.
        foreach (var part in chosen.Count > 0 ? chosen : Parts)
            failed |= !RunApart(part, options);
        return failed ? 1 : 0;
    }

    /// <summary>
    /// Larger values get fewer decimals: 250.4 gives 250, 12.34 gives 12.3 and 1.5 gives 1.500,
    /// while a whole 3 stays 3.
    /// </summary>
    private static string Format(double value) =>
        value.ToString(Math.Abs(value) >= 100.0 || value == Math.Floor(value) ? "F0" : Math.Abs(value) >= 10.0 ? "F1" : "F3", CultureInfo.InvariantCulture);

    /// <summary>Runs one part in a new process, passes its figures on, and names those that it failed to give.</summary>
    private static bool RunApart(IBenchPart part, Dictionary<string, string> options)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        foreach (var word in (string[])[typeof(BenchVerb).Assembly.Location, "bench", InProcess, part.Name])
            start.ArgumentList.Add(word);
        // Append leaves the shared dictionary alone, so each child gets its own reading of the
        // clock, taken just before it starts.
        foreach (var (name, value) in options.Append(new(StartupPart.Since, $"{BenchClock.Now}")))
        {
            start.ArgumentList.Add(name);
            start.ArgumentList.Add(value);
        }

        using var process = Process.Start(start)!;
        var given = new HashSet<string>();
        // Reads to the end before waiting for the exit; a child blocked on a full pipe would
        // otherwise never finish.
        while (process.StandardOutput.ReadLine() is { } line)
        {
            Console.WriteLine(line);
            // The name is what stands before the first colon, so a figure's name must not contain
            // one.
            given.Add(line.Split(':')[0]);
        }

        process.WaitForExit();
        // A part fails if a promised figure is missing, even when its process exits with 0.
        var missing = part.Figures.Where(figure => !given.Contains(figure)).ToList();
        if (missing.Count > 0 || process.ExitCode != 0)
            Console.Error.WriteLine($"The {part.Name} part ended with {process.ExitCode}, without {string.Join(", ", missing)}");
        return missing.Count == 0 && process.ExitCode == 0;
    }
}
