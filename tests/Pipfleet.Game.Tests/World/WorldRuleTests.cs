using Pipfleet.Engine.Content;
using Pipfleet.Engine.Scenes;
using Pipfleet.Tools.Checks;

namespace Pipfleet.Game.Tests.World;

public class WorldRuleTests
{
    [Fact]
    public void Each_world_rule_names_the_fault_planted_against_it() => Isolated.Run(() =>
    {
        ContentLibrary.Open(typeof(Player).Assembly, ContentPaths.Root, ContentPaths.TestRoot, Path.Combine(ContentPaths.TestRoot, "faults"));
        var world = ContentLibrary.BuildScene("Temple3").SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true)).ToList();

        Assert.Equal(
            [
                "'Temple3Hp7' must be named 'Temple3Hp0'",
                "2 objects are saved as 'TwinGate'",
                "the name of the checkpoint 'CaveCheckpoint9' must begin with 'Temple3'",
            ],
            FlagNameCheck.Problems(world).Order());
        Assert.Equal(["the passage 'LooseEnd' has no partner 'Temple2 > Temple3_9'"], PassageCheck.Problems([.. world.OfType<Transition>()]));
        Assert.Equal(
            [
                "'CreeperS1T1' at (29, -602) wakes at the sight of a ship at the checkpoint 'Temple3Checkpoint0'",
                "'ShooterS1T1' at (43, -603) has a clear shot at the checkpoint 'Temple3Checkpoint0'",
                "the checkpoint 'CaveCheckpoint9' lies in the zone of the fight 'Snare'",
            ],
            CheckpointCheck.Problems(world, restingView: 11, widestView: 13).Order());
        Assert.Equal(["'IdlePlate' has no target to unlock"], UnlockerCheck.Problems(world.OfType<IUnlocker>()));
        var data = new CollectableData
        {
            CollectableOutdoor = { [MapRegion.Green] = ["LorePickup9", "Gone"] },
            CollectableIndoor = { [MapObjective.Temple3] = ["LorePickup9"] },
        };
        Assert.Equal(
            [
                "'LorePickup9' is listed outdoors but lies in Temple3",
                "'Temple3Hp7' is not listed in CollectableData",
                "CollectableData gives Temple3 no region in locationsPerRegions",
                "CollectableData lists 'Gone', which is nowhere in the world",
                "CollectableData lists 'LorePickup9' more than once",
            ],
            CollectableCheck.Problems(world, data).Order());
    });
}
