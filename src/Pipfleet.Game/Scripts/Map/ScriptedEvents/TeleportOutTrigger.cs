namespace Pipfleet.Game;

/// <summary>The way out of the snow, open once the blue unchosen is freed.</summary>
public sealed class TeleportOutTrigger : WhiteOutTrigger
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (WorldState.Get(nameof(NpcIds.UnchosenBlue)))
            WhiteOut();
    }

    protected override void TakeShipAway() => LocationManager.GoToLocation(null, "Overworld > Snow_0", SceneTable.Overworld);
}
