namespace Pipfleet.Game;

/// <summary>Running totals kept in the save slot.</summary>
public enum GameStatsId
{
    PlayerDeath,
    Playtime,
    ScarabCaught,
    CoconutDestroyed,
    EnemyDestroyed,
    Size3Destroyed,
}
