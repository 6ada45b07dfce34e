/*
 * Tracks how many of a ship's sensors touch one ground layer. Set supplies the layer and sensors,
 * and Check must then run regularly, since the stored flags and the frame count change with it.
 */
namespace Pipfleet.Game;

/// <summary>How one ship stands towards one kind of dangerous ground.</summary>
public sealed class Surface
{
    private int nbFrameOvering;
    private Collider[] surfaceColliders = [];
    private int layerMask;

    public bool CanOver { get; set; }

    /// <summary>Every sensor was over it at the last check.</summary>
    public bool IsOvering { get; set; }

    public bool OveringPartially { get; private set; }

    /// <summary>
    /// Needs two checks in a row with all sensors over, so a touch lasting one check drops nobody.
    /// </summary>
    public bool IsFalling => nbFrameOvering > 1 && IsOvering && !CanOver;

    public bool IsSafe => !OveringPartially || CanOver;

    public bool IsOveringRightNow => CountSensorsOver() == surfaceColliders.Length;

    public void Set(int layerMask, Collider[] surfaceColliders) =>
        (this.layerMask, this.surfaceColliders) = (layerMask, surfaceColliders);

    public void Check()
    {
        OveringPartially = CountSensorsOver() > 0;
        IsOvering = IsOveringRightNow;
        nbFrameOvering = IsOvering ? nbFrameOvering + 1 : 0;
    }

    public void Reset() => IsOvering = OveringPartially = false;

    /// <summary>
    /// With two of three sensors touching, the count is 2: partly over, but not wholly.
    /// </summary>
    private int CountSensorsOver()
    {
        var count = 0;
        foreach (var sensor in surfaceColliders)
            count += sensor.IsTouchingLayers(layerMask) ? 1 : 0;
        return count;
    }
}
