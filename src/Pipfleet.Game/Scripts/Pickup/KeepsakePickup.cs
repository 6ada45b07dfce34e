namespace Pipfleet.Game;

/// <summary>A pickup whose whole effect comes at the end of its show: keys, tablets and map pieces.</summary>
public abstract class KeepsakePickup : Pickup
{
    public override void EndCollect()
    {
        base.EndCollect();
        Grant();
        MarkOwned();
        Announce();
    }

    protected abstract void Grant();

    protected virtual void Announce()
    {
    }
}
