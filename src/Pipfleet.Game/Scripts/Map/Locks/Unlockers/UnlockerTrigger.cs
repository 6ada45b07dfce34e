/*
 * Opens its locks when the player enters with the objective done, either at once or when the
 * camera arrives. The collider goes off at first use, so coming back during the travel cannot
 * start a second one, and every load or restore switches it on again.
 */
namespace Pipfleet.Game;

/// <summary>An area that opens a lock when the ship comes by with an objective done.</summary>
public sealed class UnlockerTrigger : MiniBehaviour, IUnlocker
{
    [Authored] private bool travelingToTarget = true;
    [Authored] private float timeAtDestinationCoef = 1f;
    [Authored] private Lock? target;
    [Authored] private Lock? targetBis;
    [Authored] private MapObjective objectiveCleared = MapObjective.None;

    private Collider coll = null!;

    public Lock? Target => target;
    public Lock? TargetBis => targetBis;

    protected override void OnCreated()
    {
        base.OnCreated();
        coll = this.Get<Collider>()!;
    }

    protected override void OnGameStateLoaded() => coll.Enabled = true;

    protected override void OnPlayerRestored() => coll.Enabled = true;

    protected override void OnTriggerEnter(Collider other)
    {
        // A missing target fails this test as well, so targetBis does not open on its own.
        if (!other.IsPlayer() || !ProgressTracker.IsObjectiveDone(objectiveCleared) || target is not { Unlocked: false })
            return;

        coll.Enabled = false;
        if (travelingToTarget)
            Unlocking.TravelTo(target, this.UnlockTargets, timeAtDestinationCoef);
        else
            this.UnlockTargets();
    }
}
