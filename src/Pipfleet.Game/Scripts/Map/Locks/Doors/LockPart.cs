namespace Pipfleet.Game;

/// <summary>One moving piece of a <see cref="StrongDoor"/>, with its local pose shut and open.</summary>
public sealed class LockPart
{
    public SceneObject go = null!;
    public Vector2 positionLocked;
    public Vector2 positionUnlocked;
    public float angleLocked;
    public float angleUnlocked;
}
