namespace Pipfleet.Game;

public static class MouseHelper
{
    /// <summary>Where in the world the mouse points, seen through the camera; the origin when there is no mouse.</summary>
    public static Vector2 ScreenPosition2D(Camera cam) =>
        Mouse.Current is { } mouse ? cam.ScreenToWorld(mouse.Position.Value) : Vector2.Zero;
}
