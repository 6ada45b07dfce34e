namespace Pipfleet.Game;

/// <summary>How far the next hit-point crystal has been pieced together.</summary>
public sealed class HpShardView : Component
{
    private const int ShardsPerCrystal = 4;

    [Authored] private Sprite[] shardSprites = [];

    public void UpdateView() =>
        SceneObject.GetComponentNamed<Image>("State").Sprite = shardSprites[PlayerStats.Hp % ShardsPerCrystal];
}
