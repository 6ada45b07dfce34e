namespace Pipfleet.Game;

/// <summary>What can be collected and traded. The names are saved.</summary>
public enum Currency
{
    None,
    SuperCrystal,
    Scarab,
    Lore,
}
