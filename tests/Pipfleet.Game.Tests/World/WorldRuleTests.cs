/*
 * Runs the world and ledger checks on content with planted faults and compares their messages with
 * the expected text. Both tests open the ContentLibrary with the faults folder added, build one
 * scene, and hand its components to one check after another. Most results are sorted and compared
 * as whole lists, so a missing message and an extra one both fail. Some faults lie in the content,
 * while others are made in the test, by changing a shot's range or filling a CollectableData.
 */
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
        // Inactive objects are included, so the checks see them too. ToList fixes the components,
        // which the checks below go through many times.
        var world = ContentLibrary.BuildScene("Temple3").SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true)).ToList();

        // The results are sorted by Order, so the expected messages must be written in sorted
        // order as well.
        Assert.Equal(
            [
                "'Temple3Hp7' must be named 'Temple3Hp0'",
                "2 objects are saved as 'TwinGate'",
                "the name of the checkpoint 'CaveCheckpoint9' must begin with 'Temple3'",
            ],
            FlagNameCheck.Problems(world).Order());
        Assert.Equal(["the passage 'LooseEnd' has no partner 'Temple2 > Temple3_9'"], PassageCheck.Problems([.. world.OfType<Transition>()]));
        // The same Temple3Checkpoint0 draws two messages, one for a foe that wakes at the sight of
        // the ship and one for a foe with a clear shot.
        Assert.Equal(
            [
                "'CreeperS1T1' at (29, -602) wakes at the sight of a ship at the checkpoint 'Temple3Checkpoint0'",
                "'ShooterS1T1' at (43, -603) has a clear shot at the checkpoint 'Temple3Checkpoint0'",
                "the checkpoint 'CaveCheckpoint9' lies in the zone of the fight 'Snare'",
            ],
            CheckpointCheck.Problems(world, restingView: 11, widestView: 13).Order());
        Assert.Equal(["'IdlePlate' has no target to unlock"], UnlockerCheck.Problems(world.OfType<IUnlocker>()));
        Assert.Equal(
            ["the map piece 'MapPickupJunkyard' of Junkyard has no beacon", "the map piece 'MapPickupJunkyard' of Junkyard has no picture on the chart"],
            BeaconCheck.Problems(world.OfType<MapPickup>(), world.OfType<MapSignalSource>(), world.OfType<MapFragmentView>()));
        // The rooms stand open to nothing on every side, but for the corridor that a cave mouth takes the ship out of.
        var edges = EdgeCheck.Problems(world.OfType<Location>().Single()).ToList();
        // Two points of the same floor are compared: the one at x = 0 runs out and must be named,
        // the one at x = 14 lies at the cave mouth and must not.
        Assert.Contains("Temple3: the floor at (0, -608) runs out into nothing", edges);
        Assert.DoesNotContain("Temple3: the floor at (14, -608) runs out into nothing", edges);

        var foes = world.OfType<Enemy>().ToList();
        // The foes pass as they were loaded, which ties the messages below to the range that is
        // changed next.
        Assert.Empty(ShotReachCheck.Problems(foes, reach: 16.5f));
        // Takes the first action with weapon data among the shooter's pattern steps. Its
        // BulletData is changed in place, and the check sees the change through foes.
        var shot = foes.First(foe => foe.SceneObject.Name == "ShooterS1T1").GetInChildren<AIPatternManager>()!.Pattern
            .SelectMany(step => step.actions).First(action => action.AIWeaponData is not null).AIWeaponData!.BulletData;
        // A range of -1 is reported as a shot that flies until it fades, not as a short one.
        shot.Range = -1f;
        Assert.Equal(["'ShooterS1T1' fires a shot that flies until it fades, beyond the ship's reach of 16.5"], ShotReachCheck.Problems(foes, 16.5f));
        // 17 is just over the reach of 16.5, so the message now gives the number of units.
        shot.Range = 17f;
        Assert.Equal(["'ShooterS1T1' fires a shot that flies 17 units, beyond the ship's reach of 16.5"], ShotReachCheck.Problems(foes, 16.5f));
        // LorePickup9 is entered both outdoors and indoors, which yields two messages: listed more
        // than once, and listed outdoors though it lies in Temple3. Gone exists nowhere in the
        // scene. LocationsPerRegions is left unset, so Temple3 has no region.
        var data = new CollectableData
        {
            CollectableOutdoor = { [MapRegion.Green] = ["LorePickup9", "Gone"] },
            CollectableIndoor = { [MapObjective.Temple3] = ["LorePickup9"] },
        };
        Assert.Equal(
            [
                "'LorePickup9' is listed outdoors but lies in Temple3",
                "'MapPickupJunkyard' is not listed in CollectableData",
                "'Temple3Hp7' is not listed in CollectableData",
                "CollectableData gives Temple3 no region in locationsPerRegions",
                "CollectableData lists 'Gone', which is nowhere in the world",
                "CollectableData lists 'LorePickup9' more than once",
            ],
            CollectableCheck.Problems(world, data).Order());
    });

    [Fact]
    public void The_ledger_names_each_fault_planted_against_it() => Isolated.Run(() =>
    {
        var faults = Path.Combine(ContentPaths.TestRoot, "faults");
        ContentLibrary.Open(typeof(Player).Assembly, ContentPaths.Root, ContentPaths.TestRoot, faults);
        // The ledger is read from the faults folder too, so its mistakes are planted like those of
        // the scene.
        var ledger = Ledger.Read(Path.Combine(faults, "ledger.md"));
        var rooms = new RoomMap([SceneTable.Tower]);
        var world = ContentLibrary.BuildScene(SceneTable.Tower).SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true));

        // The check sets the ledger's areas and rooms against what Sighting finds in the scene.
        // Faults are named from both sides: things that stand where the ledger doesn't put them,
        // and ledger entries that are nowhere in the scene.
        Assert.Equal(
            [
                "ModuleRage stands in Belltower/Stairs, but the ledger puts it in Belltower/Attic",
                "the glass of Healer is placed 2 times: in Belltower/Stairs, Belltower/Stairs",
                "the ledger puts ModuleTeleport in Belltower/Attic, but it is nowhere",
                "the ledger's Belltower has a room Belfry, which Tower does not",
                "the map marker of Tower1 stands in Belltower/Stairs, but the ledger puts it nowhere",
                "the map marker of Tower2 shows cave, but the ledger gives it tower",
                "the map marker of Tower2 waits for the scan of Green, but stands in Abyss",
                "the room Cellar of Tower is in no area of the ledger",
            ],
            LedgerPlacementCheck.Problems(ledger, rooms, [.. Sighting.In(world, rooms, [])]).Order());

        // ModuleRage is listed under Tower1 and draws no message, which shows that a right entry
        // is passed over. The other two names, and both regions in LocationsPerRegions, are wrong.
        var data = new CollectableData
        {
            CollectableOutdoor = { [MapRegion.Abyss] = ["ModuleTeleport"] },
            CollectableIndoor = { [MapObjective.Tower1] = ["ModuleRage", "ModuleLost"] },
            LocationsPerRegions = { [MapRegion.Green] = [MapObjective.Tower1], [MapRegion.Abyss] = [MapObjective.Tower2] },
        };
        // Tower1 is counted for Green while its area lies in Abyss, and Tower2 is in no area, so
        // the two region entries give two different messages.
        Assert.Equal(
            [
                "CollectableData counts Tower1 for Green, but the ledger's Belltower lies in Abyss",
                "CollectableData counts Tower2 for Abyss, but no area of the ledger has it",
                "CollectableData lists ModuleLost, which the ledger does not hold",
                "CollectableData lists ModuleTeleport outdoors in Abyss, but it lies in Belltower/Attic, which counts in Tower1",
            ],
            LedgerCollectablesCheck.Problems(ledger, data).Order());

        // Each expected message has to be among the totals, but others may be there as well,
        // unlike in the exact comparisons above. A new kind of message from this check would
        // therefore not fail the test.
        var totals = LedgerTotalsCheck.Problems(ledger).ToList();
        Assert.All(
            [
                "the ledger's line 25 gives no chapter from 1 to 6",
                "the ledger enters TrueLastBoss from Green, but its area Later counts for Abyss",
                "the ledger gives the Shard TowerHp0 no area",
                "the ledger puts the Module ModuleTeleport in Nowhereland, which is no area",
                "the ledger puts the Module ModuleJetpack in Later/Cellar, which is no room of Later",
                "the ledger has 2 Module rows for ModuleTeleport",
                "the ledger has no Module row for ModuleCompass",
                "the ledger's Module row ModuleJetpack is none that the game knows",
                "the ledger has Shard rows for 1, but the steps of the hit points make 24",
                "the ledger must give one boss a name that holds Sheller",
                "no area of the ledger lies in Dungeon1",
            ],
            problem => Assert.Contains(problem, totals));
    });
}
