namespace Pipfleet.Game;

// TODO: hiding, fleeing and being caught.
public sealed class ScarabPickup : KeepsakePickup
{
    public static event Action? Collected;

    protected override void Grant() => PlayerState.SetCurrency(Currency.Scarab, 1);

    protected override void Announce() => Collected?.Invoke();
}
