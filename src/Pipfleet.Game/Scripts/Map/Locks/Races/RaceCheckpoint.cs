namespace Pipfleet.Game;

/// <summary>A gate of a race: two torches that light as the ship passes between them.</summary>
public sealed class RaceCheckpoint : MiniBehaviour
{
    public bool isStartCheckpoint;

    private Torch[] torches = [];
    private RaceManager manager = null!;

    /// <summary>Tells whether this is the start.</summary>
    public event Action<bool>? Lit;

    public bool Activated { get; private set; }

    public void SetState(bool activated)
    {
        Activated = activated;
        foreach (var torch in torches)
            torch.UpdateView(activated);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        torches = [.. this.GetAllInChildren<Torch>().Take(2)];
        manager = this.GetInParent<RaceManager>()!;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (manager.Completed || !isStartCheckpoint && (Activated || !manager.Running))
            return;

        Activated = true;
        foreach (var torch in torches)
            torch.Activate();
        Lit?.Invoke(isStartCheckpoint);
    }
}
