namespace Pipfleet.Game;

/// <summary>Opens the boss door of the dungeon it lies in.</summary>
public class BossKey : Pickup
{
    public override void EndCollect()
    {
        base.EndCollect();
        PlayerState.SetDungeonBossKeys(1);
        MarkOwned();
    }
}
