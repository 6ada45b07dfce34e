namespace Pipfleet.Game;

/// <summary>A key that is never used up.</summary>
public sealed class KeyUnique : KeepsakePickup
{
    [Authored] public KeyUse KeyId { get; private set; }

    protected override void Grant() => PlayerState.SetUniqueKey(KeyId, true);
}
