/*
 * Raises stats through the inventory's own controls, as a player would, and checks each purchase
 * against PlayerState.
 */
using Pipfleet.Game;

namespace Pipfleet.Tools.Routes.Steps.Goals;

/// <summary>Opens the inventory and spends every point it can, on each of the named stats in turn.</summary>
internal sealed class UpgradeStep : IStep
{
    public string Name => "upgrade";

    public void Run(RoutePlayer player, string[] words)
    {
        // All names are parsed first, so that a misspelt stat fails before any button is pressed.
        var wishes = words.Select(Stat).ToArray();
        player.Pilot.Settle();
        if (!wishes.Any(CanRaise))
            return;

        Press(player, "pad/buttonNorth", 0.8f);
        // The choice is made anew after each purchase, lowest level first and ties in the order
        // named: from levels 2 and 1 the second stat is raised, then the first.
        while (wishes.Where(CanRaise).OrderBy(stat => PlayerState.StatsLevel[stat]).ToArray() is [var stat, ..])
            Raise(player, stat);
        Press(player, "pad/buttonNorth", 0.8f);
    }

    private static Stats Stat(string word) => Enum.TryParse<Stats>(word, out var stat) ? stat : throw Words.Expected("upgrade STAT…");

    private static bool CanRaise(Stats stat) => !PlayerHelper.IsMaxed(stat) && PlayerHelper.CanAfford(stat);

    private static void Raise(RoutePlayer player, Stats stat)
    {
        var rows = PlayerHelper.StatsUIOrder.ToList();
        // Moves one row per press, with at most as many presses as there are rows, so a selection
        // that does not move cannot loop forever.
        for (var tries = rows.Count; tries > 0 && UISelection.Get<StatsView>() is { } row && row.Id != stat; tries--)
            Press(player, rows.IndexOf(stat) > rows.IndexOf(row.Id) ? "pad/dpad/down" : "pad/dpad/up", 0.2f);

        var level = PlayerState.StatsLevel[stat];
        Press(player, "pad/buttonSouth", 0.3f);
        // Without this check, a press that bought nothing would leave the stat affordable and
        // Run's loop would never end.
        if (PlayerState.StatsLevel[stat] != level + 1)
            throw new RouteException($"The inventory did not raise {stat}");
    }

    private static void Press(RoutePlayer player, string button, float pause)
    {
        player.Run(["tap", button]);
        player.RunSeconds(pause);
    }
}
