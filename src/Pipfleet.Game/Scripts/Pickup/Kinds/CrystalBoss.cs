namespace Pipfleet.Game;

/// <summary>The quarter of the First Light that a dungeon's boss leaves. Taking it carries the ship outside.</summary>
public class CrystalBoss : Pickup
{
    private Location? dungeon;

    public static event Action? Collected;

    public override bool StaysHidden => Owned || dungeon is null || !WorldState.Get("Boss" + dungeon.Id);

    /// <summary>Whichever way a fight turns, the crystal shows only once its boss has fallen.</summary>
    public override void SetLockedDuringEncounter(bool locked)
    {
        SceneObject.SetActive(!StaysHidden);
        if (StaysHidden)
            return;

        Sprite.SetAlpha(0f);
        Sprite.TweenAlpha(1f, 1f);
    }

    public override void EndCollect()
    {
        var exit = $"{SceneTable.Overworld} > {dungeon!.Id}_0";
        Fx.FenceOff();
        SceneObject.SetActive(false);
        LocationManager.GoToLocation(null, exit, SceneTable.Overworld, reactivePlayer: false);
        Fx.DungeonCleanse((TransitionDungeonOutside)LocationManager.TransitionsLoaded[exit]).OnComplete(Release);
        MarkOwned();
        Collected?.Invoke();
    }

    protected override void OnGameLocationLoaded() => dungeon = this.GetInParent<Location>();

    private static void Release()
    {
        Player.SetActive(true, true);
        CameraManager.Instance.Enabled = true;
    }
}
