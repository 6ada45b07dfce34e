/*
 * Turns the share of time a tween has run into the share of its change to show. Evaluate settles
 * both ends itself, so the formulas only see values strictly between 0 and 1, and a curve without
 * a case runs linearly. Many curves are derived from another one, by calling Evaluate again
 * through Mirrored or BothEnds.
 */
namespace Pipfleet.Engine.Tweening;

public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1 near t = 0.42 before it rises.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the change made at <paramref name="t"/>: exactly 0 at 0 and 1 at 1.</summary>
    public static float Evaluate(this Ease ease, float t) => t <= 0f ? 0f : t >= 1f ? 1f : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => Mirrored(Ease.InQuad, t),
        Ease.InOutQuad => BothEnds(Ease.InQuad, t),
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.OutSine => Mirrored(Ease.InSine, t),
        Ease.InOutSine => BothEnds(Ease.InSine, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Mirrored(Ease.InCubic, t),
        Ease.InOutCubic => BothEnds(Ease.InCubic, t),
        Ease.InExpo => MathF.Pow(2f, 10f * (t - 1f)),
        Ease.OutExpo => Mirrored(Ease.InExpo, t),
        Ease.OutCirc => MathF.Sqrt(t * (2f - t)),
        Ease.InBack => t * t * ((Overshoot + 1f) * t - Overshoot),
        Ease.OutBack => Mirrored(Ease.InBack, t),
        Ease.OutElastic => 1f - MathF.Pow(2f, -10f * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        Ease.InBounce => Mirrored(Ease.OutBounce, t),
        Ease.OutBounce => Bounces(t * 2.75f),
        Ease.OutFlash => Mirrored(Ease.InCubic, t) - 0.5f * t * MathF.Pow(MathF.Sin(t * MathF.PI), 6f),
        _ => t,
    };

    /// <summary>
    /// Runs the curve backwards from its end: InQuad at 0.75 is 0.5625, so OutQuad at 0.25 is
    /// 0.4375.
    /// </summary>
    private static float Mirrored(Ease ease, float t) => 1f - ease.Evaluate(1f - t);

    /// <summary>
    /// Squeezes the curve into the first half and its mirror image into the second: with InQuad,
    /// 0.25 gives 0.125 and 0.75 gives 0.875.
    /// </summary>
    private static float BothEnds(Ease ease, float t) =>
        t < 0.5f ? ease.Evaluate(2f * t) / 2f : 1f - ease.Evaluate(2f - 2f * t) / 2f;

    /// <summary>A fall that lands at 1, and three hops, each half as long as the one before.</summary>
    private static float Bounces(float x)
    {
        var (middle, halfWidth) = x switch
        {
            < 1f => (0f, 1f),
            < 2f => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        // Taking off the squared half-width makes each arc meet 1 at its edges; the hop around 1.5
        // dips to 0.75.
        return 1f + (x - middle) * (x - middle) - halfWidth * halfWidth;
    }
}
