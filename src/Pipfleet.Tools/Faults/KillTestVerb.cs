using System.Text.Json.Nodes;
using Pipfleet.Desktop;
using Pipfleet.Engine.Diagnostics;
using Pipfleet.Engine.Hosting;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Storage;
using Pipfleet.Engine.UI;
using Pipfleet.Game;
using Pipfleet.Tools.Routes;

namespace Pipfleet.Tools.Faults;

/// <summary>
/// Kills a game that keeps changing the player's files, at random moments, and has the next one show what is left. Each
/// store is numbered, in the slots and in the preferences, so that the next game can tell whether the last finished change
/// survived and no unfinished one came back half-made. Half of the games are killed outright, the others asked to end.
/// </summary>
internal sealed class KillTestVerb : IVerb
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    /// <summary>
    /// What a game does once the slots are shown, what it says as it begins, and for how long after that a kill may fall. The
    /// restore begins as the slots are shown, for that is when the game mends a slot from its backup.
    /// </summary>
    private static readonly Dictionary<string, (string Start, TimeSpan Window)> Acts = new()
    {
        ["store"] = ("loaded", TimeSpan.FromSeconds(0.5)),
        ["backup"] = ("loaded", TimeSpan.FromSeconds(0.5)),
        ["scene load"] = ("loaded", TimeSpan.FromSeconds(8)),
        ["restore"] = ("showing", TimeSpan.FromSeconds(0.3)),
        ["deletion"] = ("deleting", TimeSpan.FromSeconds(0.07)),
        ["download"] = ("downloading", TimeSpan.FromSeconds(0.8)),
    };

    private const int SlotCount = 4;

    /// <summary>The stores of the other slots are numbered from here, apart from the first slot's.</summary>
    private const int OtherGames = 1_000_000;

    public string Name => "kill-test";

    public string Arguments => "COUNT SEED";

    public string Summary => "Kills or ends the game at random moments while it changes its files; every slot must load, and lose no finished change.";

    public int Run(string[] arguments)
    {
        if (arguments is [GameProcess.ChildMark, var folder, var seed, var act, var other, var stores])
            return Play(folder, int.Parse(seed), act, int.Parse(other), int.Parse(stores));

        var (count, seedOfAll) = FaultArguments.Read(arguments);
        using var scratch = new ScratchFolder();
        return new Files(scratch.Path).Kill(count, new Random(seedOfAll), this);
    }

    /// <summary>What the parent knows of the files: the stores that each slot, the first one's backup and the preferences may hold.</summary>
    private sealed class Files(string folder)
    {
        private readonly HashSet<int>[] slots = [.. Enumerable.Range(0, SlotCount).Select(_ => new HashSet<int> { -1 })];
        private readonly Dictionary<string, int> kills = [];
        private HashSet<int> backup = [-1];
        private HashSet<int> preferences = [-1];
        private bool firstSlotDamaged;
        private int nextOther = OtherGames;
        private int inCloud;
        private int stores;

        public int Kill(int count, Random random, KillTestVerb verb)
        {
            TimeSpan? boot = null;
            for (var kill = 0; kill <= count; kill++)
            {
                var last = kill == count;
                var holdsGame = slots[0].All(store => store >= 0);
                var act = last || !holdsGame ? "store" : Acts.Keys.ElementAt(random.Next(Acts.Count));
                var other = 1 + random.Next(SlotCount - 1);
                var terminate = random.Next(2) == 0;
                Prepare(act, other);

                using var game = new GameProcess(verb.Name, folder, random.Next().ToString(), act, other.ToString(), last ? "0" : "1000000");
                var clock = new WallClock();
                var inAct = random.Next(2) == 0 || boot is null;
                TimeSpan? killAt = last || inAct ? null : boot * random.NextDouble();
                var (killed, listening, said) = (false, false, "");
                for (var line = ""; line is not ("done" or "quit");)
                {
                    var patience = killAt is { } at && !killed ? TimeSpan.FromTicks(Math.Max(0, (at - clock.Elapsed).Ticks)) : Patience;
                    line = game.NextLine(patience);
                    if (line is null && killAt is not null && !killed)
                    {
                        // What it said before it died is still on its way.
                        if (terminate)
                            game.Terminate();
                        else
                            game.Kill();
                        killed = true;
                        continue;
                    }

                    if (line is null && killed)
                        break;
                    if (line is null)
                        return Fail(kill, $"The game stopped answering.\n{game.Errors}");

                    (listening, said) = (listening || line == "listening", line);
                    if (line.Split(' ')[0] == Acts[act].Start && !last && inAct)
                        killAt = clock.Elapsed + Acts[act].Window * random.NextDouble();
                    if (line.StartsWith("loaded") && kill > 0)
                        boot = boot > clock.Elapsed ? boot : clock.Elapsed;
                    if (Hear(line) is { } wrong)
                        return Fail(kill, wrong);
                }

                // Asked to end before it could hear the request, or after it had done all it had to, the game ends at
                // once, as it would outside.
                var asked = killed && terminate && listening && said != "done";
                if (!killed || asked)
                {
                    if (!game.Ends(Patience) || game.ExitCode != 0)
                        return Fail(kill, $"The game {(asked ? "was asked to end during " : "failed in ")}{act}, and ended with {game.ExitCode} after it said {said}.\n{game.Errors}");
                }

                if (!killed && !last)
                {
                    kills["done before its moment came"] = kills.GetValueOrDefault("done before its moment came") + 1;
                }
                else if (killed)
                {
                    var moment = $"{(asked ? "asked to end" : "killed")} {(inAct ? $"during {act}" : "as it started")}";
                    kills[moment] = kills.GetValueOrDefault(moment) + 1;
                }
            }

            Console.WriteLine($"kill-test: started the game {count} times to stop it: "
                + string.Join(", ", kills.OrderBy(entry => entry.Key).Select(entry => $"{entry.Value} {entry.Key}"))
                + $". Each time the next game showed every slot as the last finished change left it; there were {stores} stores.");
            return 0;
        }

        /// <summary>Sets the files up for the act: a slot damaged for the game to restore, a slot to delete, or games in the cloud.</summary>
        private void Prepare(string act, int other)
        {
            if (act == "restore" && backup.Count == 1 && backup.Single() >= 0 && !firstSlotDamaged)
            {
                var path = Path.Combine(folder, FirstSlot.File);
                var content = File.ReadAllBytes(path);
                File.WriteAllBytes(path, content[..(content.Length / 2)]);
                (slots[0], firstSlotDamaged) = ([.. backup], true);
            }
            else if (act == "deletion" && slots[other].Contains(-1))
            {
                Plant(Path.Combine(folder, SaveManager.GetFileName(other)), nextOther++);
                Plant(Path.Combine(folder, SaveManager.GetFileName(other) + SaveFile.BackupSuffix), nextOther - 1);
                slots[other] = [nextOther - 1];
            }
            else if (act == "download")
            {
                var cloud = Directory.CreateDirectory(Path.Combine(folder, "cloud")).FullName;
                (inCloud, nextOther) = (nextOther, nextOther + SlotCount);
                for (var slot = 1; slot < SlotCount; slot++)
                    Plant(Path.Combine(cloud, $"Slot{slot}"), inCloud + slot);
            }
        }

        /// <summary>Writes a copy of the first slot, or of its backup while the slot is damaged, numbered as another game.</summary>
        private void Plant(string path, int store)
        {
            var game = JsonNode.Parse(File.ReadAllBytes(Path.Combine(folder, firstSlotDamaged ? FirstSlot.Backup : FirstSlot.File)))!;
            game[SaveManager.Id.XpTotal] = store;
            File.WriteAllText(path, game.ToJsonString());
        }

        /// <summary>Follows what the game says it does, and says what it shows that it should not.</summary>
        private string? Hear(string line)
        {
            var words = line.Split(' ');
            switch (words)
            {
                case ["slots", .. var held]:
                    foreach (var (slot, store) in held.Select(int.Parse).Index())
                    {
                        if (!slots[slot].Contains(store))
                            return $"{SaveManager.GetFileName(slot)} holds store {store}, but it could only hold {Say(slots[slot])}.";
                        slots[slot] = [store];
                    }

                    firstSlotDamaged = false;
                    break;
                case ["loading"]:
                    // Each load backs the slot up, and a new game saves itself before it is stored.
                    backup.UnionWith(slots[0]);
                    if (slots[0].Contains(-1))
                        slots[0].Add(0);
                    break;
                case ["restored", var file]:
                    if (file != FirstSlot.File || !firstSlotDamaged)
                        return $"{file} was restored from its backup, though nothing had damaged it.";
                    break;
                case ["loaded", var xp, var preference]:
                    if (!preferences.Contains(int.Parse(preference)))
                        return $"The preferences hold store {preference}, but they could only hold {Say(preferences)}.";
                    (backup, preferences) = ([int.Parse(xp)], [int.Parse(preference)]);
                    break;
                case ["storing", var number]:
                    slots[0].Add(int.Parse(number));
                    break;
                case ["stored", var number]:
                    (slots[0], stores) = ([int.Parse(number)], stores + 1);
                    break;
                case ["keeping", var number]:
                    preferences.Add(int.Parse(number));
                    break;
                case ["kept", var number]:
                    preferences = [int.Parse(number)];
                    break;
                // A slot being left is written to its backup, as a backup is.
                case ["backing", "up", _] or ["leaving", _]:
                    backup.Add(int.Parse(words[^1]));
                    break;
                case ["backed", "up", _] or ["back", _]:
                    backup = [int.Parse(words[^1])];
                    break;
                case ["deleting", var slot]:
                    slots[int.Parse(slot)].Add(-1);
                    break;
                case ["deleted", var slot]:
                    slots[int.Parse(slot)] = [-1];
                    break;
                case ["downloading"]:
                    for (var slot = 1; slot < SlotCount; slot++)
                        slots[slot].Add(inCloud + slot);
                    break;
                case ["downloaded"]:
                    for (var slot = 1; slot < SlotCount; slot++)
                        slots[slot] = [inCloud + slot];
                    break;
                case ["listening"] or ["showing"] or ["ready"] or ["done"] or ["quit"]:
                    break;
                default:
                    return line;
            }

            return null;
        }

        private static string Say(HashSet<int> stores) =>
            string.Join(" or ", stores.Order().Select(store => store < 0 ? "nothing" : $"store {store}"));
    }

    private static int Fail(int kill, string why)
    {
        Console.Error.WriteLine($"kill-test: after kill {kill}: {why}");
        return 1;
    }

    /// <summary>The child: shows the slots, says what each holds, then does its act until it is killed or has stored enough.</summary>
    private static int Play(string folder, int seed, string act, int other, int stores)
    {
        UserFolder.Location = folder;
        Rng.Seed(seed);
        Disk.Current = new SlowDisk(new Random(seed));
        using var logout = Logout.Listen();
        Console.WriteLine("listening");
        Log.Written += (_, message) =>
        {
            if (message.EndsWith(" backup restored."))
                Console.WriteLine($"restored {message.Split(' ')[0]}");
        };

        using var player = new RoutePlayer { Advance = QuitWhenAsked };
        FirstSlot.BootToTitle(player);
        Console.WriteLine("showing");
        FirstSlot.ToSlots(player);
        var held = Enumerable.Range(0, SlotCount).Select(slot => FirstSlot.Sound(SaveManager.GetFileName(slot))?.Get(SaveManager.Id.XpTotal, 0) ?? -1).ToList();
        Console.WriteLine($"slots {string.Join(' ', held)}");
        Console.WriteLine("ready");
        if (act == "deletion")
        {
            Console.WriteLine($"deleting {other}");
            UIManager.TitleMenu.ButtonSaveSlots[other].DeleteSlot();
            Console.WriteLine($"deleted {other}");
        }
        else if (act == "download")
        {
            Download(player);
        }
        else
        {
            Keep(player, act, held[0] >= 0, stores);
        }

        Host.Shutdown();
        Console.WriteLine("done");
        return 0;
    }

    private static void Download(RoutePlayer player)
    {
        player.Play("until GameService.IsAuthenticated within 10\ntap c\nwait 1", "cloud");
        Console.WriteLine("downloading");
        player.Play("click CloudSavePanel/Download\nclick Tip/Confirm\nuntil not active CloudSavePanel within 11", "download");
        var said = LoginMenu.Instance!.Transform.Find("Tip/Content")!.Get<Label>()!.Text;
        if (said != Loc.Get("Menu/Tip/DownloadCloudSaveSucc"))
            throw new RouteException($"The download failed: {said}");
        Console.WriteLine("downloaded");
    }

    /// <summary>Goes on with the first slot, or begins it, then stores it and the preferences over and over.</summary>
    private static void Keep(RoutePlayer player, string act, bool begun, int stores)
    {
        Console.WriteLine("loading");
        if (begun)
            FirstSlot.ContinueFromSlots(player);
        else
            FirstSlot.BeginFromSlots(player);

        var preference = Preferences.Has(PreferenceKey) ? Preferences.GetInt(PreferenceKey) : -1;
        Console.WriteLine($"loaded {(begun ? PlayerState.XpTotal : -1)} {preference}");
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
            if (act == "backup")
            {
                // As the game does every minute of play.
                Console.WriteLine($"backing up {store}");
                SaveFile.Backup(FirstSlot.File);
                Console.WriteLine($"backed up {store}");
            }
            else if (act == "scene load")
            {
                Console.WriteLine($"leaving {store}");
                player.Play("tap escape\nwait 1\nclick ToTitle\nuntil GameManager.State is Title within 30\nwait 1", "to the title");
                FirstSlot.Enter(player);
                Console.WriteLine($"back {store}");
            }

            player.RunFrame();
        }
    }

    /// <summary>A frame of the game, after which it ends in good order if it was asked to, as the game's window does.</summary>
    private static void QuitWhenAsked(float seconds)
    {
        Host.Advance(seconds);
        if (!App.QuitRequested)
            return;

        Host.Shutdown();
        Console.WriteLine("quit");
        Environment.Exit(0);
    }

    private const string PreferenceKey = "KillTestStore";
}
