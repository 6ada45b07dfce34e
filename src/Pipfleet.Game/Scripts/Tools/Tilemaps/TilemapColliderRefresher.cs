namespace Pipfleet.Game;

/// <summary>Switches on every tilemap collider below it in its first frame, and then goes.</summary>
public sealed class TilemapColliderRefresher : Component
{
    protected override void OnFrame()
    {
        this.Get<TilemapColliderCleaner>()?.RemoveComponent();
        foreach (var collider in this.GetAllInChildren<TilemapCollider>(includeInactive: true))
            collider.Enabled = true;
        this.RemoveComponent();
    }
}
