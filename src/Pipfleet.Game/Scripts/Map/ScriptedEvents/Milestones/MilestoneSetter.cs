namespace Pipfleet.Game;

/// <summary>A zone that records that the ship has come this far.</summary>
public abstract class MilestoneSetter(string flag) : ContactListener
{
    protected override void OnTriggerEnter(Collider other) => WorldState.Set(flag, true);
}
