using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Storage;
using Pipfleet.Game;
using Pipfleet.Tools.Routes;

namespace Pipfleet.Tools.Faults;

/// <summary>
/// Kills a game that keeps saving, at random moments, and has the next one load what is left. Each store is numbered, in
/// the slot and in the preferences, so that the next game can tell whether the last finished one survived.
/// </summary>
internal sealed class KillTestVerb : IVerb
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    public string Name => "kill-test";

    public string Arguments => "COUNT SEED";

    public string Summary => "Kills the game at random moments while it saves; the slot must always load, and lose no finished store.";

    public int Run(string[] arguments)
    {
        if (arguments is [GameProcess.ChildMark, var folder, var seed, var stores])
            return Save(folder, int.Parse(seed), int.Parse(stores));

        var (count, seedOfAll) = FaultArguments.Read(arguments);
        var random = new Random(seedOfAll);
        using var scratch = new ScratchFolder();
        var (stored, kept, midStore, whileLoading) = (-1, -1, 0, 0);

        // A store that was begun and cut short may or may not have reached the disk.
        var (attempted, keptAttempted) = (-1, -1);
        TimeSpan? ready = null;
        for (var kill = 0; kill <= count; kill++)
        {
            var last = kill == count;
            using var game = new GameProcess(Name, scratch.Path, random.Next().ToString(), last ? "0" : "1000000");
            var clock = new WallClock();
            TimeSpan? killAt = last || ready is not { } boot ? null : KillMoment(random, boot);
            var (killed, loaded, lastSaid) = (false, false, "");
            for (var line = ""; line != "done";)
            {
                var patience = killAt is { } at && !killed ? TimeSpan.FromTicks(Math.Max(0, (at - clock.Elapsed).Ticks)) : Patience;
                line = game.NextLine(patience);
                if (line is null && killAt is not null && !killed)
                {
                    // What it said before it died is still on its way.
                    game.Kill();
                    killed = true;
                    continue;
                }

                if (line is null && killed)
                    break;

                lastSaid = line?.Split(' ')[0] ?? lastSaid;
                switch (line?.Split(' '))
                {
                    case null:
                        return Fail(kill, $"The game stopped answering.\n{game.Errors}");
                    case ["loaded", var xp, var preference]:
                        var (slotHolds, preferencesHold) = (int.Parse(xp), int.Parse(preference));
                        if (slotHolds < stored || slotHolds > attempted)
                            return Fail(kill, $"The slot holds store {slotHolds}, but store {stored} had finished and {attempted} was the last begun.");
                        if (preferencesHold < kept || preferencesHold > keptAttempted)
                            return Fail(kill, $"The preferences hold store {preferencesHold}, but store {kept} had finished and {keptAttempted} was the last begun.");
                        loaded = true;
                        if (kill > 0)
                            ready = ready > clock.Elapsed ? ready : clock.Elapsed;
                        if (!last && killAt is null)
                            killAt = clock.Elapsed + KillMoment(random, TimeSpan.Zero);
                        break;
                    case ["storing", var number]:
                        attempted = int.Parse(number);
                        break;
                    case ["stored", var number]:
                        stored = int.Parse(number);
                        break;
                    case ["keeping", var number]:
                        keptAttempted = int.Parse(number);
                        break;
                    case ["kept", var number]:
                        kept = int.Parse(number);
                        break;
                    case ["done"]:
                        break;
                    default:
                        return Fail(kill, line!);
                }
            }

            if (killed && lastSaid.EndsWith("ing"))
                midStore++;
            else if (killed && !loaded)
                whileLoading++;

            if (!killed && (!game.Ends(Patience) || game.ExitCode != 0))
                return Fail(kill, $"The game failed.\n{game.Errors}");
        }

        Console.WriteLine($"kill-test: killed the game {count} times: {whileLoading} as it started or loaded, {midStore} in the middle of a store, "
            + $"the others between stores. Each time the next game loaded the last finished store; there were {stored + 1}.");
        return 0;
    }

    /// <summary>
    /// Half of the kills fall while the game starts, loads and makes its backup, which takes <paramref name="ready"/>;
    /// the others while it stores again and again.
    /// </summary>
    private static TimeSpan KillMoment(Random random, TimeSpan ready) =>
        random.Next(2) == 0 ? ready * random.NextDouble() : ready + StoringWindow * random.NextDouble();

    private static readonly TimeSpan StoringWindow = TimeSpan.FromSeconds(0.5);

    private static int Fail(int kill, string why)
    {
        Console.Error.WriteLine($"kill-test: after kill {kill}: {why}");
        return 1;
    }

    /// <summary>The child: loads the first slot, or begins it, then stores it and the preferences over and over.</summary>
    private static int Save(string folder, int seed, int stores)
    {
        UserFolder.Location = folder;
        Rng.Seed(seed);
        using var player = new RoutePlayer();
        var begun = SaveFile.Open(FirstSlot.File).Has(SaveManager.Id.Version) || SaveFile.Open(FirstSlot.Backup).Has(SaveManager.Id.Version);
        if (begun)
            FirstSlot.Continue(player);
        else
            FirstSlot.Begin(player);

        var preference = Preferences.GetInt(PreferenceKey);
        Console.WriteLine($"loaded {(begun ? PlayerState.XpTotal : -1)} {(begun ? preference : -1)}");
        for (var store = Math.Max(PlayerState.XpTotal, preference) + 1; stores-- > 0; store++)
        {
            Console.WriteLine($"storing {store}");
            PlayerState.XpTotal = store;
            SaveManager.SaveSlot(forceSave: true);
            SaveManager.StoreSaveFile(force: true);
            Console.WriteLine($"stored {store}");

            Console.WriteLine($"keeping {store}");
            Preferences.Set(PreferenceKey, store);
            Preferences.Flush();
            Console.WriteLine($"kept {store}");
            player.RunFrame();
        }

        Console.WriteLine("done");
        return 0;
    }

    private const string PreferenceKey = "KillTestStore";
}
