namespace Pipfleet.Game;

/// <summary>Where the desktop edition is sold.</summary>
public enum GameStore
{
    Steam,
    Kartridge,
    Gog,
    Standalone,
}
