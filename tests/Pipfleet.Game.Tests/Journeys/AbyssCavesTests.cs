/*
 * Flies the cave journeys that start from the overworld and checks the world flags they leave
 * behind. SetDownArmed puts an equipped ship at a checkpoint and hands the test a player, which
 * runs route files or inline steps; a step that can't be done throws RouteException. To start
 * again elsewhere within a test, Yard.SetDown is followed by Yard.Reload. Each journey plays the
 * invincible steps before its chapter route.
 */
using Pipfleet.Engine.Content;
using Pipfleet.Game.Tests.World;
using Pipfleet.Tools.Routes;
using static Pipfleet.Game.Tests.Journeys.Journey;

namespace Pipfleet.Game.Tests.Journeys;

public class AbyssCavesTests
{
    private static string Route(string name) => Path.Combine(ContentPaths.Home, "routes", "chapter", name);

    [Fact]
    public void ThePottersWayOpensItsDoorInTheWindgapOnlyForAShipThatComesUnderTheGapFromTheRim() =>
        Isolated.Run(() => SetDownArmed("Overworld", "OverworldCheckpointOasis", player =>
        {
            player.PlayFile(Path.Combine(ContentPaths.Home, "routes", "steps", "invincible.route"));
            // The refusal has to come first: the route flown from the Gapway opens the door for
            // good, and after it the desert side could no longer be shown to be barred.
            Assert.Contains("gives up", Assert.Throws<RouteException>(() => player.Play("enter WindgapCave")).Message);
            Assert.False(WorldState.Get("WindgapCaveDoor"), "the potters' door opened for a ship from the desert");

            Yard.SetDown("Overworld", "OverworldCheckpointGapway");
            Yard.Reload();
            player.Play("go to 60 344");
            player.PlayFile(Route("abyss-desert-cave.route"));
            Assert.True(WorldState.Get("WindgapCaveDoor"));
            // Open, the door lets a ship from the desert under the gap to the Rim.
            Yard.SetDown("Overworld", "OverworldCheckpointOasis");
            Yard.Reload();
            player.Play("""
                enter WindgapCave
                enter WindcutWayOut
                expect Player.Position.X < 72
                """);
        }));

    [Fact]
    public void TheOldScarabSpeaksOnceInItsHallUnderItsOwnMusicAndTheAudienceIsEarned() =>
        Isolated.Run(() => SetDownArmed("Overworld", "OverworldCheckpointWestspan", player =>
        {
            player.PlayFile(Path.Combine(ContentPaths.Home, "routes", "steps", "invincible.route"));
            player.PlayFile(Route("primordial.route"));
            // The second visit means something only once this flag is set. It waits in the
            // audience before looking at the message box, so that a message opening late is caught
            // as well.
            Assert.True(WorldState.Get(nameof(Achievements.MeetPrimordialScarab)));

            // A second visit is met in silence: the message box stays shut.
            player.Play("""
                enter SpansCave
                go to PrimordialAudience
                wait 3
                expect not UIManager.TextMessage.IsOpen
                enter PrimordialWayOut
                """);
        }));

    /// <summary>
    /// Hover is withheld, so the route also proves that the cave can be finished without it. The
    /// last check wants the ship back in the overworld, not left inside with the treasure.
    /// </summary>
    [Fact]
    public void TheGlassRisesFromTheRimeOfTheLedgesCellarAndTheGreatFrogKeepsItsVault() =>
        Isolated.Run(() => SetDownArmed("Overworld", "OverworldCheckpointTowerfoot", without: Skill.Hover, then: player =>
        {
            player.PlayFile(Path.Combine(ContentPaths.Home, "routes", "steps", "invincible.route"));
            player.Play("fight LedgesPair");
            player.PlayFile(Route("abyss-cave.route"));
            Assert.True(WorldState.Get("AbyssCaveVaultFight"));
            Assert.True(WorldState.Get("FroggerS3T3Frostvault"), "the great frog is not down for good");
            Assert.True(WorldState.Get("AbyssCaveTreasure"));
            Assert.Equal(SceneTable.Overworld, PlayerState.CurrLocation);
        }));
}
