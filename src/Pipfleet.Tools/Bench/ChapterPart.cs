using System.Diagnostics;
using Pipfleet.Desktop;
using Pipfleet.Engine.Content;
using Pipfleet.Engine.Hosting;
using Pipfleet.Game;
using Pipfleet.Tools.Routes;

namespace Pipfleet.Tools.Bench;

/// <summary>
/// The first chapter played by its route and drawn, for the most memory that the process ever held. It draws one frame in ten
/// unless told otherwise: a picture shown for a sixth of a second is drawn all the same, and the chapter takes minutes, where
/// every frame drawn by software would take an hour. Meanwhile it counts what the frames of the overworld's fights allocate:
/// those in which a foe there holds a shot or has one flying.
/// </summary>
internal sealed class ChapterPart : IBenchPart
{
    private const string RouteOption = "--route";
    private const string DrawOption = "--draw-every";
    private const string DrawnByDefault = "10";

    /// <summary>The whole chapter where there is a route for it, else the longest that there is.</summary>
    private static readonly string[] Routes = ["routes/first-chapter.route", "routes/main-road.route"];

    public string Name => "chapter";

    public string[] Figures => ["peak_mb", "overworld_fight_bytes_per_frame"];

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
        var (fightBytes, fightFrames) = (0L, 0L);
        void Advance(float seconds)
        {
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            meter.Advance(seconds);
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            if (IsOverworldFight())
                (fightBytes, fightFrames) = (fightBytes + bytes, fightFrames + 1);
        }

        using (var player = new RoutePlayer { Advance = Advance })
            player.PlayFile(route);
        Host.Shutdown();

        using var process = Process.GetCurrentProcess();
        report("peak_mb", process.PeakWorkingSet64 / (1024.0 * 1024.0));
        report("overworld_fight_bytes_per_frame", fightFrames == 0 ? 0.0 : (double)fightBytes / fightFrames);
        Console.Error.WriteLine($"{fightFrames} frames of fights in the overworld");
    }

    private static bool IsOverworldFight()
    {
        if (!GameManager.InGame || LocationManager.Current?.Id != SceneTable.Overworld)
            return false;
        foreach (var type in EnemyData.BulletTypes)
        {
            if (EmissionPools.BulletPools.TryGetValue(type, out var pool) && pool.Active.Count > 0)
                return true;
        }

        return false;
    }
}
