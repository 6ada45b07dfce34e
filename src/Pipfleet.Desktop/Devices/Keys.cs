/*
 * Finds the engine's key for an SDL scancode by building the engine's name for it, either from a
 * list of exceptions or from the scancode's own name in lower case.
 */
using Pipfleet.Engine.Input;
using SDL;
using static SDL.SDL_Scancode;

namespace Pipfleet.Desktop.Devices;

internal static class Keys
{
    /// <summary>Null for a key that the game has no use for.</summary>
    public static InputControl? At(SDL_Scancode code) => Keyboard.Current.Find(code switch
    {
        SDL_SCANCODE_RETURN => "enter",
        SDL_SCANCODE_PAGEUP => "pageUp",
        SDL_SCANCODE_PAGEDOWN => "pageDown",
        SDL_SCANCODE_UP or SDL_SCANCODE_DOWN or SDL_SCANCODE_LEFT or SDL_SCANCODE_RIGHT => $"{PlainName(code)}Arrow",
        SDL_SCANCODE_LSHIFT => "leftShift",
        SDL_SCANCODE_RSHIFT => "rightShift",
        SDL_SCANCODE_LCTRL => "leftCtrl",
        SDL_SCANCODE_RCTRL => "rightCtrl",
        SDL_SCANCODE_LALT => "leftAlt",
        SDL_SCANCODE_RALT => "rightAlt",
        SDL_SCANCODE_KP_PLUS => "numpadPlus",
        SDL_SCANCODE_KP_MINUS => "numpadMinus",
        SDL_SCANCODE_KP_ENTER => "numpadEnter",
        _ => PlainName(code).Replace("kp_", "numpad"),
    });

    /// <summary>
    /// SDL_SCANCODE_UP gives "up", which At makes "upArrow"; SDL_SCANCODE_KP_5 gives "kp_5", which
    /// its last case makes "numpad5".
    /// </summary>
    private static string PlainName(SDL_Scancode code) => code.ToString().Replace("SDL_SCANCODE_", "").ToLowerInvariant();
}
