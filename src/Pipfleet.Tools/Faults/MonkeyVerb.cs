using System.Collections.Concurrent;
using System.Globalization;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Storage;
using Pipfleet.Engine.Timing;
using Pipfleet.Game;
using Pipfleet.Tools.Routes;

namespace Pipfleet.Tools.Faults;

/// <summary>
/// Random input on every kind of device, in stretches of game time that each run in a process of their own, several at once.
/// Each stretch goes back to the title a few times, and weighs what the game holds there.
/// </summary>
internal sealed class MonkeyVerb : IVerb
{
    private const float Stretch = 600f;

    /// <summary>Where the stretches begin, in turn: a cave, the open sea and a dungeon.</summary>
    private static readonly string[] Places = [SceneTable.Cave, SceneTable.Overworld, SceneTable.Dungeon1];

    /// <summary>Growth that is taken for a leak, and not for caches filling.</summary>
    private const long MostGrowthBytes = 16_000_000;

    private const int MostGrowthTweens = 5;

    public string Name => "monkey";

    public string Arguments => "SECONDS SEED";

    public string Summary => "Flies SECONDS of game time with random input on keys and mouse, pad and touch; it must not fail, stick or leak.";

    public int Run(string[] arguments)
    {
        if (arguments is [GameProcess.ChildMark, var device, var place, var length, var seed])
            return Play(device, place, float.Parse(length, CultureInfo.InvariantCulture), int.Parse(seed));

        var (seconds, seedOfAll) = FaultArguments.Read(arguments);
        var stretches = Enumerable.Range(0, (int)MathF.Ceiling(seconds / Stretch))
            .Select(index => (
                Device: Monkey.Devices[index % Monkey.Devices.Length],
                Place: Places[index / Monkey.Devices.Length % Places.Length],
                Seconds: MathF.Min(Stretch, seconds - index * Stretch)))
            .ToList();
        var failures = new ConcurrentBag<string>();
        var played = new ConcurrentDictionary<string, float>();
        var (deaths, titles, wholeTime) = (0, 0, 0L);
        Parallel.ForEach(stretches.Index(), GameProcess.AtOnce, entry =>
        {
            var ((device, place, length), index) = (entry.Item, entry.Index);
            var seed = FaultArguments.SeedOf(seedOfAll, index);
            using var game = new GameProcess(Name, device, place, length.ToString(CultureInfo.InvariantCulture), seed.ToString());
            var said = new List<string>();
            while (game.NextLine(TimeSpan.FromSeconds(Stretch)) is { } line)
                said.Add(line);
            Interlocked.Add(ref deaths, said.Where(line => line.StartsWith("deaths ")).Sum(line => int.Parse(line.Split(' ')[1])));
            Interlocked.Add(ref titles, said.Count(line => line.StartsWith("title ")));
            Interlocked.Add(ref wholeTime, (long)said.Where(line => line.StartsWith("played ")).Sum(line => float.Parse(line.Split(' ')[1], CultureInfo.InvariantCulture)));
            var fault = !game.Ends(TimeSpan.FromSeconds(10)) ? "it hung" : game.ExitCode != 0 ? game.Errors : Leak(said);
            if (fault is not null)
                failures.Add($"{device} in {place} with seed {seed}: {fault}");
            else
                played.AddOrUpdate(device, length, (_, sum) => sum + length);
        });

        Console.WriteLine($"monkey: flew {string.Join(", ", played.OrderBy(device => device.Key).Select(device => $"{device.Value:0} s on {device.Key}"))}, "
            + $"in {wholeTime} s of game time with the menus and the title, with {deaths} deaths and {titles} returns to the title");
        foreach (var failure in failures)
            Console.Error.WriteLine($"monkey: {failure}");
        return failures.IsEmpty ? 0 : 1;
    }

    /// <summary>
    /// A leak shows as growth from each visit to the title to the next. What was running when the game was left stays
    /// frozen on the title, so one visit may hold more than another: only the least of the later visits counts, against
    /// the most of the earlier ones.
    /// </summary>
    /// <returns>Null if there is no leak to be seen.</returns>
    private static string? Leak(List<string> said)
    {
        var weighed = said.Where(line => line.StartsWith("title ")).Select(line => line.Split(' '))
            .Select(words => (Bytes: long.Parse(words[1]), Tweens: int.Parse(words[2]))).ToList();
        if (weighed.Count < 4)
            return null;

        var (earlier, later) = (weighed[..(weighed.Count / 2)], weighed[(weighed.Count / 2)..]);
        var seen = string.Join(", ", weighed.Select(weight => $"{weight.Bytes / 1_000_000} MB and {weight.Tweens} tweens"));
        return later.Min(weight => weight.Bytes) - earlier.Max(weight => weight.Bytes) > MostGrowthBytes
            || later.Min(weight => weight.Tweens) - earlier.Max(weight => weight.Tweens) > MostGrowthTweens
            ? $"it grew from visit to visit of the title: {seen}"
            : null;
    }

    private static int Play(string device, string place, float seconds, int seed)
    {
        var folder = new ScratchFolder();
        UserFolder.Location = folder.Path;
        Rng.Seed(seed);
        var slot = new SaveFile(FirstSlot.File);
        slot.Set(SaveManager.Id.Version, 1.1f);
        slot.Set(SaveManager.Id.Crystalized, false);
        slot.Set(SaveManager.Id.CurrLocation, place);
        slot.Store();
        try
        {
            using var player = new RoutePlayer();
            var monkey = new Monkey(player, device, new Random(seed));
            monkey.Play(seconds);
            foreach (var (bytes, tweens) in monkey.AtTitle)
                Console.WriteLine($"title {bytes} {tweens}");
            Console.WriteLine($"deaths {monkey.Deaths}");
            Console.WriteLine($"played {Time.UnscaledNow.ToString(CultureInfo.InvariantCulture)}");
            return 0;
        }
        catch (RouteException failure)
        {
            Console.Error.WriteLine($"{failure.Message}\n{PlayerState.CurrLocation} at {(GameManager.InGame ? Player.Position : default)}");
            return 1;
        }
        finally
        {
            folder.Dispose();
        }
    }
}
