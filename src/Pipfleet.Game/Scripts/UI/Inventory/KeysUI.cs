/*
 * Turns each icon on or off by whether the player or the world state records the item as obtained.
 * A unique key without an entry counts as not held.
 */
namespace Pipfleet.Game;

/// <summary>The inventory's unique keys, freed spirits and boss crystals.</summary>
public sealed class KeysUI : Component
{
    [Authored] private Image[] crystalsBoss = [];
    [Authored] private Image[] tinySpirits = [];
    [Authored] private Image darker = null!;
    [Authored] private Image finalBoss = null!;
    [Authored] private Image scarab = null!;

    public void UpdateView()
    {
        darker.Enabled = PlayerState.UniqueKeys.GetValueOrDefault(KeyUse.Darker);
        finalBoss.Enabled = PlayerState.UniqueKeys.GetValueOrDefault(KeyUse.FinalBoss);
        scarab.Enabled = PlayerState.UniqueKeys.GetValueOrDefault(KeyUse.Scarab);
        // The place in the array picks the spirit, so reordering the images changes which one each
        // stands for.
        foreach (var (i, spirit) in tinySpirits.Index())
            spirit.Enabled = WorldState.Get(WorldState.NpcTiny + i);
        // Bosses count from 1: the image at index 0 belongs to boss 1.
        foreach (var (i, crystal) in crystalsBoss.Index())
            crystal.Enabled = WorldState.Get(WorldState.CrystalBossOf(i + 1));
    }
}
