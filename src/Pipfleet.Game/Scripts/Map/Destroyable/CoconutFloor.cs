/*
 * Tracks the coconuts under one layer and raises Cleared when the last is destroyed. The pile
 * listens to that, switches the layer's colliders through SetColliders and reads Origin to work
 * out how far layers drop.
 */
namespace Pipfleet.Game;

/// <summary>One layer of a <see cref="CoconutPile"/>.</summary>
public sealed class CoconutFloor : Component
{
    private Destroyable[] coconuts = [];

    public event Action? Cleared;

    public Vector2 Origin { get; private set; }

    /// <summary>
    /// True for a layer without coconuts, so an empty one is passed over.
    /// </summary>
    public bool IsCleared => Array.TrueForAll(coconuts, coconut => coconut.IsDestroyed);

    public void SetColliders(bool active)
    {
        foreach (var coconut in coconuts)
            coconut.Get<Collider>()?.Enabled = active;
    }

    protected override void OnCreated()
    {
        Origin = Transform.LocalPosition;
        coconuts = this.GetAllInChildren<Destroyable>();
        foreach (var coconut in coconuts)
            coconut.Destroyed += OnCoconutDestroyed;
    }

    private void OnCoconutDestroyed()
    {
        if (IsCleared)
            Cleared?.Invoke();
    }
}
