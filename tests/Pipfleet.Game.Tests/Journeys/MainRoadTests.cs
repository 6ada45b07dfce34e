using Pipfleet.Engine.Content;
using Pipfleet.Engine.Graphics;
using Pipfleet.Engine.Hosting;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Storage;
using Pipfleet.Game.Tests.Flight;
using Pipfleet.Game.Tests.World;
using Pipfleet.Tools.Routes;

namespace Pipfleet.Game.Tests.Journeys;

public class MainRoadTests
{
    [Fact]
    public void ANewPlayerReachesTheSkyQuitsAndGoesOnFromTheCheckpoint()
    {
        using var data = new TempFolder();
        Sitting("main-road.route", data.Path);
        Sitting("continue.route", data.Path);
    }

    [Fact]
    public void TheFirstShoreCanBeWonWithAPad()
    {
        using var data = new TempFolder();
        Sitting("first-shore.route", data.Path);
    }

    // Minutes long: CI plays it beside the whole game, after the rest of the tests.
    [Fact, Trait("Length", "Chapter")]
    public void TheFirstChapterIsPlayedToItsCrystalWithEverythingInIt()
    {
        using var data = new TempFolder();
        Sitting("first-chapter.route", data.Path);
    }

    [Fact]
    public void TheBossDoorWantsTheGreatKeyAndAQuitBeforeItLosesNothing()
    {
        using var data = new TempFolder();
        var folder = data.Path;
        Isolated.Run(() => Sit("dungeon1-feeder-first.route", folder, player =>
            Assert.Contains("gives up", Assert.Throws<RouteException>(() => player.Play("go to Dungeon1BossFight")).Message)));
        Isolated.Run(() => Sit("dungeon1-after-a-quit.route", folder, player =>
            Assert.Contains("gives up", Assert.Throws<RouteException>(() => player.Play("go to 100 -40")).Message)));
    }

    [Fact]
    public void TheTempleIsFlownFromTheThresholdThroughItsGuardianAndBackOutByItsBombWalls() =>
        Isolated.Run(() => SetDownArmed("Temple1", "Temple1Checkpoint0", player =>
        {
            Assert.True(LocationManager.InTemple);
            player.PlayFile(Path.Combine(ContentPaths.Home, "routes", "chapter", "temple1.route"));
        }));

    // The jelly wins once while the ship sits still: the door stays open behind the checkpoint and the fight is there
    // again. The crystal carries the ship out to the point, where the Tidewell's glass is gone and its hum with it, and
    // a quit then goes on in the open.
    [Fact]
    public void TheGreatDoorOfTheTideHallOpensOnTheJellyWhoseCrystalCleansesTheTidewellsGateOnThePoint() =>
        Isolated.Run(() => SetDownArmed("Dungeon2", "Dungeon2Checkpoint3", player =>
        {
            player.Play("""
                fight TidehallFight
                take Dungeon2BossKey
                take Dungeon2BossLock for Dungeon2BossGate
                fly to CrownFight
                until PlayerState.GameStats.PlayerDeath > 0 within 300
                confirm
                expect PlayerState.CurrLocation is Dungeon2
                expect flag Dungeon2BossGate
                expect not flag BossDungeon2
                """);
            var gate = Yard.Find<TransitionDungeonOutside>("Dungeon2Gate");
            var glass = gate.SceneObject.GetComponentNamed<SpriteRenderer>("SpriteClean", true)!;
            Assert.True(glass.Enabled);
            player.PlayFile(Path.Combine(ContentPaths.Home, "routes", "chapter", "crown.route"));
            Assert.False(glass.Enabled);
            Assert.False(gate.DungeonParticle.IsEmitting);
            Assert.True(Vector2.Distance(Player.Position, gate.Transform.Position) < 8);
            Yard.Reload();
            Assert.Equal(SceneTable.Overworld, PlayerState.CurrLocation);
            Assert.True(WorldState.Get("Dungeon2CrystalBoss") && Player.Control.CanAct);
        }));

    // A quit in the middle of the fight, and a death to the armillary while the ship sits still, each bring the ship back
    // at the orrery's door with the fences down and the fight to be had again. Fought, the armillary loses its planets,
    // then its ring, then its sun, and leaves the third crystal.
    [Fact]
    public void TheOrrerysArmillaryShutsNobodyOutAndBreaksPlanetsRingAndSunForTheThirdCrystal() =>
        Isolated.Run(() => SetDownArmed("Dungeon3", "Dungeon3CheckpointOrrery", player =>
        {
            player.Play("""
                fly to OrreryFight
                until active Boss3S3 within 30
                wait 4
                expect EncounterClose.Current.IsRunning
                """);
            Yard.Reload();
            AtTheDoorWithTheFightToCome();
            player.Play("""
                fly to OrreryFight
                until PlayerState.GameStats.PlayerDeath > 0 within 300
                confirm
                """);
            AtTheDoorWithTheFightToCome();

            // What stands of the planets, the ring and the sun in each phase that it fights in.
            var boss = Yard.Find<Boss>("Boss3S3");
            var parts = new[] { "Planets", "Ring", "Core" }.Select(name => boss.Parts.Single(part => part.SceneObject.Name == name)).ToArray();
            var seen = new List<string>();
            boss.Destroyable.Damaged += () =>
            {
                var now = $"{boss.CurrPhase}:{string.Concat(parts.Select(part => part.State))}";
                if (seen.LastOrDefault() != now)
                    seen.Add(now);
            };
            player.PlayFile(Path.Combine(ContentPaths.Home, "routes", "steps", "invincible.route"));
            player.Play("""
                fight OrreryFight
                until flag BeatBoss3 within 30
                expect flag BossDungeon3
                until active Dungeon3CrystalBoss within 10
                """);
            Assert.Equal(["0:111", "1:011", "2:001"], seen);
            Assert.All(parts, part => Assert.Equal(0, part.State));
        }));

    /// <summary>Back at the orrery's door after a quit or a wreck: the armillary is whole and asleep, and nothing bars the
    /// way in or out.</summary>
    private static void AtTheDoorWithTheFightToCome()
    {
        Assert.Equal(SceneTable.Dungeon3, PlayerState.CurrLocation);
        Assert.Equal("Dungeon3CheckpointOrrery", Checkpoint.Current?.SceneObject.Name);
        Assert.Null(EncounterClose.Current);
        Assert.False(WorldState.Get("BossDungeon3"));
        var boss = Yard.Find<Boss>("Boss3S3");
        Assert.False(boss.SceneObject.ActiveInHierarchy);
        Assert.Equal(0, boss.CurrPhase);
        Assert.All(boss.Parts, part => Assert.Equal(part.StateCount - 1, part.State));
    }

    [Fact]
    public void TheDesertTempleIsFlownFromThePorticoThroughItsGuardianAndTheSlowsTrialsAndBackOutByTheTreasury() =>
        Isolated.Run(() => SetDownArmed("Temple2", "Temple2Checkpoint0", player =>
        {
            // The slow is won in here, not brought in.
            PlayerState.SetStatsLevel(Stats.PowerSlowLevel, 0);
            Player.Instance.UpdateStats();
            Assert.True(LocationManager.InTemple);
            player.PlayFile(Path.Combine(ContentPaths.Home, "routes", "chapter", "temple2.route"));
            Assert.Equal(1, PlayerStats.PowerSlowLevel);
        }));

    // A ship wrecked in the Snaker's yard comes back in the cut, outside the glass, to a Snaker whole again; it then wins,
    // and the glass lets it out the way it came.
    [Fact]
    public void TheSnakersYardShutsBehindTheShipOpensAgainAfterAWreckAndLetsItOutWhenTheSnakerFalls() =>
        Isolated.Run(() => SetDownArmed("Overworld", "OverworldCheckpointScrapheap", player =>
        {
            player.Play("""
                fly to ScrapheapFight
                until Music.Current is BossMini within 10
                wait 20
                """);
            var snaker = Yard.Find<Boss>("SnakerS3");
            Assert.True(snaker.Destroyable.HpCurr < snaker.Destroyable.HpMax, "the Snaker was never hit");
            var glass = LocationManager.Current!.Fence!.SceneObject;
            Assert.True(glass.ActiveInHierarchy, "the cut stands open while the Snaker fights");
            Player.Instance.Destroyable.GetDamaged(99f);
            player.Play("""
                until Player.Restoring do tap space
                until Player.Instance.Active within 30
                expect not flag ScrapheapFight
                """);
            Assert.Equal("OverworldCheckpointScrapheap", Checkpoint.Current?.SceneObject.Name);
            Assert.Equal(0, snaker.CurrPhase);
            Assert.Equal(snaker.Destroyable.HpMax, snaker.Destroyable.HpCurr);
            Assert.All(snaker.Parts, part => Assert.Equal(part.StateCount - 1, part.State));
            Assert.False(glass.ActiveInHierarchy, "the cut stays shut after a wreck");

            player.PlayFile(Path.Combine(ContentPaths.Home, "routes", "steps", "invincible.route"));
            player.PlayFile(Path.Combine(ContentPaths.Home, "routes", "chapter", "snaker.route"));
            Assert.All(snaker.Parts, part => Assert.Equal(0, part.State));
        }));

    // Down from the Towerfoot with the boost and the slow; the hover is won in the works, not brought in. The third
    // crystal carries the ship back out to the gate, whose glass has gone.
    [Fact]
    public void TheChimeworksAreFlownFromTheTowerfootForTheirKeysTheHoverTheGreatKeyAndTheOrrerysCrystal() =>
        Isolated.Run(() => SetDownArmed("Overworld", "OverworldCheckpointTowerfoot", without: Skill.Hover, then: player =>
        {
            player.PlayFile(Path.Combine(ContentPaths.Home, "routes", "chapter", "dungeon3.route"));
            Assert.True(PlayerState.Skills[Skill.Hover]);
            Assert.True(WorldState.Get("BeatBoss3") && WorldState.Get("Dungeon3CrystalBoss"));
            var gate = Yard.Find<TransitionDungeonOutside>("Dungeon3Gate");
            Assert.False(gate.SceneObject.GetComponentNamed<SpriteRenderer>("SpriteClean", true)!.Enabled);
            Assert.True(Vector2.Distance(Player.Position, gate.Transform.Position) < 8);
        }));

    // Without the hover the cistern's water keeps the ship from the flywheel's pit and the great key.
    [Fact]
    public void TheCisternsWaterBarsTheFlywheelToAShipThatDoesNotHover() =>
        Isolated.Run(() => SetDownArmed("Dungeon3", "Dungeon3Checkpoint1", without: Skill.Hover, then: player =>
            Assert.Contains("gives up", Assert.Throws<RouteException>(() => player.Play("go to FlywheelStand")).Message)));

    // A quit in the middle of the fight goes on from the cut, with the glass down and the Snaker waiting in its yard.
    [Fact]
    public void AQuitInTheMiddleOfTheSnakersFightGoesOnFromTheCutWithTheYardOpenAndTheSnakerThereAgain()
    {
        using var data = new TempFolder();
        var folder = data.Path;
        Isolated.Run(() => Sit("new-game.route", folder, player =>
        {
            FiringRange.Equip();
            Yard.SetDown("Overworld", "OverworldCheckpointScrapheap");
            player.Play("""
                fly to ScrapheapFight
                until Music.Current is BossMini within 10
                wait 6
                """);
            Assert.True(LocationManager.Current!.Fence!.SceneObject.ActiveInHierarchy, "the cut stands open while the Snaker fights");
        }));
        Isolated.Run(() => Sit("steps/continue-slot.route", folder, player =>
        {
            Assert.Equal("OverworldCheckpointScrapheap", Checkpoint.Current?.SceneObject.Name);
            Assert.False(LocationManager.Current!.Fence!.SceneObject.ActiveInHierarchy, "the cut is shut after a quit");
            player.Play("""
                expect not flag ScrapheapFight
                fly to ScrapheapFight
                until Music.Current is BossMini within 10
                """);
        }));
    }

    [Fact]
    public void TheForestsNorthIsFlownFromTheGatehouseWithTheGladesRaceTheBramblesScarabAndTheJarTradersShard() =>
        Isolated.Run(() => SetDownArmed("Overworld", "OverworldCheckpointGatehouse", player =>
        {
            player.PlayFile(Path.Combine(ContentPaths.Home, "routes", "steps", "invincible.route"));
            player.Play("""
                go to OverworldCheckpointGlade
                fight GladeDodger
                shoot GladeTreasure
                go to Elements/NpcTiny1
                go to GladeRaceFinish
                confirm
                until flag NpcTiny1 within 20
                go to OverworldCheckpointBrambles
                fight BramblesDarter
                shoot BramblesHideout
                take ScarabBrambles
                go to OverworldCheckpointStumps
                fight StumpsFellers
                """);
            PlayerState.SetCurrency(Currency.SuperCrystal, 10);
            player.PlayFile(Path.Combine(ContentPaths.Home, "routes", "chapter", "jar-shop.route"));
            player.Play("""
                go to OverworldCheckpointRootway
                fight RootwayPacer
                shoot RootwayTreasure
                """);
        }));

    [Fact]
    public void TheForestsCaveIsShutUntilABombClearsItsStonesAndHoldsAScarabInTheCellar()
    {
        using var data = new TempFolder();
        var folder = data.Path;
        Isolated.Run(() => Sit("new-game.route", folder, player =>
        {
            Yard.SetDown("Overworld", "OverworldCheckpointBrambles");
            player.PlayFile(Path.Combine(ContentPaths.Home, "routes", "steps", "invincible.route"));
            Assert.Contains("gives up", Assert.Throws<RouteException>(() => player.Play("enter ForestCaveMouth")).Message);
            FiringRange.Equip();
            PlayerState.SetStatsLevel(Stats.PowerSlowLevel, 0);
            PlayerState.SetStatsLevel(Stats.PowerAllyLevel, 0);
            player.PlayFile(Path.Combine(ContentPaths.Home, "routes", "chapter", "forest-cave.route"));
        }));
    }

    [Fact]
    public void TheAcademysRuinIsShutUntilABombClearsItsStonesAndCountsTheModuleAtTheHeadOfItsStacksForTheGreen() =>
        Isolated.Run(() => SetDownArmed("Overworld", "OverworldCheckpointFord", player =>
        {
            player.PlayFile(Path.Combine(ContentPaths.Home, "routes", "steps", "invincible.route"));
            // The first chapter has cleared the ruins of their wardens by the time the bomb is won.
            player.Play("fight RuinsWardens");
            Assert.Contains("gives up", Assert.Throws<RouteException>(() => player.Play("enter AcademyMouth")).Message);
            var before = ProgressTracker.GetRegionProgress(MapRegion.Green);
            PlayerState.SetStatsLevel(Stats.PowerSlowLevel, 0);
            PlayerState.SetStatsLevel(Stats.PowerAllyLevel, 0);
            player.PlayFile(Path.Combine(ContentPaths.Home, "routes", "chapter", "academy.route"));
            Assert.True(PlayerState.Modules[Modules.HpDrop]);
            Assert.True(ProgressTracker.GetRegionProgress(MapRegion.Green) > before);
        }));

    // Out of the descent's cave on the point, the ship is wrecked before it touches a checkpoint outside: it comes back
    // on the point, not at the first checkpoint of the whole overworld in the Green.
    [Fact]
    public void AShipWreckedOnTheWayOutOfACaveComesBackAtTheNearestCheckpoint() =>
        Isolated.Run(() => SetDownArmed("Overworld", "OverworldCheckpointPoint", player =>
        {
            var mouth = Yard.Find<Transform>("PointMouth").Position;
            player.Play($"go to {mouth.X:0.0} {mouth.Y - 2.5f:0.0}");
            PlayerState.SetCurrentCheckpoint("CaveExtraCheckpointDescent");
            Player.Instance.Destroyable.GetDamaged(99f);
            player.Play("until Player.Restoring do tap space\nuntil Player.Instance.Active within 30");
            Assert.Equal("OverworldCheckpointPoint", Checkpoint.Current?.SceneObject.Name);
        }));

    [Fact]
    public void TheHeightsRampThrowsOnlyABoostingShipOverTheChasmAndTheDesertsGateOpensHomeFromAbove() =>
        Isolated.Run(() => SetDownArmed("Overworld", "OverworldCheckpointDowns", player =>
        {
            OnlyABoostClears(player, from: "196 114", runUp: "226 114", way: "d", boosting: File.ReadAllText(Path.Combine(ContentPaths.Home, "routes", "chapter", "heights-ramp.route")),
                across: at => at.X > 246f);
            Assert.Contains("gives up", Assert.Throws<RouteException>(() => player.Play("go to 195 132")).Message);
            player.Play("""
                take ScarpPlate for ScarpGate
                go to 195 132
                """);
        }));

    [Fact]
    public void TheWindgapsRampThrowsOnlyABoostingShipIntoTheAbyssAndItsStairOpensHomeFromAbove() =>
        Isolated.Run(() => SetDownArmed("Overworld", "OverworldCheckpointOasis", player =>
        {
            OnlyABoostClears(player, from: "186 310", runUp: "152 310", way: "a", boosting: """
                go to 186 310
                fly to 182 310
                hold space
                fly to 118 310
                until not Player.Instance.Movable.Jumping within 3
                release space
                """, across: at => at.X < 128f);
            Assert.Contains("gives up", Assert.Throws<RouteException>(() => player.Play("enter ChasmsideStair")).Message);
            player.Play("""
                take ChasmsidePlate for ChasmsideGate
                enter ChasmsideStair
                """);
            Assert.True(Player.Position.Y < 148f, $"the stair let the ship out at {Player.Position}");
        }));

    /// <summary>
    /// Dashes at a ramp without the boost, from <paramref name="from"/> by <paramref name="runUp"/> and on the key of
    /// <paramref name="way"/>, which must fall short of <paramref name="across"/>; then flies <paramref name="boosting"/>
    /// with it, which must carry the ship there.
    /// </summary>
    private static void OnlyABoostClears(RoutePlayer player, string from, string runUp, string way, string boosting,
        Func<Vector2, bool> across)
    {
        player.PlayFile(Path.Combine(ContentPaths.Home, "routes", "steps", "invincible.route"));
        PlayerState.SetSkill(Skill.Boost, false);
        PlayerState.SetSkill(Skill.Hover, false);
        Player.Control.UpdateBoostHoldTime();
        player.Play($"go to {from}\nfly to {runUp}\nhold {way}\nhold space\nwait 2\nrelease space {way}\nwait 3");
        Assert.False(across(Player.Position), $"a dashing ship crossed to {Player.Position}");

        PlayerState.SetSkill(Skill.Boost, true);
        Player.Control.UpdateBoostHoldTime();
        player.Play(boosting);
        Assert.True(across(Player.Position), $"a boosting ship came down at {Player.Position}");
    }

    /// <summary>
    /// One run of the program, from launch to closing the window, in which nothing may be warned of. The game may be looked at,
    /// or played on, before the window closes.
    /// </summary>
    private static void Sitting(string route, string dataFolder) => Isolated.Run(() => Sit(route, dataFolder));

    /// <summary>Starts a new game in a fresh data folder and sets an armed ship down at a checkpoint, in the test's own
    /// process, then flies <paramref name="then"/> from there. A skill that is <paramref name="without"/> is to be won there.</summary>
    internal static void SetDownArmed(string location, string checkpoint, Action<RoutePlayer> then, Skill? without = null)
    {
        using var data = new TempFolder();
        Sit("new-game.route", data.Path, player =>
        {
            FiringRange.Equip();
            if (without is { } skill)
                PlayerState.SetSkill(skill, false);
            Yard.SetDown(location, checkpoint);
            then(player);
        });
    }

    /// <summary>
    /// As <see cref="Sitting"/>, run from inside the test's own process, so that <paramref name="then"/> runs there too.
    /// </summary>
    private static void Sit(string route, string dataFolder, Action<RoutePlayer>? then = null)
    {
        UserFolder.Location = dataFolder;
        Rng.Seed(1);
        using var player = new RoutePlayer();
        player.PlayFile(Path.Combine(ContentPaths.Home, "routes", route));
        then?.Invoke(player);
        Host.Shutdown();
        Assert.Empty(TestLog.Problems);
    }
}
