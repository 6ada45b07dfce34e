using Pipfleet.Engine.Maths;

namespace Pipfleet.Engine.Animation;

/// <summary>
/// Curves over a clip, from 0 to 1, for one part. Position, angle and tilt add to the part's rest pose; scale and alpha
/// multiply it. What has no curve is left to other code.
/// </summary>
public sealed class AnimationTrack
{
    public Curve? X;
    public Curve? Y;
    public Curve? Angle;
    public Curve? TiltX;
    public Curve? TiltY;

    /// <summary>For whichever axis has no curve of its own.</summary>
    public Curve? Scale;
    public Curve? ScaleX;
    public Curve? ScaleY;
    public Curve? Alpha;

    internal Curve? this[Channel channel] => channel switch
    {
        Channel.X => X,
        Channel.Y => Y,
        Channel.Angle => Angle,
        Channel.TiltX => TiltX,
        Channel.TiltY => TiltY,
        Channel.ScaleX => ScaleX ?? Scale,
        Channel.ScaleY => ScaleY ?? Scale,
        _ => Alpha,
    };
}
