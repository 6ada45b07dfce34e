/*
 * Holds shared colours as red, green, blue and, in some, an opacity, in parts from 0 to 1. The
 * Alpha entries are white and the BlackAlpha entries black, with the opacity in percent as their
 * number.
 */
namespace Pipfleet.Game;

/// <summary>The studio's named colours.</summary>
public static class BWColors
{
    public static readonly Color Alpha70 = new(1f, 1f, 1f, 0.7f);
    public static readonly Color Alpha50 = new(1f, 1f, 1f, 0.5f);
    public static readonly Color Alpha40 = new(1f, 1f, 1f, 0.4f);
    public static readonly Color Alpha30 = new(1f, 1f, 1f, 0.3f);
    public static readonly Color Alpha10 = new(1f, 1f, 1f, 0.1f);
    /// <summary>
    /// White without opacity: a fade from here to white changes the opacity alone, while one from
    /// BlackAlpha0 would pass through grey.
    /// </summary>
    public static readonly Color Alpha0 = new(1f, 1f, 1f, 0f);
    public static readonly Color BlackAlpha75 = new(0f, 0f, 0f, 0.75f);
    public static readonly Color BlackAlpha50 = new(0f, 0f, 0f, 0.5f);
    public static readonly Color BlackAlpha30 = new(0f, 0f, 0f, 0.3f);
    /// <summary>
    /// BWBlur fades its tint to this. All four parts are 0, so PostProcessManager.Vignette takes it
    /// as no colour given and leaves the vignette's colour alone.
    /// </summary>
    public static readonly Color BlackAlpha0 = new(0f, 0f, 0f, 0f);
    public static readonly Color Purple = new(0.75f, 0.45f, 0.78f);
    public static readonly Color FlameOrange = new(1f, 0.27f, 0.05f);
    public static readonly Color Blue = new(0.1f, 0.1f, 0.75f);
    public static readonly Color BlueFlash = new(0f, 0.24f, 0.94f);
    public static readonly Color BlueLight = new(0.63f, 0.75f, 0.8f);
    public static readonly Color Gold = new(0.84f, 0.76f, 0.14f);
    public static readonly Color GoldPale = new(1f, 0.9f, 0.42f);
    public static readonly Color GreyLight = new(0.8f, 0.8f, 0.8f);
    public static readonly Color GreySoft = new(0.65f, 0.65f, 0.65f);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color GreyDark = new(0.3f, 0.3f, 0.3f);
    public static readonly Color GreyBlack = new(0.1f, 0.1f, 0.1f);
    public static readonly Color RedDark = new(0.8f, 0.1f, 0.1f);
}
