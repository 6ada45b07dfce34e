/*
 * Changes a sprite's alpha, width or height alone, by copying the current colour or size with one
 * part replaced.
 */
namespace Pipfleet.Game;

public static class BWExtSpriteRenderer
{
    public static void SetAlpha(this SpriteRenderer sprite, float alpha) => sprite.Color = sprite.Color.WithAlpha(alpha);

    public static void SetSizeX(this SpriteRenderer sprite, float sizeX) => sprite.Size = sprite.Size with { X = sizeX };

    public static void SetSizeY(this SpriteRenderer sprite, float sizeY) => sprite.Size = sprite.Size with { Y = sizeY };
}
