/*
 * Plays fingers on a 1920 by 1080 phone screen against the floating move stick and the dash
 * button. ShowControls must run first, as it sizes the screen, starts the input and spawns the
 * panel; Touch then places or moves a finger and runs a frame, so that PlayerInputs can be read
 * straight after it. A finger keeps its number until Glass.Lift.
 */
using Pipfleet.Engine.Input;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.UI;
using static Pipfleet.Game.Tests.Input.InputRig;

namespace Pipfleet.Game.Tests.Input;

public class TouchTests
{
    private static Touchscreen Glass => Touchscreen.Current;

    /// <summary>
    /// The stick's zone ends at half the width, so 959 steers and 960 does not; upwards, 723 is
    /// still inside and 724 is out.
    /// </summary>
    [Theory]
    [InlineData(959, 723, true)]
    [InlineData(960, 100, false)]
    [InlineData(100, 724, false)]
    public void TheMoveStickFloatsInTheLowerLeft(float x, float y, bool steers) => Isolated.Run(() =>
    {
        ShowControls();
        Touch(0, x, y);
        // The first touch sets the stick's centre, so a drag of 45 to the left gives -0.5, half of
        // full travel.
        Touch(0, x - 45f, y);
        Assert.Equal(steers ? -0.5f : 0f, PlayerInputs.Move.X, 0.001f);
    });

    [Fact]
    public void AThumbKeepsItsStickThroughAPauseAndASecondFinger() => Isolated.Run(() =>
    {
        ShowControls();
        Touch(0, 400f, 400f);
        // A drag of 500 is far past full travel and is capped at 1. The second finger's upward
        // drag, and its lifting, must not change that.
        Touch(0, 900f, 400f);
        Touch(1, 200f, 200f);
        Touch(1, 200f, 300f);
        Glass.Lift(1);
        Frames.Run();
        Assert.Equal(Vector2.UnitX, PlayerInputs.Move);

        PauseManager.Pause();
        Frames.RunSeconds(1f);
        Assert.Equal(Vector2.Zero, PlayerInputs.Move);
        PauseManager.Resume();
        // The finger has not moved since before the pause, so the stick has to pick up its old
        // deflection by itself.
        Frames.RunSeconds(0.1f);
        Assert.Equal(Vector2.UnitX, PlayerInputs.Move);

        Glass.Lift(0);
        Frames.Run();
        Assert.Equal(Vector2.Zero, PlayerInputs.Move);
    });

    [Fact]
    public void ARestingThumbGivesWayToAGamepadUntilItMoves() => Isolated.Run(() =>
    {
        ShowControls();
        Touch(0, 400f, 400f);
        Touch(0, 900f, 400f);
        Gamepad.Connect().LeftStick.Send(Vector2.UnitY);
        Frames.RunSeconds(0.2f);
        // Resuming restores a held stick, as the test above shows, but here the gamepad has taken
        // over and the resting thumb must not win it back.
        PauseManager.Pause();
        PauseManager.Resume();
        Frames.RunSeconds(0.2f);
        Assert.Equal((InputDeviceType.Gamepad, Vector2.UnitY), (DeviceManager.CurrentDevice, PlayerInputs.Move));

        Touch(0, 100f, 400f);
        Frames.RunSeconds(0.1f);
        Assert.Equal((InputDeviceType.Touch, -Vector2.UnitX), (DeviceManager.CurrentDevice, PlayerInputs.Move));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AButtonLetsGoWhenTheFingerLiftsDuringAJumpOrSlidesOff(bool jump) => Isolated.Run(() =>
    {
        var panel = ShowControls();
        panel.ShowDash(true);
        var place = Canvas.WorldToScreen(panel.Transform.Find("Dash")!.Position);
        Touch(0, place.X, place.Y);
        ExpectIntents("Submit", "Dash", "Boost");
        Assert.True(PlayerInputs.HoldBoost);

        if (jump)
        {
            // The event is raised by hand in place of a real jump, and the finger lifts with no
            // frame in between. The touch below is then a new one beside the button; without the
            // jump it is the same finger sliding off.
            Raised<Action<bool, bool>>(typeof(Player), nameof(Player.Actived))(false, true);
            Glass.Lift(0);
        }

        Touch(0, place.X, place.Y + 400f);
        Assert.False(PlayerInputs.HoldBoost);
    });

    private static JoyStickPanel ShowControls()
    {
        Screen.Resize(1920, 1080);
        Start(phone: true);
        var panel = Spawn("Test/TouchControls").GetInChildren<JoyStickPanel>()!;
        Raised<Action>(typeof(GameManager), nameof(GameManager.IntroMsgEnded))();
        Frames.Run();
        return panel;
    }

    /// <summary>
    /// Only the declaring type can raise an event, so this reads the private static field behind
    /// it, which bears the event's name. With no subscriber the field is null and the caller's
    /// invocation throws, so whatever listens must be spawned first.
    /// </summary>
    private static T Raised<T>(Type owner, string staticEvent) =>
        (T)owner.GetField(staticEvent, System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!.GetValue(null)!;

    private static void Touch(int finger, float x, float y)
    {
        Glass.Touch(finger, new Vector2(x, y));
        Frames.Run();
    }
}
