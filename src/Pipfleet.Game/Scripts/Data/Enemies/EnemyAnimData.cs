namespace Pipfleet.Game;

/// <summary>How an enemy bobs while it moves.</summary>
public sealed class EnemyAnimData
{
    public bool Animated;
    public float WobbleDuration;
    public float WobbleRatio = 1f;
    public float WobbleYOffset = 0.2f;
    public float WobbleDelay;
    public Ease WobbleEase = Ease.OutCubic;
}
