/*
 * Checks when achievements unlock by calling SteamIntegration and reading the unlocked names back
 * from WorldState. The tests run inside Isolated.Run, and later checks build on the flags left by
 * earlier steps, so the order of calls matters.
 */
using Pipfleet.Engine.Content;
using Pipfleet.Tools.Routes;

namespace Pipfleet.Game.Tests.Mobile;

public class AchievementTests
{
    private static string Unlocked => string.Join(' ', Enum.GetNames<Achievements>().Where(name => WorldState.Get(name)));

    /// <summary>
    /// The lowest difficulty counts, not the current one: lowest 0 with current 2 earns Easy alone,
    /// while 2 and 2 earn all three. With the default still in place, the current difficulty
    /// decides.
    /// </summary>
    [Theory]
    [InlineData(GameSettings.DifficultyLowestChosenDefault, 0, "CompleteGameEasy")]
    [InlineData(0, 2, "CompleteGameEasy")]
    [InlineData(2, 2, "CompleteGameEasy CompleteGameNormal CompleteGameHard")]
    public void TheEndingRewardsTheLowestDifficultyPlayed(int lowest, int current, string earned) => Isolated.Run(() =>
    {
        GameSettings.Difficulty = current;
        GameSettings.DifficultyLowestChosen = lowest;
        SteamIntegration.DoubleCheckGameCompleted();
        Assert.Empty(Unlocked);

        SteamIntegration.CheckGameCompleted();
        Assert.Equal(earned, Unlocked);
    });

    [Fact]
    public void TheLoreNeedsEveryTabletAndABossEveryMarkerInItsName() => Isolated.Run(() =>
    {
        foreach (var tablet in new[] { 1, 2, 3, 5 })
            WorldState.Set(WorldState.LoreTabletRead + tablet, true);
        SteamIntegration.CheckLoreRead();
        Assert.Empty(Unlocked);

        WorldState.Set(WorldState.LoreTabletRead + 4, true);
        SteamIntegration.CheckLoreRead();
        // One boss name earns two achievements here, the final one and the Snaker one.
        SteamIntegration.CheckBoss("Boss4Snaker");
        Assert.Equal("BeatBossFinal BeatBossSnaker ReadAllLore", Unlocked);
    });

    [Fact]
    public void TheSevenHouseJarsMustBreakInOneLife() => Isolated.Run(() =>
    {
        var player = new RoutePlayer();
        player.PlayFile(Path.Combine(ContentPaths.Home, "routes", "new-game.route"));
        player.Play("wait 4");
        BreakJars(6);
        // Six jars break on either side of this restore, so twelve in all but six per life. The
        // count must start again here; the seventh of the second life earns the reward.
        Player.Instance.Restore();
        Frames.RunSeconds(1f);
        BreakJars(6);
        Assert.DoesNotContain(nameof(Achievements.DestroyHouseJars), Unlocked);

        BreakJars(1);
        Assert.Contains(nameof(Achievements.DestroyHouseJars), Unlocked);
    });

    private static void BreakJars(int count)
    {
        for (var i = 0; i < count; i++)
            SteamIntegration.CheckDestroyableDestroyed(nameof(Achievements.DestroyHouseJars));
    }
}
