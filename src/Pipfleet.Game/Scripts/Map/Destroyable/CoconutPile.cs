namespace Pipfleet.Game;

/// <summary>A stack of coconuts. Only the lowest layer can be hit, and the others drop into its place.</summary>
public sealed class CoconutPile : MiniBehaviour
{
    /// <summary>The bottom floor first.</summary>
    [Authored] private CoconutFloor[] floors = [];

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var floor in floors)
            floor.Cleared += UpdateFloors;
    }

    protected override void OnGameStateLoaded() => Restack();

    protected override void OnPlayerRestored() => Restack();

    // The coconuts hear of a load or a respawn after their pile does, so wait until they are whole again.
    private void Restack() => Tweens.After(0f, unscaled: true, callback: () =>
    {
        foreach (var floor in floors)
            floor.SetColliders(false);
        UpdateFloors();
    });

    private void UpdateFloors()
    {
        var lowest = Array.Find(floors, floor => !floor.IsCleared);
        lowest?.SetColliders(true);
        foreach (var floor in floors)
        {
            floor.Transform.KillTweens();
            floor.Transform.TweenLocalY(floor.Origin.Y - (lowest?.Origin.Y ?? 0f), 0.6f).Eased(Ease.OutBounce);
        }
    }
}
