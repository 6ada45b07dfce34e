namespace Pipfleet.Game;

/// <summary>How much of the aiming is done for the player.</summary>
public enum ControlModeType
{
    Manual,
    AimAssist,
    AutoFire,
}
