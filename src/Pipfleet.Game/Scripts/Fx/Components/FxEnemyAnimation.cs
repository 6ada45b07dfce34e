namespace Pipfleet.Game;

public static class FxEnemyAnimation
{
    /// <summary>Squashes the enemy and lets it spring back, one axis a little after the other.</summary>
    public static void DOAnim(Enemy enemy, EnemyAnimData data)
    {
        if (data.wobbleDuration == 0f || enemy.Tweenable is not { } body)
            return;

        body.TweenScaleX(data.wobbleRatio, data.wobbleDuration).From().Eased(data.wobbleEase).Delayed(data.wobbleDelay);
        body.TweenScaleY(2f - data.wobbleRatio, data.wobbleDuration).From().Eased(data.wobbleEase)
            .Delayed(data.wobbleDelay + data.wobbleYOffset);
    }
}
