namespace Pipfleet.Game;

/// <summary>How long and how fast a gamepad's two motors turn.</summary>
public sealed class RumbleDataStru
{
    public float Duration;
    public float LowFreq;
    public float HighFreq;
}
