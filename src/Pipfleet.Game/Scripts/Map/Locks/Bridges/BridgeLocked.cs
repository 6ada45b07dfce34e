namespace Pipfleet.Game;

/// <summary>A bridge that rises, tile after tile, out of water or a hole.</summary>
public sealed class BridgeLocked : Lock
{
    /// <summary>Never saved: it sinks again at every respawn.</summary>
    [Authored] private bool nonPermanent;

    /// <summary>With -1 the whole bridge takes a second.</summary>
    [Authored] private float timePerTile = -1f;

    private BridgeTile[] tiles = [];

    public override void SaveUnlockedState()
    {
        if (!nonPermanent)
            base.SaveUnlockedState();
    }

    public override void Unlock()
    {
        SaveUnlockedState();
        var step = timePerTile == -1f ? 1f / tiles.Length : timePerTile;
        Sounds.Play(Sfx.BridgeAppear);
        foreach (var (index, tile) in tiles.Index())
            tile.Appear(step * index);
    }

    public override void UpdateState()
    {
        foreach (var tile in tiles)
            tile.SetState(!nonPermanent && Unlocked);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        tiles = this.GetAllInChildren<BridgeTile>();
    }

    protected override void OnPlayerRestored()
    {
        if (nonPermanent)
            UpdateState();
    }
}
