/*
 * Maps identifiers to the exact strings of the input axes, so that callers need not spell them
 * out. The strings are compile-time constants, and the list repeats them for code that walks over
 * the whole set. A new axis has to be added in both places, since nothing ties the list to the
 * constants.
 */
namespace Pipfleet.Game;

/// <summary>The names of the classic input axes. Play reads <see cref="Controls"/> instead.</summary>
public static class InputAxisTable
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string Fire = "Fire";
    /// <summary>
    /// The string has a space where the identifier has an underscore, so the identifier's own name
    /// cannot serve as the axis name.
    /// </summary>
    public const string Mouse_X = "Mouse X";
    public const string Mouse_Y = "Mouse Y";
    public const string Mouse_ScrollWheel = "Mouse ScrollWheel";
    public const string HorizontalRS = "HorizontalRS";
    public const string VerticalRS = "VerticalRS";
    public const string Boost = "Boost";
    public const string Start = "Start";
    public const string Enable_Debug_Button_1 = "Enable Debug Button 1";
    public const string Enable_Debug_Button_2 = "Enable Debug Button 2";
    public const string Debug_Reset = "Debug Reset";
    public const string Debug_Next = "Debug Next";
    public const string Debug_Previous = "Debug Previous";
    public const string Debug_Validate = "Debug Validate";
    public const string Debug_Persistent = "Debug Persistent";
    public const string Debug_Multiplier = "Debug Multiplier";
    public const string Debug_Horizontal = "Debug Horizontal";
    public const string Debug_Vertical = "Debug Vertical";

    /// <summary>
    /// Holds the constants in the order of their declaration, from Horizontal to Debug_Vertical.
    /// </summary>
    public static readonly IReadOnlyList<string> All =
    [
        Horizontal, Vertical, Fire, Mouse_X, Mouse_Y, Mouse_ScrollWheel, HorizontalRS, VerticalRS, Boost, Start,
        Enable_Debug_Button_1, Enable_Debug_Button_2, Debug_Reset, Debug_Next, Debug_Previous, Debug_Validate,
        Debug_Persistent, Debug_Multiplier, Debug_Horizontal, Debug_Vertical,
    ];
}
