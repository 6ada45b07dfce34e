/*
 * Prints the player's damage and cost figures, a table of experience by tier and size, and a table
 * of enemy hit points. The arguments are base hit points, one row each in the last table; without
 * any, a single row for 10 is printed.
 */
using Pipfleet.Game;

namespace Pipfleet.Tools.Tuning;

internal sealed class TuningVerb : IVerb
{
    public string Name => "tuning";

    public string Arguments => "[BASE-HIT-POINTS…]";

    public string Summary => "Prints what the tuning adds up to: damage, costs, experience, and enemies' hit points by level.";

    public int Run(string[] arguments)
    {
        // The query is lazy, so a word is parsed when the last loop reaches it.
        var examples = arguments.Select(word => int.TryParse(word, out var hp) ? hp : throw new UsageException($"'{word}' is no number."));
        WorkshopContent.Open();
        Console.WriteLine($"""
            Damage a second: {PlayerData.DpsMin:0.#} at first, {PlayerData.DpsMaxWithoutWeapon:0.#} with every stat, {PlayerData.DpsMax:0.#} with every gun
            Critical hits at most multiply damage by {PlayerData.CriticCoef:0.##}
            Strongest bomb: {PlayerData.BombPowerMax}
            Points to raise every stat: {PlayerData.TotalStatsCost}

            """);

        // This one row of levels heads all nine rows below, which must therefore list the same
        // levels in the same order.
        PrintRow("Experience at level", PlayerData.XpGainFrom(1, 1).Select(row => row.PlayerLevel));
        for (var tier = 1; tier <= 3; tier++)
        {
            for (var size = 1; size <= 3; size++)
                PrintRow($"  tier {tier}, size {size}", PlayerData.XpGainFrom(tier, size).Select(row => row.XpGain));
        }

        Console.WriteLine();
        PrintRow("Hit points at level", Enumerable.Range(1, 9));
        // The heading starts at level 1, so a row for level 0 would shift the numbers by a column.
        foreach (var hp in examples.DefaultIfEmpty(10))
            PrintRow($"  base {hp}", EnemyData.HpDataVisualization(hp).Where(row => row.Level > 0).Select(row => row.Hp));
        return 0;
    }

    private static void PrintRow<T>(string title, IEnumerable<T> cells) =>
        Console.WriteLine(title.PadRight(20) + string.Concat(cells.Select(cell => $"{cell,6}")));
}
