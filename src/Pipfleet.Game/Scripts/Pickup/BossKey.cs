/*
 * Passes 1 to PlayerState.SetDungeonBossKeys as what this keepsake grants.
 */
namespace Pipfleet.Game;

public sealed class BossKey : KeepsakePickup
{
    protected override void Grant() => PlayerState.SetDungeonBossKeys(1);
}
