/*
 * Reads the current mouse: its buttons, its place on the screen and the world point or cell
 * beneath it.
 */
namespace Pipfleet.Game;

public static class MouseHelper
{
    /// <summary>
    /// The Hold properties stay true for as long as the button is down.
    /// </summary>
    public static bool HoldLeft => Mouse.Current.LeftButton.IsPressed;
    public static bool HoldMiddle => Mouse.Current.MiddleButton.IsPressed;
    public static bool HoldRight => Mouse.Current.RightButton.IsPressed;

    /// <summary>
    /// The Clicked properties are true only in the frame of the press, so they must be polled every
    /// frame.
    /// </summary>
    public static bool ClickedLeft => Mouse.Current.LeftButton.WasPressedThisFrame;
    public static bool ClickedMiddle => Mouse.Current.MiddleButton.WasPressedThisFrame;
    public static bool ClickedRight => Mouse.Current.RightButton.WasPressedThisFrame;

    /// <summary>In screen pixels.</summary>
    public static Vector2 Position => Mouse.Current.Position.Value;

    /// <summary>Where in the world the mouse points, seen through the camera.</summary>
    public static Vector2 ScreenPosition(Camera cam) => cam.ScreenToWorld(Position);

    /// <inheritdoc cref="ScreenPosition"/>
    public static Vector2 ScreenPosition2D(Camera cam) => ScreenPosition(cam);

    /// <summary>
    /// Rounds to the nearest whole number, so a cell is centred on its coordinates: (2.6, -0.4)
    /// falls in cell (3, 0).
    /// </summary>
    public static Cell ScreenPosition2DInt(Camera cam) =>
        new(Scalar.RoundToInt(ScreenPosition(cam).X), Scalar.RoundToInt(ScreenPosition(cam).Y));
}
