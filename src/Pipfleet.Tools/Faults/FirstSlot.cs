using Pipfleet.Engine.Content;
using Pipfleet.Engine.Storage;
using Pipfleet.Game;
using Pipfleet.Tools.Routes;

namespace Pipfleet.Tools.Faults;

/// <summary>Takes the game from its start into the first slot, through the title, as a player would.</summary>
internal static class FirstSlot
{
    public static string File => SaveManager.GetFileName(0);

    public static string Backup => File + SaveFile.BackupSuffix;

    /// <summary>Begins a new game in the slot and plays it until the ship is free.</summary>
    public static void Begin(RoutePlayer player) =>
        player.PlayFile(Path.Combine(ContentPaths.Home, "routes", "new-game.route"));

    public static void BootToTitle(RoutePlayer player, string options = "") =>
        player.Play($"start {options}\nuntil usable LoginMenu/StartGameBtn\nwait 1", "title");

    /// <summary>Picks the slot on the title, whatever it holds; the caller then sees where that led.</summary>
    public static void Pick(RoutePlayer player) =>
        player.Play("click LoginMenu/StartGameBtn\nwait 1\ntap enter\nwait 1\ntap enter\nwait 1", "pick");

    /// <summary>Goes on with the game that the slot holds.</summary>
    public static void Continue(RoutePlayer player)
    {
        BootToTitle(player);
        Pick(player);
        player.Play("until GameManager.State is Game within 30 do tap enter\nuntil Player.Instance.Active", "continue");
    }
}
