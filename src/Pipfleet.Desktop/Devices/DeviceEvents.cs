/*
 * Passes SDL events on to the engine's keyboard, mouse, touchscreen and focus state, and leaves
 * those it does not know to the gamepads. Positions are first turned into the engine's pixels,
 * which count from the bottom left. In phone mode the mouse's moves and left clicks become touches
 * of one extra finger. The constructor subscribes to the static Browser.Opening event and Dispose
 * unsubscribes; in between, Handle takes one event at a time and Update runs once a frame.
 */
using Pipfleet.Engine.Diagnostics;
using Pipfleet.Engine.Input;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Services;
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Pipfleet.Desktop.Devices;

/// <summary>Turns the window's events into the engine's devices. Create it before the game boots.</summary>
public sealed unsafe class DeviceEvents : IDisposable
{
    /// <summary>
    /// Press, drag and release must name the same finger, or Click would lift another touch than
    /// the one it began.
    /// </summary>
    private const long MouseFinger = long.MinValue;

    private readonly Gamepads gamepads = new();
    private readonly bool isPhone;

    /// <param name="isPhone">The game believes it is on a phone, and the mouse is one more finger.</param>
    public DeviceEvents(bool isPhone = false)
    {
        this.isPhone = isPhone;
        // SDL can make mouse events out of touches. On a phone they would arrive as a second
        // touch, under MouseFinger, beside the real finger's own; elsewhere they let a touchscreen
        // work as a mouse.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, isPhone ? "0"u8 : "1"u8);
        if (isPhone)
            HostActivity.Current = HostActivity.Phone;
        Browser.Opening += OpenInBrowser;
    }

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                // A key that Keys.At does not know gives null and is dropped.
                Keys.At(e.key.scancode)?.Send(e.key.down ? 1f : 0f);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MovePointer(ToScreen(e.motion.windowID, e.motion.x, e.motion.y), e.motion.state);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                Click(e.button.Button, e.button.down, ToScreen(e.button.windowID, e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL when !isPhone:
                Mouse.Current.Scroll.Send(new Vector2(e.wheel.x, e.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION when isPhone:
                // SDL gives a finger's place as 0 to 1 from the top left. On a 1280x720 screen,
                // (0.25, 0.25) becomes (320, 540).
                Touchscreen.Current.Touch((long)e.tfinger.fingerID, new Vector2(e.tfinger.x, 1f - e.tfinger.y) * Screen.Size);
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Touchscreen.Current.Lift((long)e.tfinger.fingerID);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // Without the focus the window no longer hears keys come up, so whatever is held
                // must be let go here or it would stay pressed.
                InputQueue.ReleaseAll();
                App.ReportFocus(hasFocus: false, App.IsInBackground);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                App.ReportFocus(hasFocus: true, isInBackground: false);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED:
                // Focus and background are reported together, so the one that has not changed is
                // passed back as it stands.
                App.ReportFocus(App.HasFocus, isInBackground: e.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            default:
                gamepads.Handle(e);
                break;
        }
    }

    /// <summary>Call once a frame: it drives the gamepads' motors.</summary>
    public void Update() => gamepads.Rumble();

    public void Dispose()
    {
        Browser.Opening -= OpenInBrowser;
        gamepads.Dispose();
    }

    private static void OpenInBrowser(Uri page)
    {
        if (!SDL_OpenURL(page.AbsoluteUri))
            Log.Warning($"The browser did not open: {SDL_GetError()}");
    }

    /// <summary>A window counts in points from the top, and a high-density screen has several pixels to a point.</summary>
    private static Vector2 ToScreen(SDL_WindowID window, float x, float y)
    {
        int width, height;
        var size = SDL_GetWindowSize(SDL_GetWindowFromID(window), &width, &height) ? new Vector2(width, height) : Screen.Size;
        // With a window of 1280x720 points on a screen of 2560x1440 pixels, (320, 180) is flipped
        // to (320, 540) and scaled to (640, 1080). If the window's size cannot be had, Screen.Size
        // stands in and the scale is 1.
        return new Vector2(x, size.Y - y) * Screen.Size / size;
    }

    private void MovePointer(Vector2 position, SDL_MouseButtonFlags held)
    {
        // A finger cannot hover, so on a phone the mouse counts only while its left button is
        // held.
        if (!isPhone)
            Mouse.Current.Position.Send(position);
        else if (held.HasFlag(SDL_MouseButtonFlags.SDL_BUTTON_LMASK))
            Touchscreen.Current.Touch(MouseFinger, position);
    }

    private void Click(SDLButton button, bool down, Vector2 position)
    {
        if (!isPhone)
        {
            var mouse = Mouse.Current;
            var control = button switch
            {
                SDLButton.SDL_BUTTON_LEFT => mouse.LeftButton,
                SDLButton.SDL_BUTTON_RIGHT => mouse.RightButton,
                SDLButton.SDL_BUTTON_MIDDLE => mouse.MiddleButton,
                _ => null,
            };
            // The position goes first, so that the press is sent after the place it belongs to. A
            // button without a control still moves the pointer.
            mouse.Position.Send(position);
            control?.Send(down ? 1f : 0f);
        }
        else if (button == SDLButton.SDL_BUTTON_LEFT && down)
            Touchscreen.Current.Touch(MouseFinger, position);
        else if (button == SDLButton.SDL_BUTTON_LEFT)
            Touchscreen.Current.Lift(MouseFinger);
    }
}
