/*
 * Fits a camera's viewport to a wanted aspect, centred on the screen.
 */
namespace Pipfleet.Game;

public static class BWExtCamera
{
    public const float Ratio16_9 = 16f / 9f;

    /// <summary>Letterboxes the picture to that aspect.</summary>
    public static void ForceTo(this Camera cam, float targetaspect)
    {
        // A 4:3 screen against 16:9 gives 0.75: full width, 0.75 of the height. Above 1, the width
        // shrinks instead.
        var ratio = (float)Screen.Width / Screen.Height / targetaspect;
        cam.Viewport = Rect.FromCenter(new Vector2(0.5f), ratio < 1f ? new Vector2(1f, ratio) : new Vector2(1f / ratio, 1f));
    }
}
