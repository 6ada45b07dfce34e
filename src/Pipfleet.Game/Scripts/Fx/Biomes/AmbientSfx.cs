namespace Pipfleet.Game;

/// <summary>The sound loops of each biome: those named "Ambient" and then the biome's name.</summary>
public static class AmbientSfx
{
    private static Dictionary<Biome, List<Sfx>> ambientSfx = [];

    public static void Init() => ambientSfx = Enum.GetValues<Biome>().ToDictionary(
        biome => biome,
        biome => Enum.GetValues<Sfx>().Where(id => id.Str().StartsWith($"Ambient{biome}", StringComparison.Ordinal)).ToList());

    public static void Play(Biome biome)
    {
        if (!BiomeManager.HasAmbience(biome))
            return;

        foreach (var id in ambientSfx[biome])
            Sounds.PlayLoop(id, 1f, 1f);
    }

    /// <summary>The loops of <paramref name="except"/> go on, if it still has any.</summary>
    public static void StopAll(Biome except = Biome.None)
    {
        foreach (var (biome, ids) in ambientSfx)
        {
            if (biome != except || !BiomeManager.HasAmbience(biome))
                ids.ForEach(id => Sounds.Fade(id, 0f, 1f, andStop: true));
        }
    }
}
