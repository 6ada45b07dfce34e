namespace Pipfleet.Game;

public sealed class AIBusherData
{
    /// <summary>How near the player may come before it pops out.</summary>
    public float DistanceAppear { get; init; }
}
