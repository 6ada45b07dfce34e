namespace Pipfleet.Game;

/// <summary>How much of a region the map shows.</summary>
public enum MapRegionState
{
    Locked,
    Unlocked,
    Scanned,
}
