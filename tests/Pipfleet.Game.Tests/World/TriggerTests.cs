/*
 * Flies into the LastWords zone twice, with progress missing and then complete, and checks that
 * the message follows. It then touches a trigger with a misspelt achievement, which must log a
 * problem and unlock nothing. Shown reads the message label, which the waits poll frame by frame.
 */
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.UI;

namespace Pipfleet.Game.Tests.World;

public class TriggerTests
{
    [Fact]
    public void The_last_words_follow_the_progress_of_each_pass_and_a_misspelt_achievement_grants_nothing() => Isolated.Run(() =>
    {
        var range = Harbour.Enter();
        range.FlyTo("LastWords");
        Frames.RunUntil(() => Shown == ScriptLocalization.Dialogs.TrueEnding2Missing);
        range.Play("until Player.Instance.Active do tap space");
        range.Die();
        // Emptying the label makes sure that what Shown reads on the second pass was typed after
        // the death.
        UIManager.TextMessage.GetInChildren<Label>(includeInactive: true)!.Text = "";

        // The flags cover the regions but for the last enum value, and the medals of arena stages
        // 0 to 9.
        foreach (var region in Enum.GetValues<MapRegion>().SkipLast(1))
            WorldState.Set($"HarbourFind{region}", true);
        foreach (var stage in Enumerable.Range(0, 10))
            WorldState.Set($"{WorldState.ArenaEncounterClose}{stage}{WorldState.Medal}", true);
        range.FlyTo("LastWords");
        Frames.RunUntil(() => Shown == ScriptLocalization.Dialogs.TrueEnding2Complete);
        range.Play("until Player.Instance.Active do tap space");

        // ToList takes the unlocked names now; a lazy query would be run after the touch and
        // compare equal to itself.
        var unlocked = Enum.GetNames<Achievements>().Where(WorldState.Get).ToList();
        Yard.Touch<AchievementTrigger>("Misspelt");
        Assert.Equal(unlocked, Enum.GetNames<Achievements>().Where(WorldState.Get));
        Assert.Contains(TestLog.Problems, problem => problem.Contains("'WakeUpTheWholeWorld' is not an achievement"));
    });

    // The pilot reads messages as they come, so this is the last one typed.
    private static string? Shown => UIManager.TextMessage.GetInChildren<Label>(includeInactive: true)?.Text;
}
