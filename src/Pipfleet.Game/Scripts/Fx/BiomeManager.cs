namespace Pipfleet.Game;

// TODO: the biome change.
public static class BiomeManager
{
    public static Biome Current { get; private set; }
}
