/*
 * Flies a ship by scripted routes along the forest road, into a cave shut by stones and into the
 * academy's ruin. Each test runs inside Isolated.Run, starts a new game through Journey and
 * replays the shared invincible steps before its own route. A step that cannot be done throws
 * RouteException, and Sit ends by failing on any logged problem, so the flights need few asserts
 * of their own.
 */
using Pipfleet.Engine.Content;
using Pipfleet.Game.Tests.Flight;
using Pipfleet.Game.Tests.World;
using Pipfleet.Tools.Routes;
using static Pipfleet.Game.Tests.Journeys.Journey;

namespace Pipfleet.Game.Tests.Journeys;

public class ForestTests
{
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
            // Sets the purse to 10 outright, so the jar shop's route starts from a known sum
            // whatever the flight picked up.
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
        // The lambda captures only this path; the folder itself is disposed out here, once the
        // isolated run has returned.
        var folder = data.Path;
        Isolated.Run(() => Sit("new-game.route", folder, player =>
        {
            Yard.SetDown("Overworld", "OverworldCheckpointBrambles");
            player.PlayFile(Path.Combine(ContentPaths.Home, "routes", "steps", "invincible.route"));
            // Assert.Throws swallows the failure, so the same player flies on. Matching the
            // message keeps a route that broke for another reason from passing as a shut mouth.
            Assert.Contains("gives up", Assert.Throws<RouteException>(() => player.Play("enter ForestCaveMouth")).Message);
            FiringRange.Equip();
            // Set after Equip, so the route starts with both powers at level 0 whatever the
            // equipping gave.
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
            // Read after the wardens' fight, so that fight cannot account for the rise checked at
            // the end.
            var before = ProgressTracker.GetRegionProgress(MapRegion.Green);
            PlayerState.SetStatsLevel(Stats.PowerSlowLevel, 0);
            PlayerState.SetStatsLevel(Stats.PowerAllyLevel, 0);
            player.PlayFile(Path.Combine(ContentPaths.Home, "routes", "chapter", "academy.route"));
            Assert.True(PlayerState.Modules[Modules.HpDrop]);
            Assert.True(ProgressTracker.GetRegionProgress(MapRegion.Green) > before);
        }));
}
