namespace Pipfleet.Tools.Checks;

/// <summary>What the ledger can say stands somewhere, and what the content can be seen to place.</summary>
public enum Thing
{
    Marker,
    Glass,
    Friend,
    Spirit,
    TownSpirit,
    Stele,
    Zone,
    Boss,
    Shard,
    Energy,
    Gun,
    Power,
    Skill,
    Module,
    Scarab,
    Tablet,
    MapPiece,
    Key,
    Crystal,
}
