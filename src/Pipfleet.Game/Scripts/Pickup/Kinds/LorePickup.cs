/*
 * When the collect show ends, the Lore currency and the owned flag are written before Collected is
 * raised, so its listeners already see both.
 */
namespace Pipfleet.Game;

/// <summary>A tablet for the academician to decipher.</summary>
public class LorePickup : Pickup
{
    public int index = 1;

    public static event Action? Collected;

    public void UpdateName() => SceneObject.Name = nameof(LorePickup) + index;

    public override void EndCollect()
    {
        base.EndCollect();
        PlayerState.SetCurrency(Currency.Lore, 1);
        MarkOwned();
        Collected?.Invoke();
    }
}
