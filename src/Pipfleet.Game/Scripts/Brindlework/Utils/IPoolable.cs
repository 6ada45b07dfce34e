namespace Pipfleet.Game;

/// <summary>An item of a <see cref="Pool{T}"/>. Whoever ends its life needs no reference to the pool.</summary>
public interface IPoolable
{
    delegate void ItemRecycled(IPoolable item);

    event ItemRecycled? Recycled;

    Transform Transform { get; }

    SceneObject SceneObject { get; }

    /// <summary>Makes the item as good as new, and returns it.</summary>
    IPoolable ResetItem();

    /// <summary>Switches the item's object off, then raises <see cref="Recycled"/>.</summary>
    void Recycle();
}
