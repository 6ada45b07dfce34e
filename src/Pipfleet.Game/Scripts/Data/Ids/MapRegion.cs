namespace Pipfleet.Game;

/// <summary>The regions of the overworld map. The names are saved.</summary>
public enum MapRegion
{
    Green,
    Beach,
    Abyss,
    Forest,
    Desert,
    Swamp,
    SunkenCity,
    Junkyard,
    None,
}
