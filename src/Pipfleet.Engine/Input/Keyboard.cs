/*
 * Fills the one keyboard with buttons by name: the listed keys, the letters a to z, the digits on
 * both rows, and two that merge a left and a right key.
 */
namespace Pipfleet.Engine.Input;

/// <summary>Keys are physical positions, named after what a US keyboard prints on them.</summary>
public sealed class Keyboard : InputDevice
{
    private const string NamedKeys =
        "space enter escape tab backspace insert delete home end pageUp pageDown upArrow downArrow leftArrow rightArrow "
        + "leftShift rightShift leftCtrl rightCtrl leftAlt rightAlt semicolon comma period numpadPlus numpadMinus numpadEnter";

    private Keyboard()
        : base("<Keyboard>")
    {
        foreach (var name in NamedKeys.Split(' '))
            AddButton(name);
        for (var letter = 'a'; letter <= 'z'; letter++)
            AddButton($"{letter}");
        for (var digit = 0; digit <= 9; digit++)
        {
            AddButton($"{digit}");
            AddButton($"numpad{digit}");
        }

        // The sides must be added first, because the indexer throws on a missing name. The merged
        // button stores nothing and takes the larger travel on each read, so it stays at 1 until
        // both sides are up.
        AddEither("shift", this["leftShift"], this["rightShift"]);
        AddEither("ctrl", this["leftCtrl"], this["rightCtrl"]);
    }

    public static Keyboard Current { get; } = new();

    private void AddEither(string name, InputControl left, InputControl right) =>
        AddButton(name, () => MathF.Max(left.Value.X, right.Value.X));
}
