namespace Pipfleet.Engine.Tweening;

/// <summary>How a tween spreads its change over its duration. The default is first, so an unset field means it.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    InSine,
    OutSine,
    InOutSine,
    InCubic,
    OutCubic,
    InOutCubic,
    InExpo,
    OutExpo,
    OutCirc,
    InBack,
    OutBack,
    OutElastic,
    InBounce,
    OutBounce,

    /// <summary>Flickers once on the way, like a lamp catching.</summary>
    OutFlash,
}
