namespace Pipfleet.Engine.Graphics;

public enum Shader
{
    /// <summary>
    /// Reads _Fade (1 is whole), _FadeAmount (1 is dissolved), _FlashIntensity with _FlashColor, _Fill (1 paints the whole
    /// shape in the tint) and _Strength (how much it wavers, as under water). These never break a batch.
    /// </summary>
    Sprite,

    /// <summary>Specks that lie across the world, shifted by _UVOffset, inside the shape of the sprite.</summary>
    Scroll,

    /// <summary>Shows what lies behind, blurred by _Size, with _Vibrancy added to its saturation, under _TintColor.</summary>
    Blur,

    /// <summary>One <see cref="Coat"/> of a terrain.</summary>
    Terrain,
}
