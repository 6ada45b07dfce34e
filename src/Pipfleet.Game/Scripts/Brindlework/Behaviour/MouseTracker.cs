namespace Pipfleet.Game;

public class MouseTracker : Component
{
    public Camera cam = null!;

    /// <summary>Each step closes one part in this many of the gap. At 0 the object sits on the mouse, plus its offset.</summary>
    public float intertia;

    public bool lookAtMouse;
    public bool followInPhysicsStep;
    public Vector2 offset;

    protected override void OnFrame()
    {
        if (!followInPhysicsStep)
            Follow();
    }

    protected override void OnPhysicsStep()
    {
        if (followInPhysicsStep)
            Follow();
    }

    private void Follow()
    {
        var mouse = MouseHelper.ScreenPosition(cam);
        Transform.Position = intertia == 0f ? mouse + offset : Vector2.Lerp(Transform.Position, mouse, 1f / intertia);
        if (lookAtMouse)
            Transform.LocalAngle = Maths.Angle360(Transform.Position, mouse);
    }
}
