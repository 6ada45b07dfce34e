/*
 * Sets a UI graphic's alpha and keeps the rest of its colour.
 */
namespace Pipfleet.Game;

public static class BWMaskableGraphic
{
    public static void SetAlpha(this Graphic m, float alpha) => m.Color = m.Color.WithAlpha(alpha);
}
