using Pipfleet.Engine.Content;
using Pipfleet.Engine.Hosting;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Storage;
using Pipfleet.Game.Tests.Core;
using Pipfleet.Game.Tests.World;
using Pipfleet.Tools.Routes;
using static Pipfleet.Game.Tests.Journeys.Journey;

namespace Pipfleet.Game.Tests.Journeys;

public class TempleTests
{
    [Fact]
    public void TheBombIsFilledOnTheBlueCrystalsBesideItsStandAndOpensEveryWallFromThePowderBackToTheThreshold() =>
        Isolated.Run(() => PastTheGuardian(
            SceneTable.Temple1,
            "Temple1Checkpoint2",
            new() { [Skill.Dash] = true, [Skill.Supershot] = true },
            new() { [Stats.BulletNumber] = 1, [Stats.Supershot] = 1 },
            ["Temple1GuardianFight", "GuardianGate"],
            player =>
        {
            player.Play("""
                expect PlayerState.CurrLocation is Temple1
                expect not ProgressTracker.IsObjectiveDone(Temple1)
                take Temple1PowerBombLevel0
                expect ProgressTracker.IsObjectiveDone(Temple1)
                expect Player.Powers.LoadRatio.Bomb < 0.01
                shoot PowderCrystalWest
                shoot PowderCrystalEast
                until Player.Powers.LoadRatio.Bomb > 0.99 within 10
                wait 0.5
                """);
            // Filled, the bomb's gauge names its key at a size that reads, and the first press blows the wall.
            var gauge = UIManager.HUD.ActiveItemViewHud.PowerBomb;
            var key = gauge.GetAllInChildren<InputPrompt>(includeInactive: true).Single(prompt => prompt.SceneObject.Name == "Prompt");
            Assert.True(key.SceneObject.ActiveInHierarchy, "the loaded bomb's gauge shows no key");
            Assert.True(key.Transform.WorldScale.X > 20f * gauge.Transform.WorldScale.X, "the bomb's key is a speck under its gauge");
            Bomb("PowderWall", -3f, 0f, reload: false);
            player.Play("""
                expect Player.Powers.LoadRatio.Bomb < 0.01
                fight FusePack
                shoot "EnergyCrystal Fuse 9,10"
                shoot "EnergyCrystal Fuse 14,10"
                until Player.Powers.LoadRatio.Bomb > 0.99 within 10
                """);
            Bomb("FuseWall", 0f, 3f, reload: false);
            player.Play("fight Temple1BlastFight");
            // Shots seldom slip between the columns of the cages, but a bomb reaches through.
            foreach (var (name, side) in new[] { ("CrosserS1T2West", 4f), ("CrosserS1T2East", -4f) })
            {
                var caged = Yard.Find<Enemy>(name);
                for (var bombs = 0; !caged.Destroyable.IsDestroyed; bombs++)
                {
                    Assert.True(bombs < 3, $"{name} outlasts three bombs");
                    Bomb(name, side, 0f, "wait 1");
                }
            }

            Bomb("CloisterBayWall", -3f, 0f);
            player.Play("""
                until flag CloisterGate within 5
                take CloisterTreasure
                take ModuleIdolBomb
                """);
            Bomb("ReliquaryWall", 3f, 0f);
            player.Play("go to Temple1Checkpoint0");

            // Sets the bomb off a little way from the thing, which must give way. Unless the room has filled it, it is filled
            // as foes' hits would.
            void Bomb(string thing, float x, float y, string? then = null, bool reload = true)
            {
                if (reload)
                    Player.Powers.Reload(Power.Bomb, 1f);
                var at = Yard.Find<Transform>(thing).Position + new Vector2(x, y);
                player.Play($"go to {at.X} {at.Y}\ntap e\n{then ?? $"until flag {thing} within 3"}");
            }
        }));

    // The torches outlast no ship at its plain pace, but a slowed one has time to spare for a moment's doubt at the line.
    [Fact]
    public void TheHourglassTorchesBurnOutBeforeAPlainShipButGiveASlowedOneTimeToSpare() =>
        Isolated.Run(() => PastTheGuardian(
            SceneTable.Temple2,
            "Temple2Checkpoint2",
            new() { [Skill.Dash] = true, [Skill.Supershot] = true, [Skill.Boost] = true },
            new() { [Stats.BulletNumber] = 1, [Stats.PowerSlowLevel] = 1 },
            ["Temple2GuardianFight", "SunhallGate"],
            player =>
        {
            const string Round = "go to HourglassRace/NorthWest\ngo to HourglassRace/NorthEast\ngo to HourglassRace/SouthEast\nwait 2";
            player.Play($"go to HourglassRace/Start\n{Round}");
            Assert.False(WorldState.Get("HourglassGate"));

            player.Play("go to HourglassRace/NorthWest\ngo to HourglassRace/Start");
            Player.Powers.Reload(Power.Slow, 1f);
            player.Play($"wait 0.8\ntap q\n{Round}");
            Assert.True(WorldState.Get("HourglassGate"));
        }));

    [Fact]
    public void TheHourglassCrystalsThatFillTheSlowForItsRaceGrowBackAfterAQuit() =>
        Isolated.Run(() => PastTheGuardian(
            SceneTable.Temple2,
            "Temple2Checkpoint2",
            new() { [Skill.Dash] = true, [Skill.Supershot] = true, [Skill.Boost] = true },
            new() { [Stats.BulletNumber] = 1, [Stats.PowerBombLevel] = 1 },
            ["Temple2GuardianFight", "SunhallGate"],
            player =>
        {
            var crystals = Search.Everywhere<CrystalBlue>(includeInactive: true)
                .Where(crystal => crystal.SceneObject.Name.StartsWith("EnergyCrystal Hourglass", StringComparison.Ordinal))
                .Select(crystal => crystal.SceneObject.Name)
                .ToArray();
            Assert.Equal(8, crystals.Length);

            // Every try at the race spends a filling; a ship that has broken them all and lost comes back to them whole.
            player.Play("take Temple2PowerSlowLevel0\n" + string.Join("\n", crystals.Select(name => $"shoot \"{name}\"")));
            Assert.All(crystals, name => Assert.True(Yard.Find<Destroyable>(name).IsDestroyed));
            Yard.Reload();
            Assert.All(crystals, name => Assert.False(Yard.Find<Destroyable>(name).IsDestroyed));
        }));

    [Fact]
    public void TheTempleIsFlownFromTheThresholdThroughItsGuardianAndBackOutByItsBombWalls() =>
        Isolated.Run(() => SetDownArmed("Temple1", "Temple1Checkpoint0", player =>
        {
            Assert.True(LocationManager.InTemple);
            player.PlayFile(Path.Combine(ContentPaths.Home, "routes", "chapter", "temple1.route"));
        }));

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

    /// <summary>
    /// Flies <paramref name="play"/> in a slot of its own whose ship stands, shielded, inside a temple whose guardian has
    /// fallen, and fails on any problem logged on the way. Run inside the test's own process.
    /// </summary>
    private static void PastTheGuardian(string location, string checkpoint, Dictionary<Skill, bool> skills,
        Dictionary<Stats, int> stats, string[] flags, Action<RoutePlayer> play)
    {
        using var data = new TempFolder();
        UserFolder.Location = data.Path;
        Rng.Seed(1);
        Slots.Write(Slots.File(0), xp: 600, more: file =>
        {
            file.Set(SaveManager.Id.CurrLocation, location);
            file.Set(SaveManager.Id.CurrCheckpoint, checkpoint);
            file.Set(SaveManager.Id.Invincibility, true);
            file.Set(SaveManager.Id.Skills, skills);
            file.Set(SaveManager.Id.StatsLevel, stats);
            file.Set(SaveManager.Id.WorldState, flags.ToDictionary(flag => flag, _ => true));
        });
        using var player = Slots.BootToTitle();
        Slots.Launch(0);
        play(player);
        Host.Shutdown();
        Assert.Empty(TestLog.Problems);
    }
}
