namespace Pipfleet.Game;

/// <summary>How the camera travels to a place and back. A zoom of 0 keeps the size of the view.</summary>
public record struct TravelingDataStru(float Delay, float SpeedCoef, float TimeAtDestination, float Zoom = 0f);
