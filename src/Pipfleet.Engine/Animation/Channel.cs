namespace Pipfleet.Engine.Animation;

/// <summary>The numbers a clip can drive. Those from <see cref="ScaleX"/> on are factors; the others are offsets.</summary>
internal enum Channel
{
    X,
    Y,
    Angle,
    TiltX,
    TiltY,
    ScaleX,
    ScaleY,
    Alpha,
}
