namespace Pipfleet.Game;

// TODO: the price and the sale.
public sealed class Buyable : Component
{
    public bool IsForSale { get; private set; }
}
