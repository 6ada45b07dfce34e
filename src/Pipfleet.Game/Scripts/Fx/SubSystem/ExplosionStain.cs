namespace Pipfleet.Game;

/// <summary>The mark left where an enemy died. It stays until the next respawn or launch.</summary>
public sealed class ExplosionStain : Component, IPoolable
{
    [Authored] private SpriteRenderer sprite = null!;

    public event IPoolable.ItemRecycled? Recycled;

    public IPoolable ResetItem()
    {
        sprite.Sprite = SpriteData.ExlposionsStain[Rng.Range(0, 2)];
        return this;
    }

    public void Recycle()
    {
        SceneObject.SetActive(false);
        Recycled?.Invoke(this);
    }
}
