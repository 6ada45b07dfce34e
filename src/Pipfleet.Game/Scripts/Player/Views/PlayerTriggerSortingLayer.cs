namespace Pipfleet.Game;

/// <summary>An area in which the ship is drawn above its surroundings.</summary>
public sealed class PlayerTriggerSortingLayer : ContactListener
{
    protected override void OnTriggerEnter(Collider other) => Player.Instance.SetSortingLayer(SortingLayerTable.ShipsTop);

    protected override void OnTriggerExit(Collider other) => Player.Instance.SetSortingLayer(SortingLayerTable.Ships);
}
