namespace Pipfleet.Game;

/// <summary>The three powers found in the temples.</summary>
public enum Power
{
    Bomb,
    Slow,
    Ally,
}
