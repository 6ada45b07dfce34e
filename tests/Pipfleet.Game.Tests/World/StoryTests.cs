/*
 * Checks two things the game remembers about the ship's journey: map objectives reached, and
 * whether the question about the control mode has been put. Both tests enter at the market and fly
 * the ship through named zones. The first then repeats its assert through
 * range.CheckAgainAndAgain, while the second sets PlayerState.CurrCheckpoint by hand to choose
 * where the question may come.
 */
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Game.Tests.World;

public class StoryTests
{
    [Fact]
    public void How_far_the_ship_has_come_is_kept_through_a_death_a_trip_and_a_restart() => Isolated.Run(() =>
    {
        var range = Harbour.EnterMarket();
        MapObjective[] milestones = [MapObjective.CaveToDungeon2, MapObjective.CaveSunkenToDungeon, MapObjective.CaveForestJunkyard];
        Assert.DoesNotContain(milestones, ProgressTracker.IsObjectiveDone);

        foreach (var zone in new[] { "Reached2", "Reached4", "ReachedJunkyard" })
            range.FlyTo(zone);
        range.CheckAgainAndAgain(how => Assert.All(milestones, milestone => Assert.True(ProgressTracker.IsObjectiveDone(milestone), how)));
    });

    [Fact]
    public void The_question_of_how_to_aim_comes_once_a_launch_and_only_at_the_cave_s_first_checkpoint() => Isolated.Run(() =>
    {
        var range = Harbour.EnterMarket();
        // The same zone is flown through before the cave checkpoint is set, to show that the zone
        // alone doesn't raise the question.
        range.FlyTo("FirstSteering");
        Assert.False(UIManager.PopUpControlMode.IsOpen);

        // The second turn starts after the relaunch at the loop's end, and must see the question
        // again.
        foreach (var launch in new[] { "first", "next" })
        {
            PlayerState.CurrCheckpoint = "CaveCheckpoint0";
            range.FlyTo("Reached2");
            range.Play("fly to FirstSteering");
            Assert.True(UIManager.PopUpControlMode.IsOpen && PauseManager.IsPaused, launch);
            range.Play("wait 1\ntap pad/buttonSouth\ntap pad/dpad/down\ntap pad/dpad/down\ntap pad/dpad/down\ntap pad/buttonSouth\nwait 1");
            Assert.False(UIManager.PopUpControlMode.IsOpen || PauseManager.IsPaused, launch);

            PlayerState.CurrCheckpoint = "Dungeon3Checkpoint2";
            range.Die();
            PlayerState.CurrCheckpoint = "CaveCheckpoint0";
            // After an answer and a death the zone is entered twice more, with Reached2 in between
            // to leave it, and the question must stay away.
            range.FlyTo("FirstSteering");
            range.FlyTo("Reached2");
            range.FlyTo("FirstSteering");
            Assert.False(UIManager.PopUpControlMode.IsOpen, launch);

            PlayerState.CurrCheckpoint = "Dungeon3Checkpoint2";
            Harbour.Relaunch(Harbour.QuitNow());
        }
    });
}
