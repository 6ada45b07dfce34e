namespace Pipfleet.Game;

/// <summary>Opens one locked door of the dungeon it lies in.</summary>
public class CrystalKey : Pickup
{
    public override void EndCollect()
    {
        base.EndCollect();
        PlayerState.SetDungeonKeys(1);
        MarkOwned();
    }
}
