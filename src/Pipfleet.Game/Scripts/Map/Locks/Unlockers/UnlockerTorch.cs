/*
 * Lite saves the torch as lit under its object's name, then either passes the flame to the linked
 * torch or, when its group is lit, opens the target. Because the flag is saved before the lock
 * opens, leaving midway could keep a torch lit with its lock still shut. Loading therefore runs
 * Repair over the torches under the same root, found through the static list that each joins on
 * creation and leaves on removal.
 */
namespace Pipfleet.Game;

/// <summary>A torch that a supershot lights. It opens a lock alone, with its group, or at the end of a chain.</summary>
public sealed class UnlockerTorch : MiniBehaviour, IUnlocker
{
    private static readonly List<UnlockerTorch> All = [];

    [Authored] private UnlockerTorch[] torchGroup = [];
    [Authored] private Lock? target;
    [Authored] private Lock? targetBis;
    [Authored] private float timeAtDestinationCoef = 1f;
    [Authored] private UnlockerTorch? linkedTorch;
    [Authored] private bool playSecretSfx = true;
    [Authored] private bool travelingToTarget = true;
    [Authored] private bool travelFreezeGame = true;

    private Torch torch = null!;

    public bool Activated => WorldState.Get(SceneObject.Name);
    public Lock? Target => target;
    public Lock? TargetBis => targetBis;
    public UnlockerTorch? LinkedTorch => linkedTorch;

    /// <summary>
    /// True for an empty group, so a lone torch needs no list.
    /// </summary>
    private bool GroupIsLit => torchGroup.All(member => member.Activated);

    public void Lite()
    {
        if (Activated)
            return;

        // Saved before the group is tested below, since GroupIsLit reads the same flag for a
        // member that is this torch.
        WorldState.Set(SceneObject.Name, true);
        torch.Activate();
        // A link takes precedence: a torch that has one does not open its own target here.
        if (linkedTorch is { } next)
        {
            Player.Instance.SetActive(false, false);
            // The arrival call is the next torch's own Lite, so a chain A, B, C runs by itself
            // after A is lit, and C opens the lock. A torch already lit ends the run.
            Unlocking.Later(1f, () =>
                Unlocking.TravelTo(next, next.Lite, timeAtDestinationCoef, travelFreezeGame, FxData.Traveling.LiteLinkedTorch));
        }
        else if (GroupIsLit && target is { } locked)
        {
            if (travelingToTarget)
                Player.Instance.SetActive(false, false);
            Unlocking.Later(0.75f, () => Open(locked));
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        torch = this.GetInChildren<Torch>(includeInactive: true)!;
        All.Add(this);
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        All.Remove(this);
    }

    protected override void OnGameStateLoaded()
    {
        // Putting one torch out can strand the torch before it in a chain, so go round until all is settled.
        var neighbours = All.FindAll(other => other.Transform.Root == Transform.Root);
        // Each repair puts out at least one lit torch, so the loop ends. If A links to B and B's
        // lock is shut, the first round passes A and puts out B, the second puts out A, and the
        // third finds nothing.
        while (neighbours.Exists(neighbour => neighbour.Repair()))
        {
        }

        torch.UpdateView(Activated);
    }

    private void Open(Lock locked)
    {
        if (!travelingToTarget)
        {
            Unlock();
            return;
        }

        if (playSecretSfx)
            Sounds.Play(Sfx.Secret, delay: 0.5f);
        Unlocking.TravelTo(locked, Unlock, timeAtDestinationCoef, travelFreezeGame);
    }

    private void Unlock()
    {
        Player.Energy.Restore(0.2f);
        this.UnlockTargets();
    }

    /// <summary>Puts out a lit torch whose work was never finished. True if it put any out.</summary>
    private bool Repair()
    {
        if (!Activated)
            return false;

        var name = SceneObject.Name;
        // A partly lit group is left as it is, so its progress survives a load.
        if (target is { Unlocked: false } && GroupIsLit)
        {
            var reason = $"because {target.SceneObject.Name} was not unlocked";
            // With an empty group the loop below has nothing to visit, so the torch puts itself
            // out.
            if (torchGroup.Length == 0)
                PutOut($"Deactivate torch {name} {reason}");
            foreach (var member in torchGroup)
                member.PutOut($"Deactivate all torches from torch group ({member.SceneObject.Name}) {reason}");
            return true;
        }

        if (linkedTorch is not { Activated: false })
            return false;

        PutOut($"Deactivate torch {name} because linked torch was not activated {linkedTorch.SceneObject.Name}");
        return true;
    }

    private void PutOut(string why)
    {
        Log.Info(Unlocking.RepairLog + why);
        WorldState.Set(SceneObject.Name, false);
    }
}
