namespace Pipfleet.Game;

/// <summary>A tremble, then a dash at where the player will be.</summary>
public sealed class AIChargeData
{
    /// <summary>An extra wait before the first dash.</summary>
    public float OffsetInit { get; init; }

    public float Anticipation { get; init; }
    public float PauseDuration { get; init; }
    public bool HandleOutOfSight { get; init; } = true;
    public bool DontScaleSpeed { get; init; }
}
