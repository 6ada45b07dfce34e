using Pipfleet.Engine.Content;
using Pipfleet.Engine.Graphics;
using Pipfleet.Engine.Hosting;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Storage;
using Pipfleet.Game.Tests.Core;
using Pipfleet.Game.Tests.World;
using Pipfleet.Tools.Routes;
using static Pipfleet.Game.Tests.Journeys.Journey;

namespace Pipfleet.Game.Tests.Journeys;

public class TidewellTests
{
    // A pillar's shaft stops a ship that comes down on it from the north, before it is drawn over the pillar. Straight up
    // from the sluice, and straight down from under the brine hall's north door, the ship keeps dry.
    [Fact]
    public void ThePorchsPlateOpensThePumpsWhoseKeyOpensTheSluiceAndItsTwoPlatesRaiseTheBridge() => Fly("""
        expect PlayerState.CurrLocation is Dungeon2
        go to -993 387
        hold s
        wait 1
        release s
        expect Player.Position.Y > 384.5
        expect not flag PorchPumpsGate
        take PorchPlate for PorchPumpsGate
        expect flag PorchPumpsGate
        fight PumpsFight
        take Dungeon2Key0
        take SluiceLock for PorchSluiceGate
        expect flag PorchSluiceGate
        go to SluicePlateNorth
        expect not flag SluiceBridge
        go to SluicePlateSouth
        expect flag SluiceBridge
        fight SluiceWatch
        go to -917 405
        fly to -917 423
        expect Player.Instance.Active
        go to -928.6 423
        fly to -928.6 412
        expect Player.Instance.Active
        """);

    // The bars of each cage stop every shot, so the bomb is the only way past them; the energy crystals load it.
    [Fact]
    public void BombsFreeTheBrineHallsWayWestAndThePearlsAlcoveAndTheCoralsKeyOpensTheNorthDoor() => Fly("""
        fight SluiceWatch
        fight BrineFishers
        shoot BrineCrystalWest
        shoot BrineCrystalNorth
        go to -943 423
        expect not flag BrineWestGate
        until flag BrineWestGate within 20 do tap e
        fight CoralFight
        take Dungeon2Key1
        fight PearlGuard
        shoot PearlCrystalWest
        shoot PearlCrystalSouthWest
        go to -1043 444
        until not active CrosserS1T2West within 20 do tap e
        expect not flag PearlGate
        shoot PearlCrystalEast
        shoot PearlCrystalSouthEast
        go to -1005 444
        until flag PearlGate within 20 do tap e
        take Dungeon2Hp0
        take BrineLock for BrineNorthGate
        """, bomb: true, opened: ["PorchSluiceGate", "SluiceBridge"]);

    // A ship that does not boost falls short of the reef's far side; one that learnt it in the spout clears both drops. The
    // way from the great key to the great door's lock passes the checkpoint, so a death in the crown starts again there.
    [Fact]
    public void TheSpoutTeachesTheBoostThatCarriesTheShipOffTheReefsRampToTheTideHallsGreatKeyAndDoor() => Fly($"""
        fight SluiceWatch
        fight ReefFight
        go to -915 442
        hold a
        until not Player.Instance.Active within 4
        release a
        until Player.Instance.Active within 10
        expect Player.Position.X > -940
        take SkillBoost
        expect PlayerState.Skills.Boost
        go to -943 476
        {BoostedJump("d")}
        expect Player.Instance.Active
        expect Player.Position.X > -914
        go to Dungeon2Checkpoint2
        go to -915 442
        {BoostedJump("a")}
        expect Player.Instance.Active
        expect Player.Position.X < -952
        fight TidehallFight
        take Dungeon2BossKey
        take Dungeon2BossLock for Dungeon2BossGate
        expect PlayerState.CurrCheckpoint is Dungeon2Checkpoint3
        go to Dungeon2Checkpoint1
        """, opened: ["PorchSluiceGate", "SluiceBridge", "BrineNorthGate"]);

    // At cruising speed the undertow's last gate is passed too late; boosted, the dash opens the wreck. The shoal under
    // it leads home, by the step down into the brine hall; and a ship that cuts the track's north-east corner stays on the
    // floor.
    [Fact]
    public void OnlyABoostedDashThroughTheUndertowOpensTheWreckAndTheShoalStepsDownToTheBrineHall() => Fly($"""
        fight SluiceWatch
        go to -906 442
        go to -915 442
        {UndertowLap(boosted: false)}
        wait 1
        expect not flag UndertowGate
        go to -915 442
        {UndertowLap(boosted: true)}
        until flag UndertowGate within 2
        take ModuleBoostCost
        fight ShoalWaders
        go to -909 414
        expect Player.Position.X < -904
        go to -870 450
        fly to -862 442
        expect Player.Instance.Active
        """, boost: true, opened: ["PorchSluiceGate", "SluiceBridge", "BrineNorthGate", "ReefFight"]);

    // A quit anywhere inside goes on from the last checkpoint with nothing lost: the pumps' key still opens the sluice, and
    // the boost, learnt just before the quit, still throws the ship off the reef's ramp to the tide hall.
    [Fact]
    public void AQuitInsideTheTidewellKeepsTheKeyInHandTheBarsItLiftedAndTheBoost() => Fly("""
        take PorchPlate for PorchPumpsGate
        fight PumpsFight
        take Dungeon2Key0
        """, bomb: true, afterQuits: [$"""
        expect PlayerState.CurrLocation is Dungeon2
        expect flag PorchPumpsGate
        take SluiceLock for PorchSluiceGate
        go to SluicePlateNorth
        go to SluicePlateSouth
        fight SluiceWatch
        fight ReefFight
        take SkillBoost
        """, $"""
        expect PlayerState.CurrLocation is Dungeon2
        expect PlayerState.Skills.Boost
        go to -915 442
        {BoostedJump("a")}
        expect Player.Position.X < -952
        """], opened: ["BrineNorthGate"]);

    // Up the undertow's west side and along the north to the east, through its three gates, boosting all the way or not.
    private static string UndertowLap(bool boosted) =>
        (boosted ? "hold space\n" : "") + "fly to -898 442\nfly to -898 450\nfly to -862 450\nfly to -862 440" + (boosted ? "\nrelease space" : "");

    // Holds a way along a runway, and the boost down it, until its ramp has thrown the ship and it has come down.
    private static string BoostedJump(string way) => $"""
        hold {way}
        wait 0.3
        hold space
        until Player.Instance.Movable.Jumping within 3
        until not Player.Instance.Movable.Jumping within 3
        release space {way}
        """;

    // From the porch, invincible, steering by hand, with the given locks open; then, after each quit, on from the slot.
    private static void Fly(string route, bool bomb = false, bool boost = false, string[]? opened = null, string[]? afterQuits = null)
    {
        using var data = new TempFolder();
        var folder = data.Path;
        Isolated.Run(() =>
        {
            UserFolder.Location = folder;
            Rng.Seed(1);
            Slots.Write(Slots.File(0), more: file =>
            {
                var world = WorldState.Default;
                foreach (var flag in opened ?? [])
                    world[flag] = true;
                file.Set(SaveManager.Id.WorldState, world);
                file.Set(SaveManager.Id.CurrLocation, SceneTable.Dungeon2);
                file.Set(SaveManager.Id.Invincibility, true);
                file.Set(SaveManager.Id.Skills, new Dictionary<Skill, bool> { [Skill.Dash] = true, [Skill.Supershot] = true, [Skill.Boost] = boost });
                file.Set(SaveManager.Id.StatsLevel, new Dictionary<Stats, int> { [Stats.BulletNumber] = 1, [Stats.PowerBombLevel] = bomb ? 1 : 0 });
            });
            using var player = Slots.BootToTitle();
            Slots.Launch(0);
            UserSettingsData.ControlMode = (int)ControlModeType.Manual;
            player.Play(route);
            Host.Shutdown();
            Assert.Empty(TestLog.Problems);
        });
        foreach (var after in afterQuits ?? [])
            Isolated.Run(() =>
            {
                UserFolder.Location = folder;
                Rng.Seed(1);
                using var player = new RoutePlayer();
                player.PlayFile(Path.Combine(ContentPaths.Home, "routes", "steps", "continue-slot.route"));
                UserSettingsData.ControlMode = (int)ControlModeType.Manual;
                player.Play(after);
                Host.Shutdown();
                Assert.Empty(TestLog.Problems);
            });
    }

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
            // A quit before any checkpoint outside is touched goes on by the gate, not back at the island's first.
            gate = Yard.Find<TransitionDungeonOutside>("Dungeon2Gate");
            Assert.True(Vector2.Distance(Player.Position, gate.Transform.Position) < 30,
                $"the ship went on from {PlayerState.CurrCheckpoint}, {Vector2.Distance(Player.Position, gate.Transform.Position)} units from the gate");
        }));
}
