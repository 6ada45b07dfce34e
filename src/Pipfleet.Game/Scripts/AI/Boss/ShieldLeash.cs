namespace Pipfleet.Game;

/// <summary>Takes a shield away when its owner is switched off, even one that was asleep and so heard nothing of it.</summary>
public sealed class ShieldLeash : Component
{
    public SceneObject Owner { get; set; } = null!;

    protected override void OnFrame()
    {
        if (!Owner.ActiveInHierarchy)
            SceneObject.SetActive(false);
    }
}
