namespace Pipfleet.Game;

/// <summary>Anything that opens. It keeps no state: it is open while the world-state flag of its name is set.</summary>
public abstract class Lock : MiniBehaviour
{
    /// <summary>Another lock whose state this one shows instead of its own.</summary>
    [Authored] private Lock? syncStateReferent;

    public virtual bool Unlocked => syncStateReferent?.Unlocked ?? WorldState.Get(SceneObject.Name);

    /// <summary>Opens now, with all its effects.</summary>
    public abstract void Unlock();

    /// <summary>Shows the saved state, without effects.</summary>
    public abstract void UpdateState();

    /// <summary>Records the lock as open, so that a show which is cut short loses nothing.</summary>
    public virtual void SaveUnlockedState() => WorldState.Set(SceneObject.Name, true);

    protected override void OnGameStateLoaded() => UpdateState();
}
