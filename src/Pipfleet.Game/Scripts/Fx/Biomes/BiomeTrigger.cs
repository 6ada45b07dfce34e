namespace Pipfleet.Game;

/// <summary>An area that belongs to a biome.</summary>
public sealed class BiomeTrigger : ContactListener
{
    [Authored] private Biome biome;
    [Authored] private bool dontTriggerMusic;

    protected override void OnTriggerEnter(Collider other)
    {
        Log.Info($"On trigger enter biom {biome}(Current = {BiomeManager.Current})");
        if (biome != BiomeManager.Current)
            BiomeManager.Set(biome, dontTriggerMusic);
    }
}
