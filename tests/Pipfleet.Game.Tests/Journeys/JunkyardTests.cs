using Pipfleet.Engine.Content;
using Pipfleet.Game.Tests.Flight;
using Pipfleet.Game.Tests.World;
using Pipfleet.Tools.Routes;
using static Pipfleet.Game.Tests.Journeys.Journey;

namespace Pipfleet.Game.Tests.Journeys;

public class JunkyardTests
{
    // Flies the whole junkyard: minutes long, so CI plays it beside the whole game.
    [Fact, Trait("Length", "Chapter")]
    public void TheRootwaysRootsStayShutFromTheForestAndDrawBackForAShipThatComesHomeFromTheJunkyardWithTheBard() =>
        Isolated.Run(() => SetDownArmed("Overworld", "OverworldCheckpointRootway", player =>
        {
            player.PlayFile(Path.Combine(ContentPaths.Home, "routes", "steps", "invincible.route"));
            Assert.Contains("gives up", Assert.Throws<RouteException>(() => player.Play("enter RootwayCave")).Message);
            Assert.False(WorldState.Get("RootwayMouth"), "the roots drew back for a ship from the forest");

            // A ship of the third chapter has long since opened the ways from the forest into the Green.
            foreach (var gate in new[] { "ForestGate", "GatehouseGate", "RuinsGate" })
                WorldState.Set(gate, true);
            Yard.SetDown("Overworld", "OverworldCheckpointScrapgate");
            Yard.Reload();
            player.PlayFile(Path.Combine(ContentPaths.Home, "routes", "chapter", "junkyard.route"));
            Assert.True(WorldState.Get("RootwayMouth"), "the roots stayed shut for a ship from the junkyard");
            Assert.True(ProgressTracker.IsObjectiveDone(MapObjective.CaveForestJunkyard));
            Assert.True(WorldState.Get(nameof(Achievements.ListenBard)), "the bard in town was not heard");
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
}
