/*
 * Translates one SDL gamepad's buttons and axes into the controls of an engine Gamepad, and
 * carries the motor speeds the other way. Sticks and triggers pass through a dead zone in Tilt
 * before they are sent. The object owns the handle it is given: Dispose disconnects the engine's
 * pad and closes the handle, which must not be used after that.
 */
using Pipfleet.Engine.Input;
using Pipfleet.Engine.Maths;
using SDL;
using static SDL.SDL3;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;

namespace Pipfleet.Desktop.Devices;

/// <summary>One real pad and the engine's <see cref="Gamepad"/> that stands for it.</summary>
internal sealed unsafe class PluggedPad(SDL_Gamepad* handle) : IDisposable
{
    /// <summary>Sticks and triggers never quite come to rest.</summary>
    private const float Drift = 0.125f;

    /// <summary>The motors are asked again every frame, so they stop by themselves if the game hangs.</summary>
    private const uint RumbleMilliseconds = 250;

    private readonly Gamepad pad = Gamepad.Connect();
    /// <summary>
    /// SDL reports one axis at a time, so the last value of the other is kept here to send the
    /// stick as a whole.
    /// </summary>
    private Vector2 left;
    private Vector2 right;
    private bool wasRumbling;

    public void SetButton(SDL_GamepadButton button, bool down) => pad.Find(button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => "buttonSouth",
        SDL_GAMEPAD_BUTTON_EAST => "buttonEast",
        SDL_GAMEPAD_BUTTON_WEST => "buttonWest",
        SDL_GAMEPAD_BUTTON_NORTH => "buttonNorth",
        SDL_GAMEPAD_BUTTON_BACK => "select",
        SDL_GAMEPAD_BUTTON_START => "start",
        SDL_GAMEPAD_BUTTON_LEFT_STICK => "leftStickPress",
        SDL_GAMEPAD_BUTTON_RIGHT_STICK => "rightStickPress",
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => "leftShoulder",
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => "rightShoulder",
        SDL_GAMEPAD_BUTTON_DPAD_UP => "dpad/up",
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => "dpad/down",
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => "dpad/left",
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => "dpad/right",
        _ => "",
    })?.Send(down ? 1f : 0f);

    public void SetAxis(SDL_GamepadAxis axis, float value)
    {
        switch (axis)
        {
            case SDL_GAMEPAD_AXIS_LEFTX: Tilt(pad.LeftStick, left = left with { X = value }); break;
            // SDL's vertical axis grows downwards and the engine's upwards, hence the minus.
            case SDL_GAMEPAD_AXIS_LEFTY: Tilt(pad.LeftStick, left = left with { Y = -value }); break;
            case SDL_GAMEPAD_AXIS_RIGHTX: Tilt(pad.RightStick, right = right with { X = value }); break;
            case SDL_GAMEPAD_AXIS_RIGHTY: Tilt(pad.RightStick, right = right with { Y = -value }); break;
            // A trigger has a single axis; it travels as X with Y at zero so that it can share the
            // sticks' dead zone.
            case SDL_GAMEPAD_AXIS_LEFT_TRIGGER: Tilt(pad["leftTrigger"], new Vector2(value, 0f)); break;
            case SDL_GAMEPAD_AXIS_RIGHT_TRIGGER: Tilt(pad["rightTrigger"], new Vector2(value, 0f)); break;
        }
    }

    public void Rumble()
    {
        var (low, high) = pad.MotorSpeeds;
        var isRumbling = low > 0f || high > 0f;
        // The frame after the last rumble still makes one call, with both strengths zero, which
        // stops the motors at once. After that a still pad costs no calls.
        if (isRumbling || wasRumbling)
            SDL_RumbleGamepad(handle, Strength(low), Strength(high), RumbleMilliseconds);
        wasRumbling = isRumbling;
    }

    public void Dispose()
    {
        pad.Disconnect();
        SDL_CloseGamepad(handle);
    }

    private static void Tilt(InputControl control, Vector2 travel) => control.Send(Modifiers.DeadZone(travel, Drift));

    /// <summary>
    /// Clamping first keeps the cast within range: 0.5 gives 32767, and anything above 1 gives
    /// 65535.
    /// </summary>
    private static ushort Strength(float speed) => (ushort)(Scalar.Clamp01(speed) * ushort.MaxValue);
}
