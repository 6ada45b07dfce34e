namespace Pipfleet.Game;

/// <summary>
/// The base of almost everything in the world: it turns the flow of the game into hooks, and steps only during play.
/// Placed objects save nothing themselves; they read their flags again in these hooks.
/// </summary>
public abstract class MiniBehaviour : ContactListener
{
    private bool isLoaded;
    private bool isStateLoaded;

    protected override void OnCreated()
    {
        GameManager.GlobalObjectLoaded += OnGlobalObjectLoaded;
        GameManager.GameStateLoaded += OnGameStateLoadedHandler;
        GameManager.GameLocationLoaded += OnGameLocationLoadedHandler;
        GameManager.GameReset += OnGameReset;
        GameManager.OnBossRestore += OnPlayerRestored;
        Player.Restored += OnPlayerRestored;
    }

    protected override void OnRemoved()
    {
        GameManager.GlobalObjectLoaded -= OnGlobalObjectLoaded;
        GameManager.GameStateLoaded -= OnGameStateLoadedHandler;
        GameManager.GameLocationLoaded -= OnGameLocationLoadedHandler;
        GameManager.GameReset -= OnGameReset;
        GameManager.OnBossRestore -= OnPlayerRestored;
        Player.Restored -= OnPlayerRestored;
    }

    /// <summary>Once at boot, when all the global services are ready.</summary>
    protected virtual void OnGlobalObjectLoaded() { }

    /// <summary>Once in the object's life, when the scene it came with is fully active.</summary>
    protected virtual void OnGameLocationLoaded() { }

    /// <summary>Once for each launched slot, when its records are in memory.</summary>
    protected virtual void OnGameStateLoaded() { }

    /// <summary>At every launch and every respawn.</summary>
    protected virtual void OnPlayerRestored() { }

    protected virtual void MiniFixedUpdate() { }

    /// <summary>Also runs while paused, with a frame time of 0.</summary>
    protected virtual void MiniUpdate() { }

    protected sealed override void OnPhysicsStep()
    {
        if (GameManager.InGame)
            MiniFixedUpdate();
    }

    protected sealed override void OnFrame()
    {
        if (GameManager.InGame)
            MiniUpdate();
    }

    private void OnGameReset() => isStateLoaded = false;

    private void OnGameLocationLoadedHandler()
    {
        if (!isLoaded)
            OnGameLocationLoaded();
        isLoaded = true;
    }

    private void OnGameStateLoadedHandler()
    {
        if (!isStateLoaded)
            OnGameStateLoaded();
        isStateLoaded = true;
    }
}
