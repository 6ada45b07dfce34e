/*
 * Places its pickup at its own Origin while pickupRef is not owned, and at pickupRef's Origin
 * afterwards. A state load settles the place at once, while a finished collect plays a puff of
 * smoke and moves the pickup a second later.
 */
namespace Pipfleet.Game;

/// <summary>A shop item that waits out of reach, and takes another's place once that one is bought.</summary>
public sealed class MovePickupWhenBuy : MiniBehaviour
{
    private const string TweenDelayedCall = "MovePickupWhenBuyDelayedCall";

    [Authored] private Pickup pickupRef = null!;

    private Pickup pickup = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        pickup = this.Get<Pickup>()!;
        pickup.GameStateLoaded += OnPickupStateLoaded;
        pickupRef.EndedCollect += OnEndCollect;
    }

    private void UpdateState() => Transform.Position = pickupRef.Owned ? pickupRef.Origin : pickup.Origin;

    /// <summary>
    /// Pickup raises this event after Restore has put it back at its own Origin, so the place
    /// chosen here is the one that lasts.
    /// </summary>
    private void OnPickupStateLoaded()
    {
        Tweens.Kill(TweenDelayedCall);
        UpdateState();
    }

    private void OnEndCollect()
    {
        ParticleMaster.Play(Particles.SmokePoofPickup, pickupRef.Origin, 1f);
        Tweens.After(1f, UpdateState).WithId(TweenDelayedCall);
    }
}
