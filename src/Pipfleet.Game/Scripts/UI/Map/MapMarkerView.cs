/*
 * Animates a mark in a loop by size and height, on unscaled time. The owner places the Transform,
 * while only the image inside moves up and down.
 */
namespace Pipfleet.Game;

/// <summary>A bobbing mark over something that is still to be found.</summary>
public sealed class MapMarkerView : Component
{
    public string Id = "";
    public MapRegion region = MapRegion.None;
    public MapObjective location;

    [Authored] private Curve animationCurve = null!;
    [Authored] private float duration = 1f;
    [Authored] private Couple yPositions;
    [Authored] private Couple scales;
    [Authored] private Image image = null!;
    private float cnt;

    protected override void OnFrame()
    {
        // Wraps round and keeps the excess: with a duration of 1, 0.95 plus 0.1 gives 0.05. The
        // duration must be above zero.
        cnt = (cnt + Time.UnscaledDelta) % duration;
        var lift = animationCurve.Evaluate(cnt / duration);
        Transform.SetScale(float.Lerp(scales.min, scales.max, lift));
        image.Transform.SetLocalY(float.Lerp(yPositions.min, yPositions.max, lift));
    }
}
