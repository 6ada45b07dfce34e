namespace Pipfleet.Game;

/// <summary>The kinds of plant. Each names its particles: "Plant", the kind, then "Damaged" or "Destroyed".</summary>
public enum PlantType
{
    BushBlueSmall,
    BushGreenSmall,
    FlowerBlue,
    FlowerGreen,
    FlowerLilly,
    Reed,
    Thistle,
    ThistleBig,
    BushBlueBig,
    BushGreenBig,
    FlowerOrange,
    FlowerDungeon,
}
