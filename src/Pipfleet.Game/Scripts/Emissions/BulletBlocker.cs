namespace Pipfleet.Game;

/// <summary>Stops bullets without taking damage. Tied to a destroyable, it lasts as long as that does.</summary>
public sealed class BulletBlocker : Component
{
    public bool PlaySound = true;

    [Authored] private Destroyable? destroyable;

    protected override void OnCreated()
    {
        if (destroyable is null)
            return;

        destroyable.Destroyed += () => SceneObject.SetActive(false);
        destroyable.StateLoaded += () => SceneObject.SetActive(!destroyable.IsDestroyed);
    }
}
