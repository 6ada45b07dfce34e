namespace Pipfleet.Game;

/// <summary>Chooses the particles and the jingle of a pickup, by name.</summary>
public enum Rarity
{
    Key,
    Crystal,
    Item,
    Major,
    Scarab,
    Map,
}
