namespace Pipfleet.Game;

// TODO: the camera zone.
public sealed class CameraTrigger : MiniBehaviour;
