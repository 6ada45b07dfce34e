using Pipfleet.Engine.Maths;

namespace Pipfleet.Engine.Tweening;

/// <summary>Carries its object along a smooth line through authored points, at an even speed.</summary>
public sealed class PathAnimation : AuthoredTween
{
    /// <summary>Offsets from where the object starts; the start itself is not listed.</summary>
    public Vector2[] Points = [];
    public bool FaceForward;

    private Vector2? origin;
    private Vector2 lastShown;

    /// <summary>An object that was put somewhere else meanwhile takes its path along.</summary>
    public override void Restart()
    {
        if (Transform.LocalPosition != lastShown)
            origin = Transform.LocalPosition;
        base.Restart();
    }

    private protected override Tween Build()
    {
        var spline = new Spline([Vector2.Zero, .. Points]);
        return Tweens.To(() => 0f, ratio => Show(spline, ratio), 1f, Duration);
    }

    private void Show(Spline spline, float ratio)
    {
        origin ??= Transform.LocalPosition;
        Transform.LocalPosition = lastShown = origin.Value + spline.At(ratio);
        if (FaceForward)
            Transform.LocalAngle = (spline.At(ratio + 0.002f) - spline.At(ratio - 0.002f)).Angle();
    }
}
