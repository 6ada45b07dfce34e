namespace Pipfleet.Game;

/// <summary>Moves that the ship learns. The names are saved.</summary>
public enum Skill
{
    Supershot,
    Dash,
    Hover,
    Boost,
}
