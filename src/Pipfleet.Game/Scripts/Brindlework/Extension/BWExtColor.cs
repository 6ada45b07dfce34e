/*
 * Lets callers write SetAlpha for WithAlpha and use the colour it returns.
 */
namespace Pipfleet.Game;

public static class BWExtColor
{
    public static Color SetAlpha(this Color color, float alpha) => color.WithAlpha(alpha);
}
