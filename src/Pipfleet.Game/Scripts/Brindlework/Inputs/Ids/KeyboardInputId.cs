/*
 * Numbers the keys and mouse controls, though InputHelper finds them by name, ignoring case.
 */
namespace Pipfleet.Game;

/// <summary>Keys by their classic key codes, then the mouse.</summary>
public enum KeyboardInputId
{
    /// <summary>
    /// A member without a number counts on from the one before, so Tab is 9 and Alpha0 is 48.
    /// Inserting one shifts those after it up to the next explicit value. RightApple and LeftApple
    /// share 309 and 310 with the two Command members, so they compare as equal.
    /// </summary>
    None, Backspace = 8, Tab, Clear = 12, Enter, Pause = 19, Escape = 27, Space = 32, Exclaim, DoubleQuote, Hash, Dollar,
    Percent, Ampersand, Quote, LeftParen, RightParen, Asterisk, Plus, Comma, Minus, Period, Slash, Alpha0,
    Alpha1, Alpha2, Alpha3, Alpha4, Alpha5, Alpha6, Alpha7, Alpha8, Alpha9, Colon, Semicolon, Less, Equals,
    Greater, Question, At, LeftBracket = 91, Backslash, RightBracket, Caret, Underscore, BackQuote, A, B, C, D, E,
    F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z, LeftCurlyBracket, Pipe, RightCurlyBracket,
    Tilde, Delete, Keypad0 = 256, Keypad1, Keypad2, Keypad3, Keypad4, Keypad5, Keypad6, Keypad7, Keypad8, Keypad9,
    KeypadPeriod, KeypadDivide, KeypadMultiply, KeypadMinus, KeypadPlus, KeypadEnter, KeypadEquals, UpArrow,
    DownArrow, RightArrow, LeftArrow, Insert, Home, End, PageUp, PageDown, F1, F2, F3, F4, F5, F6, F7, F8, F9,
    F10, F11, F12, F13, F14, F15, Numlock = 300, CapsLock, ScrollLock, RightShift, LeftShift, RightControl,
    LeftControl, RightAlt, LeftAlt, RightCommand, RightApple = 309, LeftCommand, LeftApple = 310, LeftWindows,
    RightWindows, AltGr, Help = 315, Print, SysReq, Break, Menu, RightCtrl, LeftCtrl, LeftButton, RightButton,
    MiddleButton, Scroll,
}
