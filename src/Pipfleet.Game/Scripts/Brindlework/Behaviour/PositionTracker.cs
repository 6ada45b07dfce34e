/*
 * Puts its object at the target's position plus offset each frame while the target exists.
 */
namespace Pipfleet.Game;

public class PositionTracker : Component
{
    public Transform? target;
    public Vector2 offset;

    protected override void OnFrame()
    {
        if (target.Exists())
            Transform.Position = target.Position + offset;
    }
}
