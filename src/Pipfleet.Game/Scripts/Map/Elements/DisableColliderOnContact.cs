/*
 * Uses its own Enabled flag as a switch: OnFrame runs only between a bump and the collider's
 * return. In that time it first counts down to dropping the collider, then waits for distance.
 */
namespace Pipfleet.Game;

/// <summary>A soft obstacle: it gives way shortly after a bump, and firms up again once the ship has left.</summary>
public sealed class DisableColliderOnContact : ContactListener
{
    private const float GiveWayDelay = 0.2f;

    /// <summary>
    /// Measured from centre to centre, so it must exceed both radii or the collider returns around
    /// the ship.
    /// </summary>
    [Authored] private float reactivationDistance;

    private CircleCollider coll = null!;
    private float timer;
    private bool justGotTouched;

    protected override void OnCreated()
    {
        coll = this.Get<CircleCollider>()!;
        Enabled = false;
    }

    protected override void OnCollisionEnter(Collider other)
    {
        // A second bump during the countdown does not restart the timer.
        justGotTouched = true;
        Enabled = true;
    }

    protected override void OnFrame()
    {
        if (justGotTouched)
        {
            timer += Time.Delta;
            if (timer < GiveWayDelay)
                return;

            timer = 0f;
            justGotTouched = false;
            coll.Enabled = false;
        }
        else if (Vector2.DistanceSquared(Player.Position, Transform.Position) > reactivationDistance * reactivationDistance)
        {
            Enabled = false;
            coll.Enabled = true;
        }
    }
}
