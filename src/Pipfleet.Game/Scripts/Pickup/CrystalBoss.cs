namespace Pipfleet.Game;

/// <summary>The piece of the First Light that a dungeon's boss leaves. Taking it cleanses the dungeon.</summary>
public sealed class CrystalBoss : Pickup
{
    private Location? dungeon;

    public static event Action? Collected;

    public override bool StaysHidden => dungeon is null || !WorldState.Get($"Boss{dungeon.Id}") || Owned;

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
        Fx.FenceOff();
        SceneObject.SetActive(false);
        var entrance = LocationManager.TransitionsLoaded[$"Overworld > {dungeon!.Id}_0"];
        LocationManager.GoToLocation(null, entrance, SceneTable.Overworld, reactivePlayer: false);
        Fx.DungeonCleanse((TransitionDungeonOutside)entrance).OnComplete(() =>
        {
            Player.Instance.SetActive(true, true);
            CameraManager.Instance.Target = Player.Instance.Transform;
        });
        MarkOwned();
        Collected?.Invoke();
    }

    protected override void OnGameLocationLoaded() => dungeon = this.GetInParent<Location>();

    protected override void OnGameStateLoaded() => Restore();
}
