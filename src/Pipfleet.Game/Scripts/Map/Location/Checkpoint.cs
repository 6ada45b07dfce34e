namespace Pipfleet.Game;

/// <summary>A place to come back to. Its name is what the slot stores, and begins with its location's id.</summary>
public sealed class Checkpoint : MiniBehaviour, IStaysHidden
{
    private const string OverworldReached = "OverworldReached";

    public ParticleEmitter? ParticleRestore;
    public ParticleEmitter? ParticleActivate;

    [Authored] private bool isForDebugOnly;

    public static List<Checkpoint> Checkpoints { get; } = [];

    public static Checkpoint? Current { get; set; }

    public Location Location { get; private set; } = null!;

    /// <summary>Nobody wakes in the opening cave again once they have seen the sky.</summary>
    public bool StaysHidden => SceneObject.Name == "CaveCheckpoint0" && WorldState.Get(OverworldReached);

    protected override void OnCreated()
    {
        if (isForDebugOnly && !GameManager.BuildSettings.DebugMode)
        {
            SceneObject.Remove();
            return;
        }

        base.OnCreated();
        Checkpoints.Add(this);
    }

    protected override void OnGameLocationLoaded() => Location = this.GetInParent<Location>()!;

    protected override void OnGameStateLoaded() => UpdateState();

    protected override void OnTriggerEnter(Collider other)
    {
        if (Current != this)
            Fx.CheckpointActivate(this);
        Current = this;
        PlayerState.SetCurrentCheckpoint(SceneObject.Name);
        if (SceneObject.Name == GameManager.OverworldCheckpoint0)
            WorldState.Set(OverworldReached, true);

        foreach (var checkpoint in Checkpoints)
            checkpoint.UpdateState();
    }

    private void UpdateState()
    {
        if (StaysHidden)
            SceneObject.SetActive(false);
    }
}
