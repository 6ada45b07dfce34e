namespace Pipfleet.Game;

/// <summary>One object that the <see cref="ActivationManager"/> switches by distance.</summary>
public sealed record ItemState(
    Transform Transform,
    float ExtraMargin = 0f,
    bool IsDestroyable = false,
    BaseDestroyable? Destroyable = null,
    Func<bool>? PreventDeactivation = null)
{
    /// <summary>Whether the manager last switched it on.</summary>
    public bool Activated { get; private set; } = true;

    public bool IsGone => Transform.IsRemoved || (IsDestroyable && Destroyable is not { IsDestroyed: false });

    public void Switch(bool on)
    {
        Activated = on;
        Transform.SceneObject.SetActiveUnlessHidden(on);
    }
}
