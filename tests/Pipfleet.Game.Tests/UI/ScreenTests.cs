using Pipfleet.Engine.Content;
using Pipfleet.Engine.Scenes;
using Pipfleet.Tools.Routes;

namespace Pipfleet.Game.Tests.UI;

public class ScreenTests
{
    /// <summary>Each route opens, works and leaves the inventory, the map, the pause menu and every panel of the options.</summary>
    [Theory]
    [InlineData("keyboard", "tap space", "tap s")]
    [InlineData("gamepad", "tap pad/buttonSouth", "tap pad/dpad/down")]
    [InlineData("touch", "click 0.5 0.5", "")]
    public void Every_screen_can_be_opened_worked_and_left_on_each_device(string device, string submit, string down) =>
        Isolated.Run(() =>
    {
        var player = new RoutePlayer();
        player.PlayFile(Path.Combine(ContentPaths.Home, "routes", "screens", device + ".route"));

        // What only the world opens: the question of how to aim, and the credits.
        UIManager.PopUpControlMode.SetToggleAndSelectionState(UserSettingsData.ControlMode);
        UIManager.OpenScreen(UIManager.PopUpControlMode, pause: true);
        UIManager.PopUpControlMode.OnClosed = UIManager.Instance.TryClosingPauseScreen;
        player.Play(device == "touch"
            ? "wait 1\nclick PopUpControlMode/First\nclick PopUpControlMode/Confirm"
            : $"wait 1\nexpect EventSystem.SelectedObject.Name is First\n{submit}\n{down}\n{down}\n{down}\n" +
              $"expect EventSystem.SelectedObject.Name is Confirm\n{submit}");
        player.Play("wait 1\nexpect not UIManager.PopUpControlMode.IsOpen\nexpect not PauseManager.IsPaused");
        Assert.Equal(ControlModeType.Manual, (ControlModeType)UserSettingsData.ControlMode);

        UIManager.Instance.GetInChildren<Credits>(includeInactive: true)!.Play();
        player.Play($"until UIManager.TextMessage.IsOpen within 70\nuntil flag CreditSeen within 30 do {submit}");
        player.Play("wait 2\nexpect Player.Instance.Active\nexpect not active Credits");
    });

    [Fact]
    public void A_map_that_was_never_opened_asks_for_no_save_when_it_is_closed() => Isolated.Run(() =>
    {
        new RoutePlayer().Play("start\nuntil GameManager.State is Title\nwait 1");
        Assert.False(UIManager.Map.IsOpen);
        Assert.DoesNotContain(TestLog.Lines, line => line.Message == "Could not SaveSlot");
    });
}
