using Pipfleet.Engine.Content;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Storage;
using Pipfleet.Game;
using Pipfleet.Tools.Routes;

namespace Pipfleet.Tools.Faults;

/// <summary>Takes the game from its start into the first slot, through the title, as a player would.</summary>
internal static class FirstSlot
{
    public static string File => SaveManager.GetFileName(0);

    public static string Backup => File + SaveFile.BackupSuffix;

    /// <summary>The slot's file, if the title would show it as a game to go on with.</summary>
    public static SaveFile? Sound(string name) =>
        SaveManager.Peek(name).Condition == SaveManager.Condition.Sound ? SaveFile.Open(name) : null;

    /// <summary>Begins a new game in the slot and plays it until the ship is free.</summary>
    public static void Begin(RoutePlayer player) =>
        player.PlayFile(Path.Combine(ContentPaths.Home, "routes", "new-game.route"));

    public static void BootToTitle(RoutePlayer player, string options = "") =>
        player.Play($"start {options}\nuntil usable LoginMenu/StartGameBtn\nwait 1", "title");

    /// <summary>From the sign-in page to the slots, which the game checks and mends as it shows them.</summary>
    public static void ToSlots(RoutePlayer player) =>
        player.Play("click LoginMenu/StartGameBtn\nwait 1\ntap enter\nwait 1", "slots");

    /// <summary>Picks the slot on the title, whatever it holds; the caller then sees where that led.</summary>
    public static void Pick(RoutePlayer player)
    {
        ToSlots(player);
        player.Play("tap enter\nwait 1", "pick");
    }

    /// <summary>Begins a new game in the slot, from the slots, with the slot free.</summary>
    public static void BeginFromSlots(RoutePlayer player) =>
        player.PlayFile(Path.Combine(ContentPaths.Home, "routes", "steps", "new-voyage.route"));

    /// <summary>Goes on with the game that the slot holds, from the slots.</summary>
    public static void ContinueFromSlots(RoutePlayer player) =>
        player.Play("tap enter\nwait 1\nuntil GameManager.State is Game within 30 do tap enter\nuntil Player.Instance.Active", "continue");

    /// <summary>From anywhere on the title into the slot, through whichever of its screens was left open.</summary>
    /// <returns>Whether that began a new game.</returns>
    public static bool Enter(RoutePlayer player)
    {
        var begun = Walk(player, Doors, () => GameManager.InGame, "the game");
        player.RunSeconds(2f);
        return begun;
    }

    /// <summary>Deletes the slot from the title, as a player who starts afresh does.</summary>
    public static void Delete(RoutePlayer player)
    {
        Walk(player, Doors[..2], () => Condition.Holds(["usable", "Slot0"]), "the slots");
        UIManager.TitleMenu.ButtonSaveSlots[0].OpenSlotDeletion(focusCancel: false);
        player.Play("wait 0.5\nclick Slot0/Deletion/Confirm\nwait 0.7", "delete");
    }

    /// <summary>The ways into the slot from the title, the deepest last.</summary>
    private static readonly string[] Doors =
        ["LoginMenu/StartGameBtn", "TitleMenu/Play", "Slot0", "Deletion/Cancel", "Creation/Confirm", "PopUpDifficulty/Confirm"];

    /// <summary>Goes through the deepest door open until it has arrived, or backs out where none is.</summary>
    /// <returns>Whether a new game was begun on the way.</returns>
    private static bool Walk(RoutePlayer player, string[] doors, Func<bool> arrived, string where)
    {
        var begun = false;
        for (var tries = 0; !arrived(); tries++)
        {
            if (tries == 60)
                throw new RouteException($"The game could not reach {where} from the title: {State()}");
            var door = doors.LastOrDefault(door => Condition.Holds(["usable", door]));
            begun |= door is "Creation/Confirm" or "PopUpDifficulty/Confirm";
            player.Play(door is null ? "tap escape\nwait 0.5" : $"click {door}\nwait 0.7", "enter");
        }

        return begun;
    }

    /// <summary>Where the game is, in words, for a report.</summary>
    public static string State() =>
        $"state {GameManager.State}, paused {PauseManager.IsPaused}, scene {SceneLoader.Main.Name}, blocking screen {UIManager.BlockingScreenIsOpen}, "
        + $"pause menu {UIManager.PauseMenu.IsOpen}, inventory {UIManager.Inventory.IsOpen}, map {UIManager.Map.IsOpen}, options {UIManager.Options.IsOpen}";
}
