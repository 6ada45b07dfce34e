/*
 * Holds one value per channel for the rest pose, the pose last written and the pose a fade began
 * from. Animator calls BeginFade when the state changes and Show on each frame; Show works out
 * each channel and passes it to Write. Values are computed from the rest pose, not from the
 * transform's current state, so offsets do not pile up from frame to frame.
 */
using Pipfleet.Engine.Graphics;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.Animation;

/// <summary>One object that an animator drives, with the rest pose it returns to when no clip wants it.</summary>
internal sealed class AnimatedPart
{
    private static readonly Channel[] Channels = Enum.GetValues<Channel>();

    private readonly Transform transform;
    private readonly SpriteRenderer? renderer;
    private readonly float[] rest;
    private readonly float[] shown;
    private readonly float[] fadingFrom;

    public AnimatedPart(string path, Transform transform)
    {
        (Path, this.transform) = (path, transform);
        renderer = transform.Get<SpriteRenderer>();
        var (position, tilt, scale) = (transform.LocalPosition, transform.LocalTilt, transform.LocalScale);
        // The order must match Channel, whose values index these arrays. Without a renderer, alpha
        // rests at 1 and writing it does nothing.
        rest = [position.X, position.Y, transform.LocalAngle, tilt.X, tilt.Y, scale.X, scale.Y, renderer?.Color.A ?? 1f];
        shown = [.. rest];
        fadingFrom = [.. rest];
    }

    public string Path { get; }

    /// <summary>
    /// Copies what is shown rather than a clip's pose, so a fade that interrupts another starts
    /// without a jump.
    /// </summary>
    public void BeginFade() => shown.CopyTo(fadingFrom, 0);

    /// <param name="weight">How far the fade from the pose at <see cref="BeginFade"/> has come.</param>
    public void Show(AnimationTrack? track, float ratio, float weight)
    {
        foreach (var channel in Channels)
        {
            var i = (int)channel;
            var curve = track?[channel];
            // A channel with no curve is still written until it is back at rest, and from then on
            // other code may set it.
            if (curve is null && shown[i] == rest[i])
                continue;

            // With a rest value of 2 and a key of 1.5, X becomes 3.5 but ScaleX becomes 3. Without
            // a key the target is the rest value.
            var value = curve?.Evaluate(ratio) is not { } key ? rest[i] : channel >= Channel.ScaleX ? rest[i] * key : rest[i] + key;
            // At full weight the value is stored unblended, so a channel without a curve equals
            // its rest value exactly and the test above can let go of it.
            shown[i] = weight < 1f ? Scalar.Lerp(fadingFrom[i], value, weight) : value;
            Write(channel, shown[i]);
        }
    }

    private void Write(Channel channel, float value)
    {
        switch (channel)
        {
            case Channel.X: transform.LocalPosition = transform.LocalPosition with { X = value }; break;
            case Channel.Y: transform.LocalPosition = transform.LocalPosition with { Y = value }; break;
            case Channel.Angle: transform.LocalAngle = value; break;
            case Channel.TiltX: transform.LocalTilt = transform.LocalTilt with { X = value }; break;
            case Channel.TiltY: transform.LocalTilt = transform.LocalTilt with { Y = value }; break;
            case Channel.ScaleX: transform.LocalScale = transform.LocalScale with { X = value }; break;
            case Channel.ScaleY: transform.LocalScale = transform.LocalScale with { Y = value }; break;
            case Channel.Alpha: renderer?.Color = renderer.Color.WithAlpha(value); break;
        }
    }
}
