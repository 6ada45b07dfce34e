namespace Pipfleet.Game;

/// <summary>An area that shuts an open strong door again, so that its opening can be played anew.</summary>
public sealed class TriggerOpenStrongDoorPatch : ContactListener
{
    [Authored] private StrongDoor strongDoorToReOpen = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!strongDoorToReOpen.Unlocked)
            return;

        WorldState.Set(strongDoorToReOpen.SceneObject.Name, false);
        strongDoorToReOpen.ForceUpdateState();
    }
}
