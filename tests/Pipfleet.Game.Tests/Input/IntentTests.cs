/*
 * Drives simulated keys, pads, mouse and touch through whole frames and checks what PlayerInputs
 * and DeviceManager make of them. A device call only queues or sets a state; the tests run a frame
 * before they read the outcome. Tap does both, while holds and analogue travel are sent by hand
 * and followed by Frames. The last theory needs no services and calls the bridge's parser
 * directly.
 */
using Pipfleet.Engine.Input;
using Pipfleet.Engine.Services;
using static Pipfleet.Game.Tests.Input.InputRig;

namespace Pipfleet.Game.Tests.Input;

public class IntentTests
{
    [Fact]
    public void OnePressReachesEveryActionEvenInsideOneFrame() => Isolated.Run(() =>
    {
        Start();
        Tap(Keyboard.Current["space"]);
        // One key feeds several actions, and each must fire although press and release share a
        // frame. The strings are matched with the event names, so "Upgarde" has to stay spelled as
        // the event is.
        ExpectIntents("Boost", "Dash", "Submit", "Upgarde");
        Tap(Keyboard.Current["x"]);
        ExpectIntents("Downgrade", "DeleteSave");

        var trigger = Gamepad.Connect()["leftTrigger"];
        // All four values arrive before a frame runs. 0.6 counts as the press, and the dip to 0.45
        // must not count as a release, or 0.7 would raise both intents a second time.
        foreach (var travel in (float[])[0.2f, 0.6f, 0.45f, 0.7f])
            trigger.Send(travel);
        Frames.Run();
        ExpectIntents("Boost", "Dash");
    });

    [Fact]
    public void TeleportNeedsAHold() => Isolated.Run(() =>
    {
        Start();
        // The list is not cleared between turns: two holds of 0.2 must not add up to one long
        // enough, and only the hold of 1 second brings the count to 1.
        foreach (var seconds in (float[])[0.2f, 0.2f, 1f])
        {
            Keyboard.Current["b"].Press();
            Frames.RunSeconds(seconds);
            Keyboard.Current["b"].Release();
            Assert.Equal(seconds > 0.25f ? 1 : 0, Intents.Count);
        }
    });

    [Fact]
    public void LosingTheFocusOrAPadLeavesNothingHeld() => Isolated.Run(() =>
    {
        Start();
        var pad = Gamepad.Connect();
        pad.LeftStick.Send(new Vector2(0.3f, 0f));
        pad["leftTrigger"].Press();
        Frames.Run();
        // A stick at 0.3 already moves the ship but is too weak to navigate a menu, so
        // MenuNavigate stays at 0.
        Assert.Equal((0.3f, 0f, true), (PlayerInputs.Move.X, PlayerInputs.MenuNavigate.X, PlayerInputs.HoldDash));
        pad.Disconnect();
        Frames.Run();
        Assert.Equal((Vector2.Zero, false), (PlayerInputs.Move, PlayerInputs.HoldDash));

        Keyboard.Current["w"].Press();
        Keyboard.Current["d"].Press();
        Mouse.Current.LeftButton.Press();
        Frames.Run();
        // Up and right together would give a length of about 1.41 if simply added; the diagonal is
        // held to 1.
        Assert.Equal(1f, PlayerInputs.Move.Length(), 0.001f);
        Assert.True(PlayerInputs.HoldShootMouse);
        InputQueue.ReleaseAll();
        Frames.Run();
        Assert.Equal((Vector2.Zero, false), (PlayerInputs.Move, PlayerInputs.HoldShootMouse));
    });

    [Theory]
    [InlineData(false, InputDeviceType.KeyboardMouse)]
    [InlineData(true, InputDeviceType.Touch)]
    public void TheFamilyFollowsWhatThisMachineAllows(bool phone, InputDeviceType native) => Isolated.Run(() =>
    {
        Start(phone);
        var pad = Gamepad.Connect();
        // 0.2 is taken for drift and leaves the device family alone, while 0.25 switches it to the
        // gamepad.
        pad.LeftStick.Send(new Vector2(0.2f, 0f));
        Frames.Run();
        Assert.Equal(native, DeviceManager.CurrentDevice);
        pad.LeftStick.Send(new Vector2(0.25f, 0f));
        Frames.Run();
        Assert.True(DeviceManager.IsGamepad);

        // Both machines get a touch and a key, and the family must end on the native one. The
        // stick's return to zero is a change too, but must not bring the gamepad back.
        Touchscreen.Current.Touch(0, Vector2.One);
        Tap(Keyboard.Current["k"]);
        pad.LeftStick.Send(Vector2.Zero);
        Frames.Run();
        Assert.Equal(native, DeviceManager.CurrentDevice);
    });

    [Fact]
    public void ThePadThatIsLeftIsNoLongerTheFriends() => Isolated.Run(() =>
    {
        Start();
        var (first, second) = (Gamepad.Connect(), Gamepad.Connect());
        // While reserved, the second pad's start raises nothing here; once the first pad has gone,
        // the same press counts and the pad becomes the current one.
        Gamepad.Reserved = second;
        Tap(second["start"]);
        ExpectIntents();
        first.Disconnect();
        Tap(second["start"]);
        ExpectIntents("Pause", "Skip");
        Assert.Equal((InputDeviceType.Gamepad, second), (DeviceManager.CurrentDevice, Gamepad.Current));
    });

    [Fact]
    public void RumbleFadesAndStopsWhenTheKeyboardTakesOver() => Isolated.Run(() =>
    {
        Start();
        var pad = Gamepad.Connect();
        Tap(pad["buttonWest"]);
        InputRumble.Instance.Rumble(1f, 0.5f, 2f);
        Frames.RunSeconds(1f);
        // Halfway through the 2 seconds both motors are at half their strength: 1 falls to 0.5 and
        // 0.5 to 0.25.
        Assert.Equal(0.5f, pad.MotorSpeeds.Low, 0.01f);
        Assert.Equal(0.25f, pad.MotorSpeeds.High, 0.01f);
        Tap(Keyboard.Current["k"]);
        Assert.Equal((0f, 0f), pad.MotorSpeeds);
    });

    [Fact]
    public void TheMouseStillShootsWhenTheBridgeBreaks() => Isolated.Run(() =>
    {
        HostActivity.Current = HostActivity.Computer(new BrokenBridge());
        Start();
        Mouse.Current.LeftButton.Press();
        Frames.Run();
        Assert.Equal((false, true), (DeviceManager.NativeMouseBridgeActive, PlayerInputs.HoldShootMouse));
    });

    /// <summary>
    /// The valid record has sixteen fields; the second row lacks the last one, and the third has a
    /// word where a number belongs.
    /// </summary>
    [Theory]
    [InlineData("1|1|1|11|press|1000|100.0|50.0|100.0|50.0|8194|0|1|640|360|view", true)]
    [InlineData("1|1|1|11|press|1000|100.0|50.0|100.0|50.0|8194|0|1|640|360", false)]
    [InlineData("1|left|1|11|press|1000|100.0|50.0|100.0|50.0|8194|0|1|640|360|view", false)]
    public void BridgeRecordsAreCheckedAndScaledToTheScreen(string payload, bool valid)
    {
        Assert.Equal(valid, GpgpcNativeMouseBridge.TryParse(payload, out var record));
        // The record's 640 by 360 view is doubled to a 1280 by 720 screen and y is turned over: x
        // is 100 * 2 = 200, y is 720 - 50 * 2 = 620.
        if (valid)
            Assert.Equal(new Vector2(200f, 620f), DeviceManager.ConvertNativePosition(record));
    }

    private sealed class BrokenBridge : MouseBridge
    {
        public override string DequeueButtonEvent() => throw new InvalidOperationException();
    }
}
