using Pipfleet.Engine.Content;
using Pipfleet.Engine.Graphics;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.UI;
using Pipfleet.Game.Tests.World;
using Pipfleet.Tools.Routes;
using static Pipfleet.Game.Tests.Journeys.Journey;

namespace Pipfleet.Game.Tests.Journeys;

public class ChimeworksTests
{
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

    // The crystals either side of the works' gate slope in at their feet: a ship pressing up under either one, as a foe
    // may drive it there, slides into the doorway rather than being held short of it.
    [Theory]
    [InlineData(-4.3f)]
    [InlineData(2.9f)]
    public void AShipPressingUpUnderTheGatesCrystalsSlidesIntoTheWorks(float across) =>
        Isolated.Run(() => SetDownArmed("Overworld", "OverworldCheckpointTowerfoot", player =>
        {
            var gate = Yard.Find<TransitionDungeonOutside>("Dungeon3Gate").Transform.Position;
            player.Play($"fly to {gate.X - 24f} {gate.Y - 13f}\nfly to {gate.X + across} {gate.Y - 6f}\nhold w 2\nwait 2");
            Assert.Equal(SceneTable.Dungeon3, PlayerState.CurrLocation);
        }));

    // The shut tower's altar lights the stones of the spirits that are free and keeps the door shut for fewer than eight,
    // and at the door the scarab says what opens it and where the works' own door is.
    [Fact]
    public void TheShutTowerCountsItsSpiritsAndPointsToTheWorksOwnDoor() =>
        Isolated.Run(() => SetDownArmed("Overworld", "OverworldCheckpointTowerfoot", player =>
        {
            foreach (var spirit in Enumerable.Range(0, 5))
                WorldState.Set($"{WorldState.NpcTiny}{spirit}", true);
            player.Play("go to TowerAltar\nwait 4");
            var stones = Yard.Find<SpiritTowerUnlocker>("TowerAltar").GetAllInChildren<SpiritLockSlot>();
            Assert.Equal([true, true, true, true, true, false, false, false, false], stones.Select(stone => stone.spriteActive.Enabled));

            var door = Yard.Find<StrongDoor>("TowerDoor");
            player.Play("hold w 1");
            Frames.RunUntil(() => UIManager.TextMessage.GetInChildren<Label>(includeInactive: true)?.Text == Loc.Get("Dialogs/TowerShut"));
            Assert.False(door.Unlocked);
        }));

    // The sump's gun, the first of the works' but not the ship's, adds a barrel without the first gun's lesson in shooting.
    [Fact]
    public void TheSumpsGunAddsABarrelWithoutTheFirstGunsPrompt() =>
        Isolated.Run(() => SetDownArmed("Dungeon3", "Dungeon3Checkpoint0", player =>
        {
            PlayerState.SetStatsLevel(Stats.BulletNumber, 3);
            Player.Instance.UpdateStats();
            player.Play("""
                fight SumpWatch
                shoot "EnergyCrystal Sump 3,9"
                shoot "EnergyCrystal Sump 21,9"
                until Player.Powers.LoadRatio.Bomb > 0.99 within 10
                go to -1424 18
                until flag SumpWall within 20 do tap e
                take Dungeon3BulletNumber3
                wait 3
                """);
            Assert.Equal(4, PlayerState.StatsLevel[Stats.BulletNumber]);
            Assert.NotEqual("Shoot", Player.Instance.InputPrompt.Action);
        }));

    // The sump's tanks stand back from its door to the winding hall: a ship that comes in from the hall at full speed,
    // and lets go once it is through, has floor to stop on.
    [Fact]
    public void AShipComingIntoTheSumpAtFullSpeedStopsShortOfItsTanks() =>
        Isolated.Run(() => SetDownArmed("Dungeon3", "Dungeon3Checkpoint0", without: Skill.Hover, then: player =>
        {
            var door = Yard.Find<Transform>("SumpWall").Position + new Vector2(24f, -5f);
            player.Play($"go to {door.X + 6f} {door.Y}\nwait 1");
            var falls = 0;
            Player.Instance.SurfaceHandler.Fallen += () => falls++;
            player.Play("hold a 1.5\nwait 2");
            Assert.Equal(0, falls);
            Assert.True(Player.Position.X < door.X - 5f, $"the ship stopped at {Player.Position} before the sump");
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
}
