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
        GoOnOutside(entrance.Transform.Position);
        Fx.DungeonCleanse((TransitionDungeonOutside)entrance).OnComplete(() =>
        {
            Player.Instance.SetActive(true, true);
            CameraManager.Instance.Target = Player.Instance.Transform;
        });
        MarkOwned();
        Collected?.Invoke();
    }

    /// <summary>
    /// The slot goes on from the checkpoint outside nearest the entrance: the dungeon's own checkpoint, kept until the ship
    /// touches another, would send a ship that quits before then back to the island's first.
    /// </summary>
    private static void GoOnOutside(Vector2 entrance)
    {
        if (LocationManager.AllLocationsLoaded.GetValueOrDefault(SceneTable.Overworld)?.Checkpoints is not [_, ..] outside)
            return;

        var nearest = outside.MinBy(checkpoint => Vector2.DistanceSquared(checkpoint.Transform.Position, entrance))!;
        PlayerState.SetCurrentCheckpoint(nearest.SceneObject.Name);
    }

    protected override void OnGameLocationLoaded() => dungeon = this.GetInParent<Location>();

    protected override void OnGameStateLoaded() => Restore();
}
