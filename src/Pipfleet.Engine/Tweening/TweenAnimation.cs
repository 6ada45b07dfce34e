namespace Pipfleet.Engine.Tweening;

/// <summary>Moves, turns and scales its object away from the pose it has when the tween is built.</summary>
public sealed class TweenAnimation : AuthoredTween
{
    public Vector2 Move;
    public float Turn;

    /// <summary>A factor on the object's scale.</summary>
    public Vector2 Scale = Vector2.One;

    private protected override Tween Build()
    {
        var (position, angle, scale) = (Transform.LocalPosition, Transform.LocalAngle, Transform.LocalScale);
        return Tweens.To(() => 0f, Show, 1f, Duration);

        void Show(float ratio)
        {
            if (Move != Vector2.Zero)
                Transform.LocalPosition = position + Move * ratio;
            if (Turn != 0f)
                Transform.LocalAngle = angle + Turn * ratio;
            if (Scale != Vector2.One)
                Transform.LocalScale = scale + scale * (Scale - Vector2.One) * ratio;
        }
    }
}
