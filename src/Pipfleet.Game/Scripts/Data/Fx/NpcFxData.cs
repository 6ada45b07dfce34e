namespace Pipfleet.Game;

/// <summary>How one character differs from the others in its idling and its greeting.</summary>
public sealed class NpcFxData
{
    public float WobbleDuration;
    public float WobbleRatio;
    public bool OverrideDistances;
    public float OverrideDistanceGreet;
    public float OverrideDistanceLook;
}
