namespace Pipfleet.Game;

/// <summary>Ties a button of the map to a region.</summary>
public sealed class ButtonRegion : Component
{
    [Authored] private MapRegion region;

    public MapRegion Region => region;

    public BWButton Button => this.Get<BWButton>()!;

    public void UpdateState() => Button.Interactable = PlayerState.Map[region] != MapRegionState.Locked;
}
