using System.Diagnostics;
using Pipfleet.Desktop;
using Pipfleet.Engine.Content;
using Pipfleet.Engine.Hosting;
using Pipfleet.Tools.Routes;

namespace Pipfleet.Tools.Bench;

/// <summary>
/// The first chapter played by its route and drawn, for the most memory that the process ever held. It draws one frame in ten
/// unless told otherwise: a picture shown for a sixth of a second is drawn all the same, and the chapter takes minutes, where
/// every frame drawn by software would take an hour.
/// </summary>
internal sealed class ChapterPart : IBenchPart
{
    private const string RouteOption = "--route";
    private const string DrawOption = "--draw-every";
    private const string DrawnByDefault = "10";

    /// <summary>The whole chapter where there is a route for it, else the longest that there is.</summary>
    private static readonly string[] Routes = ["routes/first-chapter.route", "routes/main-road.route"];

    public string Name => "chapter";

    public string[] Figures => ["peak_mb"];

    public void Run(IReadOnlyDictionary<string, string> options, Action<string, double> report)
    {
        var route = options.GetValueOrDefault(RouteOption)
            ?? Routes.Select(path => Path.Combine(ContentPaths.Home, path)).First(File.Exists);
        if (!int.TryParse(options.GetValueOrDefault(DrawOption, DrawnByDefault), out var every) || every < 1)
            throw new UsageException($"{DrawOption} takes a whole number from 1.");
        Console.Error.WriteLine($"Playing {Path.GetRelativePath(ContentPaths.Home, route)}, one frame in {every} drawn");
        using var scratch = new Scratch();
        using var window = new GameWindow(1280, 720, offscreen: true);
        var meter = new FrameMeter { Window = window, DrawEvery = every };
        using (var player = new RoutePlayer { Advance = meter.Advance })
            player.PlayFile(route);
        Host.Shutdown();

        using var process = Process.GetCurrentProcess();
        report("peak_mb", process.PeakWorkingSet64 / (1024.0 * 1024.0));
    }
}
