/*
 * Passes 1 to PlayerState.SetDungeonKeys as what this keepsake grants.
 */
namespace Pipfleet.Game;

public sealed class CrystalKey : KeepsakePickup
{
    protected override void Grant() => PlayerState.SetDungeonKeys(1);
}
