using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using Pipfleet.Engine.Diagnostics;
using Pipfleet.Engine.Hosting;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Storage;
using Pipfleet.Game;
using Pipfleet.Tools.Routes;

namespace Pipfleet.Tools.Faults;

/// <summary>
/// Damages a slot, its backup, the preferences or the stored bindings, one way or another, and starts the game on them.
/// Each game runs in a process of its own; several run at once.
/// </summary>
internal sealed class SaveFuzzVerb : IVerb
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(180);

    private static readonly string[] Targets = ["slot", "backup", "slot and backup", "preferences", "bindings"];

    public string Name => "save-fuzz";

    public string Arguments => "COUNT SEED";

    public string Summary => "Starts the game on damaged saves, preferences and bindings; it must reach the title and play, restore or refuse.";

    public int Run(string[] arguments)
    {
        if (arguments is [GameProcess.ChildMark, "make", var made, var seed])
            return Make(made, int.Parse(seed));
        if (arguments is [GameProcess.ChildMark, "open", var folder, var seedOfGame])
            return Open(folder, int.Parse(seedOfGame));

        var (count, seedOfAll) = FaultArguments.Read(arguments);
        using var template = new ScratchFolder();
        using (var maker = new GameProcess(Name, "make", template.Path, seedOfAll.ToString()))
        {
            if (maker.NextLine(Patience) != "made" || !maker.Ends(Patience) || maker.ExitCode != 0)
                return Report(["The game could not make the files to damage.\n" + maker.Errors]);
        }

        var outcomes = new ConcurrentDictionary<string, int>();
        var failures = new ConcurrentBag<string>();
        Parallel.For(0, count, GameProcess.AtOnce, run =>
        {
            var (outcome, failure) = Try(template.Path, new Random(FaultArguments.SeedOf(seedOfAll, run)));
            outcomes.AddOrUpdate(outcome, 1, (_, seen) => seen + 1);
            if (failure is not null)
                failures.Add($"run {run}: {failure}");
        });

        Console.WriteLine($"save-fuzz: {count} games on damaged files: "
            + string.Join(", ", outcomes.OrderBy(outcome => outcome.Key).Select(outcome => $"{outcome.Value} {outcome.Key}")));
        return Report([.. failures]);
    }

    private static int Report(string[] failures)
    {
        foreach (var failure in failures.Take(10))
            Console.Error.WriteLine($"save-fuzz: {failure}");
        return failures.Length == 0 ? 0 : 1;
    }

    /// <summary>One game on one kind of damage.</summary>
    /// <returns>What the game made of it, and why that was wrong, if it was.</returns>
    private static (string Outcome, string? Failure) Try(string template, Random random)
    {
        var folder = Directory.CreateTempSubdirectory("pipfleet-fuzz").FullName;
        foreach (var file in Directory.EnumerateFiles(template))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));

        var (target, kind) = (Targets[random.Next(Targets.Length)], Damage.Kinds[random.Next(Damage.Kinds.Length)]);
        var done = Harm(folder, target, kind, random);
        var backup = Path.Combine(folder, FirstSlot.Backup);
        var backupWasSound = IsSoundSlot(backup);

        using var game = new GameProcess("save-fuzz", "open", folder, random.Next().ToString());
        var outcome = game.NextLine(Patience);
        var failure = !game.Ends(Patience) ? "the game hung"
            : game.ExitCode != 0 || outcome is null ? $"the game failed\n{game.Errors}"
            : backupWasSound && !IsSoundSlot(backup) ? "a sound backup was lost"
            : null;

        if (failure is null)
            Directory.Delete(folder, recursive: true);
        return (outcome ?? "failed", failure is null ? null : $"{target} {kind} ({done}): {failure}; the files are in {folder}");
    }

    private static string Harm(string folder, string target, string kind, Random random)
    {
        if (target == "bindings")
        {
            var path = Path.Combine(folder, Preferences.FileName);
            var preferences = JsonNode.Parse(File.ReadAllBytes(path))!;
            var bindings = preferences[UserSettingsData.CustomControlsId]!.GetValue<string>();
            preferences[UserSettingsData.CustomControlsId] = Damage.DoInside(bindings, kind, random);
            File.WriteAllText(path, preferences.ToJsonString());
            return $"{kind} inside";
        }

        string[] files = target switch
        {
            "slot" => [FirstSlot.File],
            "backup" => [FirstSlot.Backup],
            "slot and backup" => [FirstSlot.File, FirstSlot.Backup],
            _ => [Preferences.FileName],
        };
        var said = new List<string>();
        foreach (var name in files)
        {
            var path = Path.Combine(folder, name);
            var (content, done) = Damage.Do(File.ReadAllBytes(path), kind, random);
            File.WriteAllBytes(path, content);
            said.Add(done);
        }

        return string.Join("; ", said);
    }

    private static bool IsSoundSlot(string path)
    {
        try
        {
            var file = SaveFile.Parse(Path.GetFileName(path), File.ReadAllBytes(path));
            SlotFormat.Read(file);
            return file.Has(SaveManager.Id.Version);
        }
        catch (Exception failure) when (failure is DamagedFileException or IOException)
        {
            return false;
        }
    }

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
    private static int Open(string folder, int seed)
    {
        UserFolder.Location = folder;
        Rng.Seed(seed);
        var restored = false;
        Log.Written += (_, message) => restored |= message.EndsWith("backup restored.");
        try
        {
            using var player = new RoutePlayer();
            FirstSlot.BootToTitle(player);
            FirstSlot.Pick(player);
            var outcome = Outcome(player);
            if (outcome == "played")
                player.Play("hold w 1\ntap space\nhold d 1\ntap escape\nwait 1\ntap escape\nwait 1\nhold leftShift 0.3\nwait 2", "play");
            if (outcome == "played" && !float.IsFinite(Player.Position.X + Player.Position.Y))
                throw new RouteException("The ship is nowhere.");

            Host.Shutdown();
            Console.WriteLine(outcome == "played" && restored ? "restored and played" : outcome);
            return 0;
        }
        catch (RouteException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static string Outcome(RoutePlayer player)
    {
        for (var second = 0; second < 40; second++)
        {
            if (GameManager.InGame && Player.Instance?.SceneObject.ActiveInHierarchy == true)
                return "played";
            if (UIManager.PopUpDifficulty.IsOpen || CutsceneIntro.IsRunning)
                return "refused";
            if (SaveManager.Peek(FirstSlot.File).Condition == SaveManager.Condition.Newer)
                return "refused as newer";

            // A slot that was refused shows as a new voyage, which asks before it begins.
            player.Play(UserFolder.Exists(FirstSlot.File) ? "tap enter\nwait 0.9" : "tap upArrow enter\nwait 0.8", "open");
        }

        throw new RouteException("The slot neither opened nor was refused.");
    }
}
