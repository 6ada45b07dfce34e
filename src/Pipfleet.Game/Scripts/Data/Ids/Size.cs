namespace Pipfleet.Game;

/// <summary>The size of an enemy bullet.</summary>
public enum Size
{
    Small,
    Medium,
    Big,
    Huge,
}
