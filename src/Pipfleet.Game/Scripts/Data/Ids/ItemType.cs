namespace Pipfleet.Game;

/// <summary>What a character offers in a trade.</summary>
public enum ItemType
{
    None,
    SelectedPickup,
    NextPickup,
    LoreTablet,
    MapFragment,
    HelpUs,
}
