namespace Pipfleet.Game;

/// <summary>The kinds of place. Each has the music, ambience and lights of its name.</summary>
public enum Biome
{
    Overworld,
    Cave,
    Dungeon,
    Desert,
    Tower,
    Temple,
    Forest,
    Town,
    SunkenCity,
    Junkyard,
    Void,
    Sewer,
    Abyss,
    Sanctuary,
    Swamp,
    Snow,
    DeadVillage,
    Primordial,
    Shop,
    None,
    JunkyardCave,
    BeachCave,
    TowerSpirit,
    CaveRace,
    Cemetery,
    SwampCave,
    TownCave,
    Arena,
}
