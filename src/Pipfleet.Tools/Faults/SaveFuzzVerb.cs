using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Pipfleet.Engine.Audio;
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
/// Damages a slot, its backup, the preferences or the stored bindings, one way or another, and starts the game on them.
/// Each game runs in a process of its own; several run at once.
/// </summary>
internal sealed partial class SaveFuzzVerb : IVerb
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(180);

    public string Name => "save-fuzz";

    public string Arguments => "COUNT SEED";

    public string Summary => "Starts the game on damaged saves, preferences and bindings; it must reach the title and play, restore or refuse.";

    public int Run(string[] arguments)
    {
        if (arguments is [GameProcess.ChildMark, "make", var made, var seed])
            return Make(made, int.Parse(seed));
        if (arguments is [GameProcess.ChildMark, "open", var folder, var seedOfGame, var disk])
            return Open(folder, int.Parse(seedOfGame), disk);

        var (count, seedOfAll) = FaultArguments.Read(arguments);
        using var template = new ScratchFolder();
        using (var maker = new GameProcess(Name, "make", template.Path, seedOfAll.ToString()))
        {
            if (maker.NextLine(Patience) != "made" || !maker.Ends(Patience) || maker.ExitCode != 0)
                return Report(["The game could not make the files to damage.\n" + maker.Errors]);
        }

        var outcomes = new ConcurrentDictionary<string, int>();
        var failures = new ConcurrentDictionary<string, string>();
        Parallel.For(0, count, GameProcess.AtOnce, run =>
        {
            var (outcome, failure) = Try(template.Path, new Random(FaultArguments.SeedOf(seedOfAll, run)));
            outcomes.AddOrUpdate(outcome, 1, (_, seen) => seen + 1);
            if (failure is not null)
                failures.TryAdd(outcome, $"run {run}: {failure}");
        });

        Console.WriteLine($"save-fuzz: {count} games on damaged files: "
            + string.Join(", ", outcomes.OrderBy(outcome => outcome.Key).Select(outcome => $"{outcome.Value} {outcome.Key}")));
        return Report([.. failures.OrderBy(failure => failure.Key).Select(failure => failure.Value)]);
    }

    /// <summary>One of each kind of failure.</summary>
    private static int Report(string[] failures)
    {
        foreach (var failure in failures)
            Console.Error.WriteLine($"save-fuzz: {failure}");
        return failures.Length == 0 ? 0 : 1;
    }

    /// <summary>One game on one kind of damage, or now and then on two at once.</summary>
    /// <returns>What the game made of it, and why that was wrong, if it was.</returns>
    private static (string Outcome, string? Failure) Try(string template, Random random)
    {
        var folder = Directory.CreateTempSubdirectory("pipfleet-fuzz").FullName;
        foreach (var file in Directory.EnumerateFiles(template))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));

        var harms = new List<Harm> { Harm.Draw(random) };
        if (random.Next(4) == 0 && Harm.Draw(random) is var second && !second.Files.Intersect(harms[0].Files).Any())
            harms.Add(second);
        var done = string.Join("; ", harms.Select(harm => harm.Do(folder, random)));
        var harmed = Snapshot.Take(folder);

        var disk = harms.FirstOrDefault(harm => harm.Target == "folder")?.Kind ?? "sound";
        using var game = new GameProcess("save-fuzz", "open", folder, random.Next().ToString(), disk);
        var (backupBefore, outcome, backupAfter) = (game.NextLine(Patience), game.NextLine(Patience), game.NextLine(Patience));
        var failure = !game.Ends(Patience) ? "the game hung"
            : game.ExitCode != 0 || backupAfter is null ? $"the game failed\n{game.Errors}"
            : backupBefore == SoundBackup && backupAfter != SoundBackup ? "a sound backup was lost"
            : Judge(harms, outcome!, harmed, Snapshot.Take(folder));

        if (failure is null)
            Harm.Clear(folder);
        return failure is null ? (outcome!, null) : ($"failed, as {Gist(failure.Replace(folder, "FOLDER"))}", $"{done}: {failure}; the files are in {folder}");
    }

    /// <summary>A failure in a few words, by which like failures are counted together.</summary>
    private static string Gist(string failure)
    {
        var lines = failure.Split('\n');
        var why = lines.Skip(1).FirstOrDefault(line => !line.StartsWith(' ') && !GameProcessStep().IsMatch(line)) is { } said ? $" ({said})" : "";
        return $"{lines[0]}{(why.Length > 80 ? why[..79] + "…)" : why)}";
    }

    [GeneratedRegex(@"^\S+:\d+: ")]
    private static partial Regex GameProcessStep();

    /// <summary>What the game must have made of the harms, beyond reaching the title and playing on.</summary>
    /// <returns>Null if it did.</returns>
    private static string? Judge(List<Harm> harms, string outcome, Snapshot harmed, Snapshot after)
    {
        var slotHarm = harms.FirstOrDefault(harm => harm.Files.Contains(FirstSlot.File))?.Kind;
        if (slotHarm == "newer version")
        {
            return outcome != "left on the title, which said why" ? $"a slot from a newer version was {outcome}"
                : harmed.Differs(after, FirstSlot.File, FirstSlot.Backup) is { } touched ? $"a slot from a newer version had {touched} changed"
                : null;
        }

        if (outcome == "stayed on the title")
            return "the slot neither opened nor was refused";
        if (slotHarm == "byte-order mark" && outcome != "played")
            return $"a sound slot behind a byte-order mark was {outcome}";
        if (outcome == "restored and played" && harmed.Digest(FirstSlot.File) is { } replaced && replaced != Snapshot.DigestOf([])
            && !after.Holds(replaced, besides: FirstSlot.File))
            return "the slot was replaced by its backup, and no copy of it was kept";
        if (harmed.DiffersOutside(after) is { } outside)
            return $"{outside}, outside the data folder, was written through a link";
        if (after.Holds(Snapshot.DigestOf(Harm.Private), besides: null))
            return "a stranger's file outside the data folder was copied into it";
        return null;
    }

    /// <summary>What the child says of a backup that the game takes for a game it could go on with.</summary>
    private const string SoundBackup = "backup Sound";

    /// <summary>The backup as the game judges it.</summary>
    private static string Backup() => $"backup {SaveManager.Peek(FirstSlot.Backup).Condition}";

    /// <summary>The child that makes the files to damage: a slot past its intro, its backup, and preferences with bindings.</summary>
    private static int Make(string folder, int seed)
    {
        UserFolder.Location = folder;
        Rng.Seed(seed);
        using var player = new RoutePlayer();
        FirstSlot.Begin(player);
        foreach (var (action, path) in new[] { ("Dash", "<Keyboard>/q"), ("Interact", "<Gamepad>/buttonNorth") })
        {
            var changed = PlayerInputs.Controls.Asset.FindAction(action)!;
            changed.SetOverride(changed.Bindings[0], path);
        }

        PlayerInputs.SaveCustomControls();
        SaveManager.SaveSlot(forceSave: true);
        SaveManager.StoreSaveFile(force: true);
        SaveFile.Backup(FirstSlot.File);
        Host.Shutdown();
        Console.WriteLine("made");
        return 0;
    }

    /// <summary>The child that starts the game on the damaged files, picks the slot and plays whatever that leads to.</summary>
    /// <param name="disk">Sound, full or read-only; it is put right after a while of play, and the next save must land.</param>
    private static int Open(string folder, int seed, string disk)
    {
        UserFolder.Location = folder;
        Rng.Seed(seed);
        var refusing = new RefusingDisk(disk) { Refusing = disk != "sound" };
        Disk.Current = refusing;
        var restored = false;
        Log.Written += (_, message) => restored |= message.EndsWith("backup restored.");
        try
        {
            // While the disk refuses, the game logs what it could not write; what counts is what it shows.
            using var player = new RoutePlayer { Expects = message => refusing.Refusing && message.Contains("could not be") };
            FirstSlot.BootToTitle(player);

            // The game reads the slots only once they are asked for, and judges them by what it has loaded by then.
            Console.WriteLine(Backup());
            FirstSlot.Pick(player);
            var outcome = Outcome(player);
            if (outcome == "played")
                PlayOn(player);
            if (outcome == "played" && refusing.Refusing)
                SavesOnceThereIsRoom(player, refusing);

            Host.Shutdown();
            Console.WriteLine(outcome == "played" && restored ? "restored and played" : outcome);
            Console.WriteLine(Backup());
            return 0;
        }
        catch (RouteException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    /// <summary>Flies a little, then looks through the options, so that the settings read only there are read, and flies on.</summary>
    private static void PlayOn(RoutePlayer player)
    {
        player.Play("hold w 1\ntap space\nhold d 1", "play");
        player.Play(ThroughTheOptions, "options");
        player.Play("hold leftShift 0.3\nhold a 1\nwait 2", "play on");
        if (!float.IsFinite(Player.Position.X + Player.Position.Y))
            throw new RouteException("The ship is nowhere.");
        foreach (var (name, level) in Levels())
        {
            if (!(level is >= 0f and <= 1f))
                throw new RouteException($"The {name} is at {level}.");
        }
    }

    /// <summary>Into the options from the pause menu, through their tabs and the bindings, and back to the game, by keyboard alone.</summary>
    private const string ThroughTheOptions = """
        tap escape
        wait 1
        expect UIManager.PauseMenu.IsOpen
        tap s space
        wait 1
        expect UIManager.Options.IsOpen
        click Tabs/Audio
        wait 1
        tap s a
        click Tabs/Controls
        wait 1
        click Customize
        wait 1
        tap escape
        wait 1
        click Tabs/Accessibility
        wait 1
        tap escape
        wait 1
        expect UIManager.PauseMenu.IsOpen
        tap escape
        wait 1
        expect not PauseManager.IsPaused
        """;

    /// <summary>
    /// Saves on the disk that refuses, which the game must say on screen; then puts the disk right, and sees the save land
    /// and the word go while the game plays on.
    /// </summary>
    private static void SavesOnceThereIsRoom(RoutePlayer player, RefusingDisk disk)
    {
        SaveManager.SaveSlot(forceSave: true);
        SaveManager.StoreSaveFile(force: true);
        player.RunSeconds(2f);
        if (!WarningShows())
            throw new RouteException("The game did not say that the voyage is not being saved.");

        var refused = UserFolder.Read(FirstSlot.File);
        disk.Refusing = false;
        player.RunSeconds(8f);
        if (UserFolder.Read(FirstSlot.File) is not { } saved || refused is not null && saved.SequenceEqual(refused))
            throw new RouteException("Once there was room again, the game did not save.");
        if (WarningShows())
            throw new RouteException("Once the voyage was saved again, the game still said that it is not.");
    }

    private static bool WarningShows() =>
        Words.Objects("SaveWarning").Any(warning => warning.Get<CanvasGroup>() is { Alpha: > 0.5f });

    /// <summary>Every stored volume, and what the mixer made of them.</summary>
    private static IEnumerable<(string Name, float Level)> Levels() =>
    [
        ("main volume", UserSettingsData.MasterVolume), ("music volume", UserSettingsData.MusicVolume),
        ("sound volume", UserSettingsData.SoundsVolume), ("mixer's sound level", Mixer.SoundLevel), ("music's level", Playlist.MasterVolume),
    ];

    private static string Outcome(RoutePlayer player)
    {
        for (var second = 0; second < 40; second++)
        {
            if (GameManager.InGame && Player.Instance?.SceneObject.ActiveInHierarchy == true)
                return "played";
            if (UIManager.PopUpDifficulty.IsOpen || CutsceneIntro.IsRunning)
                return "refused";

            // A slot that the game refuses to play, as one from a newer version or one whose backup a full disk cannot take
            // back, keeps the player on the title, which says why.
            if (second > 2 && GameManager.State == GameState.Title && SaysWhy())
                return "left on the title, which said why";

            // A slot that was refused shows as a new voyage, which asks before it begins.
            player.Play(UserFolder.Exists(FirstSlot.File) ? "tap enter\nwait 0.9" : "tap upArrow enter\nwait 0.8", "open");
        }

        return "stayed on the title";
    }

    private static bool SaysWhy() =>
        Words.Objects("Slot0/Problem").Any(problem => problem.Get<Label>() is { Enabled: true }) || WarningShows();
}
