/*
 * Shows a dungeon entrance as cursed or cleansed, going by the world-state flags. OnCreated
 * collects the child components by name, and UpdateView then sets the ambient sound, the aura and
 * the glass sprite from IsCleansed. It runs when the game state is loaded and can be called again
 * after a flag changes.
 */
namespace Pipfleet.Game;

/// <summary>A dungeon's entrance in the overworld, grown over with glass until the dungeon is cleansed.</summary>
public sealed class TransitionDungeonOutside : Transition
{
    private SoundLoopPlayer soundAmbient = null!;
    private SpriteRenderer? spriteClean;

    public PolygonCollider ColliderPhysic { get; private set; } = null!;
    public ParticleEmitter DungeonParticle { get; private set; } = null!;
    public ParticleEmitter ParticleCleanse1 { get; private set; } = null!;
    public ParticleEmitter ParticleCleanse2 { get; private set; } = null!;

    /// <summary>
    /// The last character of the destination serves as the dungeon number, so one ending in 3 reads
    /// Dungeon3CrystalBoss. Number 5 also counts as cleansed once its destroyed flag is set.
    /// </summary>
    private bool IsCleansed => DestinationLocation[^1] is var number
        && (WorldState.Get($"Dungeon{number}CrystalBoss") || number == '5' && WorldState.Get("Dungeon5Destroyed"));

    public void UpdateView()
    {
        var cursed = !IsCleansed;
        soundAmbient.SetActive(cursed);
        DungeonParticle.SetPlayOnCreation(cursed);
        spriteClean?.Enabled = cursed;

        // While the entrance is inactive the loop is not started, though the other settings are
        // still applied.
        if (cursed && SceneObject.ActiveInHierarchy)
            soundAmbient.Play();
        DungeonParticle.SetPlay(cursed, clearIfStop: true);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ColliderPhysic = SceneObject.GetComponentNamed<PolygonCollider>("SpriteClean", true)!;
        spriteClean = SceneObject.GetComponentNamed<SpriteRenderer>("SpriteClean", true);
        DungeonParticle = SceneObject.GetComponentNamed<ParticleEmitter>("DungeonAura", true)!;
        ParticleCleanse1 = SceneObject.GetComponentNamed<ParticleEmitter>("DungeonCleanse1", true)!;
        ParticleCleanse2 = SceneObject.GetComponentNamed<ParticleEmitter>("DungeonCleanse2", true)!;
        soundAmbient = this.GetInChildren<SoundLoopPlayer>(includeInactive: true)!;
    }

    protected override void OnGameStateLoaded() => UpdateView();
}
