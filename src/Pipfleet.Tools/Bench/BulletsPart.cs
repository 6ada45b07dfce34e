using Pipfleet.Engine.Content;
using Pipfleet.Engine.Maths;
using Pipfleet.Game;
using Pipfleet.Tools.Routes;

namespace Pipfleet.Tools.Bench;

/// <summary>
/// Enemy bullets flying every way in the firing range, a bare walled room. Whenever some strike a wall, as many more are
/// fired, so that the count holds. Only the game's own frame is timed, in windows one after another until two agree, since the
/// runtime keeps compiling hot code better for a while. The same counts flown by a bare loop give the machine's own limit.
/// The garbage is the quietest window's: once a minute the game backs up its slot, reading it again to be sure it is sound,
/// and a window that holds that has not measured the flight.
/// </summary>
internal sealed class BulletsPart : IBenchPart
{
    private const int WarmFrames = 180;
    private const int MeasuredFrames = 600;
    private const int MostWindows = 6;
    private const double Agreement = 0.05;

    private static readonly int[] Counts = [2000, 10000, 20000];
    private const float Speed = 6f;

    // The room's floor from the ship's first place, in units, kept a little off the walls.
    private static readonly Vector2 FloorLow = new(-4f, -8f);
    private static readonly Vector2 FloorHigh = new(38f, 8f);

    private readonly BulletData flight = new() { Speed = Speed };

    public string Name => "bullets";

    public string[] Figures =>
        [.. Counts.Select(count => $"bare_{count}_ms"), .. Counts.Select(count => $"bullets_{count}_ms"), "bullets_bytes_per_frame"];

    public void Run(IReadOnlyDictionary<string, string> options, Action<string, double> report)
    {
        foreach (var count in Counts)
            report($"bare_{count}_ms", new BareBullets(count).Measure(MeasuredFrames));

        using var scratch = new Scratch();
        var meter = new FrameMeter();
        using var player = new RoutePlayer { Advance = meter.Advance };
        ContentLibrary.Open(typeof(Player).Assembly, ContentPaths.Root, Path.Combine(ContentPaths.TestRoot, "range"));
        Launcher.Start(skipSplash: true);
        player.Play("until UIManager.Instance within 60\nuntil UIManager.PopUpDifficulty.IsOpen within 60");
        UIManager.PopUpDifficulty.Close();
        player.Play("until CutsceneIntro.IsRunning\ntap escape\nuntil active Overhead/PromptSlot/Prompt within 90 do tap space");
        player.Play("until not PlayerState.Crystalized do tap a d\nwait 1");
        Player.Instance.Destroyable.Invincible = true;
        var home = Player.Position;

        foreach (var count in Counts)
        {
            Stock(count);
            Fly(player, meter, home, count, WarmFrames, measure: false);
            var (last, settled, quietest) = (double.NaN, double.NaN, double.PositiveInfinity);
            for (var window = 0; window < MostWindows && !(Math.Abs(settled - last) <= Agreement * last); window++)
            {
                last = settled;
                Fly(player, meter, home, count, MeasuredFrames, measure: true);
                (settled, quietest) = (meter.Logic.Median, Math.Min(quietest, meter.BytesPerFrame));
            }

            report($"bullets_{count}_ms", settled);
            if (count == Counts[0])
                report("bullets_bytes_per_frame", quietest);
        }
    }

    private void Fly(RoutePlayer player, FrameMeter meter, Vector2 home, int count, int frames, bool measure)
    {
        if (measure)
            meter.Begin();
        for (var frame = 0; frame < frames; frame++)
        {
            TopUp(home, count);
            player.RunFrame();
        }

        if (measure)
            meter.End();
    }

    /// <summary>
    /// Gives every pool more copies than its share of the count will ever want at once, as a long fight leaves them. A pool
    /// that grows while the flight is measured would be counted as the flight's garbage.
    /// </summary>
    private static void Stock(int count)
    {
        var types = EnemyData.BulletTypes;
        foreach (var type in types)
        {
            var pool = EmissionPools.Get(type);
            while (pool.Items.Count < count / types.Length * 3 / 2)
                pool.Add();
        }
    }

    private void TopUp(Vector2 home, int count)
    {
        var types = EnemyData.BulletTypes;
        var flying = 0;
        foreach (var type in types)
            flying += EmissionPools.Get(type).Active.Count;
        for (; flying < count; flying++)
        {
            var bullet = EmissionPools.Get(types[flying % types.Length]).Draw();
            bullet.Transform.Position = home + new Vector2(Rng.Range(FloorLow.X, FloorHigh.X), Rng.Range(FloorLow.Y, FloorHigh.Y));
            bullet.Launch(flight, 1f, Rng.Range(0f, 360f));
        }
    }
}
