/*
 * Plays the emitters whose object name equals the biome's string and turns off the rest whenever a
 * biome change or an AmbientTrigger calls Set. Two dungeon emitters follow
 * LocationManager.DungeonIndex instead. Instance is assigned last in OnCreated, after the emitters
 * have been looked up.
 */
namespace Pipfleet.Game;

/// <summary>What drifts through the air. Each child is named after the biome or dungeon that it belongs to.</summary>
public sealed class ParticlesAmbientManager : Component
{
    private ParticleEmitter[] particles = [];
    private ParticleEmitter dungeon2 = null!;
    private ParticleEmitter dungeon5 = null!;

    public static ParticlesAmbientManager Instance { get; private set; } = null!;

    public ParticleEmitter Dungeon5EarthQuake { get; private set; } = null!;

    public void Set(Biome biome)
    {
        foreach (var particle in particles)
            particle.SetPlay(particle.SceneObject.Name == biome.Str() && BiomeManager.HasAmbience(biome), false);
        // Comes after the loop to have the last word: a dungeon emitter that is also in the array
        // has just been judged by the biome's name.
        dungeon2.SetPlay(LocationManager.DungeonIndex == 2, false);
        dungeon5.SetPlay(LocationManager.DungeonIndex == 5, false);
    }

    protected override void OnCreated()
    {
        dungeon2 = SceneObject.GetComponentNamed<ParticleEmitter>("Dungeon2", true)!;
        dungeon5 = SceneObject.GetComponentNamed<ParticleEmitter>("Dungeon5", true)!;
        Dungeon5EarthQuake = SceneObject.GetComponentNamed<ParticleEmitter>("Dungeon5EarthQuake", true)!;
        particles = this.GetAllInChildren<ParticleEmitter>();
        Instance = this;
    }
}
