/*
 * Turns the events of the Destroyable beside it into particles, debris movement and a saved flag.
 * The flag lives in WorldState under the object's name, not in a field, and OnGameStateLoaded
 * rebuilds colliders and debris from it without effects or energy. Rebuild clears the flag and
 * stands the wall up again.
 */
namespace Pipfleet.Game;

/// <summary>A cracked wall that stays down once it is broken.</summary>
public class WallDestroyable : MiniBehaviour, ISizable
{
    private ParticleEmitter? particleDestroyed;
    private ParticleEmitter? particleDamaged;
    private DebrisPiece[] debrisPieces = [];
    private BoxCollider[] boxColliders = [];

    public Destroyable Destroyable { get; private set; } = null!;

    public virtual int Size => 3;

    /// <summary>
    /// Walls that share an object name share this flag, and renaming a wall loses its saved state.
    /// </summary>
    public bool IsDestroyed => WorldState.Get(SceneObject.Name);

    /// <summary>Stands again, as if never broken. Its destroyable must be restored by whoever asks for this.</summary>
    public void Rebuild()
    {
        WorldState.Set(SceneObject.Name, false);
        SetColliders(true);
        foreach (var piece in debrisPieces)
            piece.SetState(false);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Both emitters are looked up by name and may be missing, in which case that effect is
        // skipped.
        particleDestroyed = SceneObject.GetComponentNamed<ParticleEmitter>("ParticleDestroyed", true);
        particleDamaged = SceneObject.GetComponentNamed<ParticleEmitter>("ParticleDamaged", true);
        debrisPieces = this.GetAllInChildren<DebrisPiece>();
        boxColliders = this.GetAllInChildren<BoxCollider>();
        Destroyable = this.Get<Destroyable>()!;
        Destroyable.Damaged += OnDamaged;
        Destroyable.Destroyed += OnDestroyed;
    }

    protected override void OnGameStateLoaded()
    {
        SetColliders(!IsDestroyed);
        foreach (var piece in debrisPieces)
            piece.SetState(IsDestroyed);
    }

    private void OnDamaged()
    {
        particleDamaged?.Play();
        foreach (var piece in debrisPieces)
            piece.GetDamaged();
    }

    private void OnDestroyed()
    {
        Player.Energy.Restore(0.5f);
        SetColliders(false);
        particleDestroyed?.Play();
        WorldState.Set(SceneObject.Name, true);
        // Hides the stones by alpha; the next SetState makes them opaque again and decides by the
        // flag whether they are drawn.
        foreach (var piece in debrisPieces)
            piece.Vanish();
    }

    private void SetColliders(bool enabled)
    {
        foreach (var box in boxColliders)
            box.Enabled = enabled;
    }
}
