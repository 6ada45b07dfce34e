namespace Pipfleet.Game;

public static class FxEnemyAnimation
{
    /// <summary>Squashes the enemy and lets it spring back, one axis a little after the other.</summary>
    public static void DOAnim(Enemy enemy, EnemyAnimData data)
    {
        if (data.WobbleDuration == 0f || enemy.Tweenable is not { } body)
            return;

        body.TweenScaleX(data.WobbleRatio, data.WobbleDuration).From().Eased(data.WobbleEase).Delayed(data.WobbleDelay);
        body.TweenScaleY(2f - data.WobbleRatio, data.WobbleDuration).From().Eased(data.WobbleEase)
            .Delayed(data.WobbleDelay + data.WobbleYOffset);
    }
}
