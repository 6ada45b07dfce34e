namespace Pipfleet.Game;

/// <summary>An area that belongs to a biome.</summary>
public sealed class BiomeTrigger : ContactListener
{
    [Authored] private Biome biome;
    [Authored] private bool dontTriggerMusic;

    /// <summary>Names the zone after its biome, so that a scene's zones can be told apart at a glance.</summary>
    public void UpdateName() => SceneObject.Name = $"Biome{biome}";

    protected override void OnTriggerEnter(Collider other)
    {
        Log.Info($"On trigger enter biom {biome}(Current = {BiomeManager.Current})");
        if (biome != BiomeManager.Current)
            BiomeManager.Set(biome, dontTriggerMusic);
    }
}
