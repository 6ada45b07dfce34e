namespace Pipfleet.Game;

/// <summary>A tablet. Its object is named "LorePickup" and its number, 1 to 5.</summary>
public sealed class LorePickup : KeepsakePickup
{
    public static event Action? Collected;

    protected override void Grant() => PlayerState.SetCurrency(Currency.Lore, 1);

    protected override void Announce() => Collected?.Invoke();
}
