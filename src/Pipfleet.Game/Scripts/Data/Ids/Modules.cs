/*
 * Identifies the passive upgrades; the values count up from 0 in this order, so inserting a member
 * shifts the numbers after it but leaves the names alone.
 */
namespace Pipfleet.Game;

/// <summary>Passive upgrades. The names are saved.</summary>
public enum Modules
{
    IdolBomb,
    IdolSlow,
    IdolAlly,
    BoostCost,
    XpGain,
    HpDrop,
    PrimordialCrystal,
    HearthCrystal,
    SpiritDash,
    BlueBullet,
    Overcharge,
    CollectableScan,
    Rage,
    Retaliation,
    FreePower,
    Compass,
    Teleport,
}
