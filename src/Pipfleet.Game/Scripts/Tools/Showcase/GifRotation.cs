namespace Pipfleet.Game;

/// <summary>Turns its object steadily, for recorded clips.</summary>
public sealed class GifRotation : Component
{
    /// <summary>Degrees a second.</summary>
    [Authored] private float angle;

    protected override void OnFrame() => Transform.Angle += angle * Time.SmoothDelta;
}
