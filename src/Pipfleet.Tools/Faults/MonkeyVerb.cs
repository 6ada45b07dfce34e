using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using Pipfleet.Engine.Diagnostics;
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

    /// <summary>A stretch that begins as a player does, in a free slot, with the opening scene in the first cave.</summary>
    private const string NewGame = "a new game";

    /// <summary>Where the stretches begin, in turn: a new game, the open sea and the first dungeon.</summary>
    private static readonly string[] Places = [NewGame, SceneTable.Overworld, SceneTable.Dungeon1];

    /// <summary>A stretch shorter than this is not killed, so that a kill falls well into play.</summary>
    private const float ShortestKilled = 120f;

    /// <summary>Growth that is taken for a leak, and not for caches filling.</summary>
    private const long MostGrowthBytes = 16_000_000;

    private const int MostGrowthTweens = 5;

    public string Name => "monkey";

    public string Arguments => "SECONDS SEED";

    public string Summary => "Flies SECONDS of game time with random input on keys and mouse, pad and touch; it must not fail, stick or leak.";

    public int Run(string[] arguments)
    {
        if (arguments is [GameProcess.ChildMark, var device, var place, var length, var seed, var folder, var life, var dieAt])
            return Play(device, place, Number(length), int.Parse(seed), folder, int.Parse(life), dieAt == "never" ? null : Number(dieAt));

        var (seconds, seedOfAll) = FaultArguments.Read(arguments);

        // Each device begins in each place in turn, so that a short run sees them all.
        var stretches = Enumerable.Range(0, (int)MathF.Ceiling(seconds / Stretch))
            .Select(index => (
                Device: Monkey.Devices[index % Monkey.Devices.Length],
                Place: Places[(index + index / Monkey.Devices.Length) % Places.Length],
                Seconds: MathF.Min(Stretch, seconds - index * Stretch)))
            .ToList();
        var failures = new ConcurrentBag<string>();
        var played = new ConcurrentDictionary<string, float>();
        var (deaths, titles, kills, newGames, wholeTime) = (0, 0, 0, 0, 0L);
        Parallel.ForEach(stretches.Index(), GameProcess.AtOnce, entry =>
        {
            var ((device, place, length), index) = (entry.Item, entry.Index);
            var seed = FaultArguments.SeedOf(seedOfAll, index);
            var dieAt = length * (0.2f + 0.6f * (float)new Random(seed).NextDouble());
            using var folder = new ScratchFolder();
            var flown = 0f;
            for (var life = 0; life < 2; life++)
            {
                var killed = life == 0 && length >= ShortestKilled;
                var lifeSeed = FaultArguments.SeedOf(seed, life);
                using var game = new GameProcess(Name, device, place, Say(length - flown), lifeSeed.ToString(), folder.Path,
                    life.ToString(), killed ? Say(dieAt) : "never");
                var said = new List<string>();
                while (game.NextLine(TimeSpan.FromSeconds(Stretch)) is { } line)
                    said.Add(line);
                Interlocked.Add(ref deaths, said.Where(line => line.StartsWith("deaths ")).Sum(line => int.Parse(line.Split(' ')[1])));
                Interlocked.Add(ref titles, said.Count(line => line.StartsWith("title ")));
                Interlocked.Add(ref newGames, said.Where(line => line.StartsWith("new ")).Sum(line => int.Parse(line.Split(' ')[1])));
                Interlocked.Add(ref wholeTime, (long)said.Where(line => line.StartsWith("played ")).Sum(line => Number(line.Split(' ')[1])));
                flown += said.Where(line => line.StartsWith("flown ")).Sum(line => Number(line.Split(' ')[1]));
                var died = said.LastOrDefault() == "dying";
                var fault = !game.Ends(TimeSpan.FromSeconds(10)) ? "it hung"
                    : game.ExitCode != 0 && !died ? game.Errors
                    : killed != died ? (died ? "it died of itself" : "it was not killed")
                    : Leak(said);
                if (fault is not null)
                {
                    failures.Add($"{device} in {place} with seed {lifeSeed}{(life > 0 ? ", after a kill," : "")}: {fault}");
                    return;
                }

                if (!died)
                    break;
                Interlocked.Increment(ref kills);
            }

            played.AddOrUpdate(device, length, (_, sum) => sum + length);
        });

        Console.WriteLine($"monkey: flew {string.Join(", ", played.OrderBy(device => device.Key).Select(device => $"{device.Value:0} s on {device.Key}"))}, "
            + $"in {wholeTime} s of game time with the menus and the title, with {deaths} deaths, {titles} returns to the title, "
            + $"{newGames} new games, each holding nothing of an earlier one, and {kills} kills, after each of which the next game went on from its slot");
        foreach (var failure in failures)
            Console.Error.WriteLine($"monkey: {failure}");
        return failures.IsEmpty ? 0 : 1;
    }

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private static string Say(float number) => number.ToString(CultureInfo.InvariantCulture);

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

    /// <summary>
    /// One game of a stretch. The first begins in its place and may be killed there, at a moment of flown time; the
    /// second goes on from what the first left in the slot, which must be whole.
    /// </summary>
    private static int Play(string device, string place, float seconds, int seed, string folder, int life, float? dieAt)
    {
        UserFolder.Location = folder;
        Rng.Seed(seed);
        if (life == 0 && place != NewGame)
            Plant(place);

        var restored = false;
        Log.Written += (_, message) => restored |= message.EndsWith("backup restored.");
        try
        {
            if (life > 0)
                MustBeWhole();
            using var player = new RoutePlayer();
            var monkey = new Monkey(player, device, new Random(seed));
            monkey.Play(dieAt ?? seconds);
            if (restored)
                throw new RouteException("The slot was restored from its backup, though nothing had damaged it.");
            foreach (var (bytes, tweens) in monkey.AtTitle)
                Console.WriteLine($"title {bytes} {tweens}");
            Console.WriteLine($"deaths {monkey.Deaths}");
            Console.WriteLine($"new {monkey.NewGames}");
            Console.WriteLine($"played {Time.UnscaledNow.ToString(CultureInfo.InvariantCulture)}");
            Console.WriteLine($"flown {monkey.Flown.ToString(CultureInfo.InvariantCulture)}");
            if (dieAt is null)
                return 0;

            // As a power cut or the task manager would end it: no finalisers, no flushes.
            Console.WriteLine("dying");
            Console.Out.Flush();
            Process.GetCurrentProcess().Kill();
            return 1;
        }
        catch (RouteException failure)
        {
            Console.Error.WriteLine($"{failure.Message}\n{PlayerState.CurrLocation} at {(GameManager.InGame ? Player.Position : default)}");
            return 1;
        }
    }

    /// <summary>A slot that was begun in the place, as if the player had saved there, with the spark gun that took them there.</summary>
    private static void Plant(string place)
    {
        var upgrades = PlayerState.StatsLevelDefault;
        upgrades[Stats.BulletNumber] = 1;
        var slot = new SaveFile(FirstSlot.File);
        slot.Set(SaveManager.Id.StatsLevel, upgrades);
        slot.Set(SaveManager.Id.Version, 1.1f);
        slot.Set(SaveManager.Id.Crystalized, false);
        slot.Set(SaveManager.Id.CurrLocation, place);
        slot.Store();
    }

    /// <summary>The slot that a killed game left, if any, must read whole: every write it made was finished or not begun.</summary>
    private static void MustBeWhole()
    {
        try
        {
            SlotFormat.Read(SaveFile.Open(FirstSlot.File));
        }
        catch (DamagedFileException)
        {
            throw new RouteException("After a kill, the slot was damaged.");
        }
    }
}
