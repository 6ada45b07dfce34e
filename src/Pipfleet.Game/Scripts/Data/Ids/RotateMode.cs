namespace Pipfleet.Game;

/// <summary>What an enemy turns to face.</summary>
public enum RotateMode
{
    Pattern,
    Forward,
    Aiming,
    Static,
    ForwardReal,
}
