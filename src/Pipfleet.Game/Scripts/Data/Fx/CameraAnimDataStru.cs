namespace Pipfleet.Game;

/// <summary>A pulse of the camera's size or offset.</summary>
public record struct CameraAnimDataStru(float Power, float Duration, Curve Curve, bool IsUnscaled);
