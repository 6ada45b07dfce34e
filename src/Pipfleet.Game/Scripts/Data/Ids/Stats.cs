namespace Pipfleet.Game;

/// <summary>What can be levelled up. The names are saved, and are also properties of PlayerData.</summary>
public enum Stats
{
    PowerAllyLevel = 0,
    BoostSpeed = 2,
    BulletNumber = 3,
    BulletSpeed = 4,
    _EmptyStatsSlot = 5,
    PowerBombLevel = 6,
    CriticChance = 7,
    Energy = 8,
    FireRange = 9,
    FireRate = 10,
    Hp = 11,
    MoveSpeed = 12,
    Supershot = 13,
    BulletDamage = 14,
    PowerSlowLevel = 15,
}
