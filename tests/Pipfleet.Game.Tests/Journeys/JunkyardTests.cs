using Pipfleet.Engine.Content;
using Pipfleet.Game.Tests.World;
using Pipfleet.Tools.Routes;

namespace Pipfleet.Game.Tests.Journeys;

public class JunkyardTests
{
    [Fact]
    public void TheRootwaysRootsStayShutFromTheForestAndDrawBackForAShipThatComesHomeFromTheJunkyardWithTheBard() =>
        Isolated.Run(() => MainRoadTests.SetDownArmed("Overworld", "OverworldCheckpointRootway", player =>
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
}
