namespace Pipfleet.Game;

/// <summary>Chooses how a pickup is shown on its way to the HUD.</summary>
public enum PickupType
{
    BossKey,
    CrystalKey,
    Hp,
    Energy,
    Item,
    Skill,
    CrystalBoss,
}
