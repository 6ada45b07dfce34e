namespace Pipfleet.Game;

/// <summary>Lets the <see cref="ActivationManager"/> switch this object off when it is far away.</summary>
public sealed class Deactivable : Component
{
    [Authored] public bool IsDestroyable { get; private set; }
}
