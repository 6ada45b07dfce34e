using Pipfleet.Engine.Scenes;
using Pipfleet.Game.Tests.World;
using Pipfleet.Tools.Routes;
using static Pipfleet.Game.Tests.Journeys.Journey;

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

    // Flies the first chapter to the dungeon: minutes long, so CI plays it beside the whole game.
    [Fact, Trait("Length", "Chapter")]
    public void TheBossDoorWantsTheGreatKeyAndAQuitBeforeItLosesNothing()
    {
        using var data = new TempFolder();
        var folder = data.Path;
        Isolated.Run(() => Sit("dungeon1-feeder-first.route", folder, player =>
            Assert.Contains("gives up", Assert.Throws<RouteException>(() => player.Play("go to Dungeon1BossFight")).Message)));
        Isolated.Run(() => Sit("dungeon1-after-a-quit.route", folder, player =>
            Assert.Contains("gives up", Assert.Throws<RouteException>(() => player.Play("go to 100 -40")).Message)));
    }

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
}
