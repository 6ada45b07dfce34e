/*
 * Checks that a rebound control outlives a restart, that unusable stored overrides leave the
 * defaults in force, and that an open prompt keeps up with bindings, device, keyboard layout and
 * language. Whatever Start has to find, such as the user folder or the stored overrides, is set
 * before it is called. Results are read from the intents that InputRig records and from the icon
 * that Shown finds under the prompt.
 */
using Pipfleet.Engine.Input;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Storage;
using Pipfleet.Engine.UI;
using static Pipfleet.Game.Tests.Input.InputRig;

namespace Pipfleet.Game.Tests.Input;

public class BindingTests
{
    [Fact]
    public void ARebindingSurvivesARestartUntilItIsReset()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Isolated.Run(() =>
        {
            UserFolder.Location = path;
            Start();
            var (pad, row) = (Gamepad.Connect(), Spawn("Test/DashRow"));
            row.Get<RebindInputUI>()!.StartInteractiveRebind();
            Tap(Keyboard.Current["k"]);
            Tap(pad["start"]);
            Assert.Equal("Waiting...", row.Get<Label>()!.Text);
            // Cleared so that the empty ExpectIntents below covers the rest of the rebinding:
            // neither the escape that cancels nor the press that binds may raise an intent.
            Intents.Clear();
            Tap(Keyboard.Current["escape"]);
            Assert.Equal("Left Trigger", row.Get<Label>()!.Text);

            row.Get<RebindInputUI>()!.StartInteractiveRebind();
            Tap(pad["buttonNorth"]);
            Assert.Equal("Button North", row.Get<Label>()!.Text);
            ExpectIntents();
        });
        Isolated.Run(() =>
        {
            UserFolder.Location = path;
            Start();
            var prompt = Spawn("InputPrompt").Get<InputPrompt>()!;
            prompt.PopIn("Dash");
            Tap(Gamepad.Connect()["buttonNorth"]);
            // Boost shares the left trigger with Dash by default, so its absence here shows that
            // only Dash moved to the north button.
            ExpectIntents("Dash", "Inventory", "DeleteSave");
            Assert.Equal("XboxOneButtonNorth", Shown(prompt).SceneObject.Name);

            Spawn("Test/DashRow");
            RebindInputUI.ResetAllBindingsToDefault();
            Assert.Equal(("XboxOneLeftTrigger", ""), (Shown(prompt).SceneObject.Name, UserSettingsData.CustomControls));
        });
    }

    /// <summary>
    /// The rows fail at different depths: no JSON at all, a null entry, an unknown id, a known id
    /// with a missing button, and a known id with another device's path. Each must log exactly one
    /// problem.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("""{"bindings":[null]}""")]
    [InlineData("""{"bindings":[{"id":"unknown","path":"<Gamepad>/start"}]}""")]
    [InlineData("""{"bindings":[{"id":"fe455247-49cf-4ce0-9ca9-894d28ac5fe3","path":"<Gamepad>/noSuchButton"}]}""")]
    [InlineData("""{"bindings":[{"id":"fe455247-49cf-4ce0-9ca9-894d28ac5fe3","path":"<Joystick>/trigger"}]}""")]
    public void UnreadableOverridesLeaveTheDefaults(string stored) => Isolated.Run(() =>
    {
        UserSettingsData.CustomControls = stored;
        Start();
        Tap(Gamepad.Connect()["leftTrigger"]);
        ExpectIntents("Boost", "Dash");
        Assert.Single(TestLog.Problems);
    });

    [Fact]
    public void PromptsFollowTheDeviceAndTheLayout() => Isolated.Run(() =>
    {
        Start();
        var prompt = Spawn("InputPrompt").Get<InputPrompt>()!;
        DeviceManager.SetKeyboardLayout((int)KeyboardLayoutType.AZERTY);
        // Labels follow the layout: on AZERTY the keys in the QWERTY places of Q and A bear A and
        // Q, so PowerSlow shows A and MoveLeft shows Q.
        foreach (var (action, symbol) in new[] { ("MoveSlow", "LEFTSHIFT"), ("PowerSlow", "A"), ("MoveLeft", "Q") })
        {
            prompt.PopIn(action);
            Assert.Contains(Shown(prompt).GetAllInChildren<Label>(), label => label.Text == symbol);
        }

        prompt.PopIn("Move");
        // On the keyboard Move takes four icons, which Shown would reject; the pad's tap then
        // folds them into one stick without another PopIn.
        Assert.Equal(4, prompt.GetAllInChildren<InputIcon>().Length);
        Tap(Gamepad.Connect()["select"]);
        Assert.Equal("XboxOneLeftStick", Shown(prompt).SceneObject.Name);
        prompt.PopIn("Emote");
        DeviceManager.SetController("PS5");
        Assert.Equal("PS5LeftStickClick", Shown(prompt).SceneObject.Name);
    });

    [Fact]
    public void ACaptionShownFollowsAChangeOfLanguage() => Isolated.Run(() =>
    {
        Start();
        var prompt = Spawn("InputPrompt").Get<InputPrompt>()!;
        prompt.PopIn("Shoot", "Shoot");
        Loc.SetLanguage("German");
        Frames.Run();
        Assert.Contains(Shown(prompt).GetAllInChildren<Label>(), label => label.Text == "Schießen");
    });

    private static InputIcon Shown(InputPrompt prompt) => Assert.Single(prompt.GetAllInChildren<InputIcon>());
}
