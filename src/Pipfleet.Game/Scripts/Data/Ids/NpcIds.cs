namespace Pipfleet.Game;

/// <summary>The characters. A name is also the flag that says its owner has been freed.</summary>
public enum NpcIds
{
    Familly1,
    Familly2,
    Familly3,
    Blacksmith,
    Academician,
    Explorer,
    MercantHub,
    UnchosenPurple,
    UnchosenBlue,
    UnchosenPurpleSnow,
    MercantFrogger,
    _Ermit,
    PrimordialScarab,
    Tiny,
    Healer,
    MercantBush,
    MercantJar,
    Turtle,
    ScarabCollector,
    Bard,
}
