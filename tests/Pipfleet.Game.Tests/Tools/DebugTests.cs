/*
 * Checks the debug keys, the debug panel and the showcase helper in a running game. Begin writes a
 * save, boots with or without the debug flag and launches slot 0; the tests then send keys or
 * clicks, or build objects, and compare the game's state. Panel finds the panel even while it is
 * hidden.
 */
using Pipfleet.Engine.Content;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Storage;
using Pipfleet.Engine.UI;
using Pipfleet.Game.Tests.Core;
using Pipfleet.Tools.Routes;

namespace Pipfleet.Game.Tests.Tools;

public class DebugTests
{
    /// <summary>
    /// Keys that step both ways are not all balanced: numpadPlus comes twice against one
    /// numpadMinus, so the value can end away from where it began and the comparison sees it.
    /// </summary>
    private const string EveryKey = """
        tap n n backspace pageDown pageUp leftCtrl delete h i p enter r g v x t 0 1 2 3 4 f end numpadPlus numpadMinus numpadPlus
        tap numpad1 numpad0 u l
        """;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DebugKeysAndThePanelWorkOnlyInADebugBuild(bool debug) => Isolated.Run(() =>
    {
        using var player = Begin(debug);
        var before = Cheatable();
        player.Play(EveryKey);
        BWDebug.LogInConsole("hello");
        BWDebug.AddPoint(Player.Position);

        // Pairs the values before and after. With the debug flag every pair must differ; without
        // it every pair must be equal, so one key that gets through fails the test.
        Assert.All(before.Zip(Cheatable()), each => Assert.Equal(debug, !each.First.Equals(each.Second)));
        player.Play(string.Join('\n', ((string[])["Open", "Console", "DebugInfo"]).Select(part =>
            $"expect {(debug ? "" : "not")} active DebugTool/{part}")));
        Panel().Show();
        Assert.Equal(debug, PauseManager.IsPaused);

        static object[] Cheatable() =>
        [
            Player.Position, PlayerState.StatsLevel[Stats.Hp], PlayerState.StatsPoints, PlayerState.Skills[Skill.Hover], BWTime.Scale,
            DebugTool.GodModOn, DebugTool.PlayerVideoMode, CameraManager.ForwardTiltToggled, UIManager.HUD.SceneObject.ActiveSelf,
            CameraManager.Instance.FreeZoomControl, WorldState.State.Count, PlayerState.Modules.Count(module => module.Value),
        ];
    });

    [Fact]
    public void BigStepsStayInRangeTravelNeedsACheckpointAndTheLockHolds() => Isolated.Run(() =>
    {
        using var player = Begin(debug: true);
        // With the checkpoints gone the travel key has no goal, so the ship must stay near home.
        // The list is copied first because the loop removes the objects being searched.
        foreach (var checkpoint in Search.Everywhere<Checkpoint>(includeInactive: true).ToList())
            checkpoint.SceneObject.Remove();
        var home = Player.Position;
        // The l comes before pageDown, which must then leave the stats at their top step.
        player.Play("hold leftShift\ntap n pageUp pageUp pageUp numpadMinus numpadMinus numpadMinus l pageDown");

        Assert.Equal(home.X, Player.Position.X, 0.5f);
        Assert.Equal(1f, CameraManager.Instance.FreeZoomControl);
        Assert.All(PlayerState.StatsLevel, stat => Assert.Equal(PlayerData.GetStatsData(stat.Key).Steps, stat.Value));
    });

    [Fact]
    public void EveryButtonOfThePanelWorks() => Isolated.Run(() =>
    {
        using var player = Begin(debug: true);
        Panel().Show();
        var controls = Panel().GetAllInChildren<StackLayout>().SelectMany(column => column.Transform.Children);
        foreach (var control in controls.Where(control => control.Get<Button>() is not null || control.Get<Toggle>() is not null).ToList())
        {
            // Opened anew each time because the control clicked before may have closed the panel.
            Panel().Show();
            player.Play($"wait 0.1\nclick DebugPanel/{control.SceneObject.Name}");
        }

        Assert.True(DebugTool.GodModOn && GameSettings.InfiniteEnergy && PlayerState.Modules.Values.All(owned => owned));
        Assert.False(Preferences.Has(UserSettingsData.LanguageId));
    });

    /// <summary>
    /// Zero enemies is the edge case: centring must cope with an empty showcase.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AShowcaseMovesTheShipAsideAndCentresItsEnemies(int count) => Isolated.Run(() =>
    {
        using var player = Begin(debug: false);
        var home = Player.Position;
        var showcase = new SceneObject("Showcase");
        showcase.Transform.Position = home + new Vector2(0f, 8f);
        showcase.Add<GifActivator>();
        var enemies = Enumerable.Range(0, count).Select(_ => Resources.Load<SceneObject>("Shooter")!.Copy()).ToList();
        foreach (var enemy in enemies)
        {
            enemy.Add<GifRotation>();
            // Without its world pose the enemy keeps its local one, and so starts relative to the
            // showcase.
            enemy.Transform.SetParent(showcase.Transform, keepWorldPose: false);
        }

        Player.Instance.Restore(withFx: false, heal: true);
        Assert.Equal(home.X + 50f, Player.Instance.Transform.Position.X, 1f);
        player.Play("wait 1.05");
        Assert.All(enemies, enemy => Assert.True(Vector2.Distance(showcase.Transform.Position, enemy.Transform.Position) < 0.5f));
        player.Play("wait 2");
    });

    private static DebugPanel Panel() => DebugTool.Instance.GetInChildren<DebugPanel>(includeInactive: true)!;

    private static RoutePlayer Begin(bool debug)
    {
        // The save must exist before the boot so that slot 0 holds a game to launch.
        Slots.Write(Slots.File(0));
        var player = Slots.BootToTitle(debug ? "--debug" : "");
        Slots.Launch(0);
        return player;
    }
}
