using Pipfleet.Engine.Content;
using Pipfleet.Engine.Scenes;
using Pipfleet.Tools.Routes;
using static Pipfleet.Game.Tests.Journeys.Journey;

namespace Pipfleet.Game.Tests.Journeys;

public class RampTests
{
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
            // The boosting ship keeps to the lower side of the road, as a player who hugs its wall does.
            OnlyABoostClears(player, from: "186 310", runUp: "152 310", way: "a", boosting: """
                go to 186 308.7
                fly to 182 308.7
                hold space
                fly to 118 308.7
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
}
