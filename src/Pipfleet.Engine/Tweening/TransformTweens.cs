/*
 * Gives a transform methods that start tweens of its position, scale and angle. They wrap a getter
 * and a setter over the transform and hand them to Tweens, which lists the tween, so it plays from
 * the next tween step with no further call. A value tween reads its start when the delay is over,
 * not when the method is called, unless From is chained on. WithTarget lets Tweens.Kill find the
 * tween by its transform. Calling a method again adds a second tween beside the first and replaces
 * nothing.
 */
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.Tweening;

/// <summary>Tweens of a pose. Each has the transform as its target.</summary>
public static class TransformTweens
{
    extension(Transform t)
    {
        public ValueTween<Vector2> TweenPosition(Vector2 end, float duration) =>
            Tweens.To(() => t.Position, value => t.Position = value, end, duration).WithTarget(t);

        // Rereads the position at every write and replaces Y alone, so X stays free for other code
        // or another tween meanwhile.
        public ValueTween<float> TweenY(float end, float duration) =>
            Tweens.To(() => t.Position.Y, y => t.Position = t.Position with { Y = y }, end, duration).WithTarget(t);

        public ValueTween<Vector2> TweenLocalPosition(Vector2 end, float duration) =>
            Tweens.To(() => t.LocalPosition, value => t.LocalPosition = value, end, duration).WithTarget(t);

        // Can run beside TweenLocalY, as each setter keeps the other axis as it finds it. From (0,
        // 0), ends of 10 and 4 give (5, 2) at an eased ratio of 0.5.
        public ValueTween<float> TweenLocalX(float end, float duration) =>
            Tweens.To(() => t.LocalPosition.X, x => t.LocalPosition = t.LocalPosition with { X = x }, end, duration).WithTarget(t);

        public ValueTween<float> TweenLocalY(float end, float duration) =>
            Tweens.To(() => t.LocalPosition.Y, y => t.LocalPosition = t.LocalPosition with { Y = y }, end, duration).WithTarget(t);

        public ValueTween<Vector2> TweenScale(Vector2 end, float duration) =>
            Tweens.To(() => t.LocalScale, value => t.LocalScale = value, end, duration).WithTarget(t);

        // Both axes end at the same number, whatever the proportions were at the start.
        public ValueTween<Vector2> TweenScale(float end, float duration) => t.TweenScale(new Vector2(end), duration);

        public ValueTween<float> TweenScaleX(float end, float duration) =>
            Tweens.To(() => t.LocalScale.X, x => t.LocalScale = t.LocalScale with { X = x }, end, duration).WithTarget(t);

        public ValueTween<float> TweenScaleY(float end, float duration) =>
            Tweens.To(() => t.LocalScale.Y, y => t.LocalScale = t.LocalScale with { Y = y }, end, duration).WithTarget(t);

        /// <inheritdoc cref="Tweens.ToAngle"/>
        public ValueTween<float> TweenAngle(float end, float duration) =>
            Tweens.ToAngle(() => t.Angle, value => t.Angle = value, end, duration).WithTarget(t);

        /// <inheritdoc cref="Tweens.ToAngle"/>
        public ValueTween<float> TweenLocalAngle(float end, float duration) =>
            Tweens.ToAngle(() => t.LocalAngle, value => t.LocalAngle = value, end, duration).WithTarget(t);

        public Tween ShakePosition(float duration, Vector2 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
            Tweens.Shake(() => t.LocalPosition, value => t.LocalPosition = value, duration, strength, vibrato, randomness, fadeOut)
                .WithTarget(t);

        public Tween ShakePosition(float duration, float strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
            t.ShakePosition(duration, new Vector2(strength), vibrato, randomness, fadeOut);

        // Shake works on vectors, so the angle travels in X. The setter drops Y, and what happens
        // there never reaches the transform.
        public Tween ShakeAngle(float duration, float degrees, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
            Tweens.Shake(() => new(t.LocalAngle), v => t.LocalAngle = v.X, duration, new(degrees), vibrato, randomness, fadeOut)
                .WithTarget(t);

        public Tween PunchScale(Vector2 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
            Tweens.Add(Swing.Punch(() => t.LocalScale, value => t.LocalScale = value, punch, duration, vibrato, elasticity))
                .WithTarget(t);

        /// <summary>Adds to whatever else turns the object meanwhile.</summary>
        public Tween PunchAngle(float degrees, float duration, int vibrato = 10, float elasticity = 1f)
        {
            var punch = Swing.Punch(() => new(t.LocalAngle), v => t.LocalAngle = v.X, new(degrees), duration, vibrato, elasticity);
            // Has to be set here: callers get a plain Tween, which has no Blends.
            punch.Blends = true;
            return Tweens.Add(punch).WithTarget(t);
        }
    }
}
