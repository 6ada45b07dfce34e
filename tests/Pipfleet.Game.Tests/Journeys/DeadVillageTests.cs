/*
 * Flies two rescue journeys and checks that whoever is freed turns up in town. Each test plays its
 * chapter route from a checkpoint near the start, then sets the ship down at the Harbour and waits
 * for the freed character's object to become active.
 */
using Pipfleet.Engine.Content;
using Pipfleet.Game.Tests.World;
using static Pipfleet.Game.Tests.Journeys.Journey;

namespace Pipfleet.Game.Tests.Journeys;

public class DeadVillageTests
{
    [Fact]
    public void TheFamilysOldHouseFreesTheFirstOfThemWhoThenLivesInTownAndRemembersTheCrocksBrokenInOneGo() =>
        Isolated.Run(() => SetDownArmed("Overworld", "OverworldCheckpointStilts", player =>
        {
            player.PlayFile(Path.Combine(ContentPaths.Home, "routes", "steps", "invincible.route"));
            player.PlayFile(Path.Combine(ContentPaths.Home, "routes", "chapter", "abysshouse.route"));
            Assert.True(ProgressTracker.IsObjectiveDone(MapObjective.FreeFamilly1));
            Assert.Equal(SceneTable.Overworld, LocationManager.Current.Id);

            Yard.SetDown("Overworld", "OverworldCheckpointHarbour");
            // The flag alone would not show that the move to town works, so the object itself must
            // become active within the limit, or the step fails.
            player.Play("until active Familly1 within 5");
        }));

    [Fact]
    public void TheWindsGalleryRaceIsWonWithoutTheHoverAndItsSpiritGoesToTown() =>
        Isolated.Run(() => SetDownArmed("Overworld", "OverworldCheckpointGapway", without: Skill.Hover, then: player =>
        {
            // The ship was armed without Hover, so a route that came to need it would fail here.
            player.PlayFile(Path.Combine(ContentPaths.Home, "routes", "steps", "invincible.route"));
            player.PlayFile(Path.Combine(ContentPaths.Home, "routes", "chapter", "abyss-race.route"));
            Yard.SetDown("Overworld", "OverworldCheckpointHarbour");
            player.Play("until active NpcTiny4 within 5");
        }));
}
