namespace Pipfleet.Game;

/// <summary>Lookups over the shared names.</summary>
public static class IdsHelper
{
    public static string[] AllTags => [.. TagTable.All];

    /// <summary>The first biome whose name occurs in the id, so "TownCave" is a plain cave. The overworld if none does.</summary>
    public static Biome GetBiome(string locationId) =>
        Enum.GetValues<Biome>().FirstOrDefault(biome => locationId.Contains(biome.ToString(), StringComparison.Ordinal));
}
