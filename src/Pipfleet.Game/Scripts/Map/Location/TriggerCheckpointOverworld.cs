namespace Pipfleet.Game;

/// <summary>An area that quietly moves the saved checkpoint to the overworld's first.</summary>
public sealed class TriggerCheckpointOverworld : ContactListener
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (PlayerState.CurrCheckpoint != GameManager.OverworldCheckpoint0)
            PlayerState.SetCurrentCheckpoint(GameManager.OverworldCheckpoint0);
    }
}
