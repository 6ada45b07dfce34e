namespace Pipfleet.Game;

/// <summary>
/// An area in which the ship is drawn above its surroundings. Areas may overlap, as the ones round trees in a wood do: the
/// ship comes down only once it has left every one that it entered.
/// </summary>
public sealed class PlayerTriggerSortingLayer : ContactListener
{
    private static readonly HashSet<PlayerTriggerSortingLayer> Holding = [];

    protected override void OnTriggerEnter(Collider other)
    {
        Holding.Add(this);
        Player.Instance.SetSortingLayer(SortingLayerTable.ShipsTop);
    }

    protected override void OnTriggerExit(Collider other) => Leave();

    // An area switched off, as far content is, lets go of the ship too.
    protected override void OnDisabled() => Leave();

    private void Leave()
    {
        if (Holding.Remove(this) && Holding.Count == 0 && Player.Instance is { } ship)
            ship.SetSortingLayer(SortingLayerTable.Ships);
    }
}
