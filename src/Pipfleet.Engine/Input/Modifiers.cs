using System.Globalization;
using System.Text.RegularExpressions;

namespace Pipfleet.Engine.Input;

/// <summary>Reads interactions and processors, which are written as Hold(duration=0.25) and StickDeadzone(min=0.4).</summary>
public static partial class Modifiers
{
    /// <summary>Worn sticks do not reach their rim, so this much counts as full deflection.</summary>
    private const float FullDeflection = 0.925f;

    /// <summary>Rest below <paramref name="min"/>, and the remaining travel stretched to run from 0 to 1.</summary>
    public static Vector2 DeadZone(Vector2 stick, float min)
    {
        var length = stick.Length();
        return length <= min ? Vector2.Zero : stick / length * Maths.Scalar.InverseLerp(min, FullDeflection, length);
    }

    internal static float HoldSeconds(string interactions) => Number(Hold(), interactions);

    internal static float DeadZoneOf(string processors) => Number(StickDeadzone(), processors);

    private static float Number(Regex pattern, string text) =>
        float.TryParse(pattern.Match(text).Groups[1].Value, CultureInfo.InvariantCulture, out var number) ? number : 0f;

    [GeneratedRegex(@"Hold\(duration=([\d.]+)\)")]
    private static partial Regex Hold();

    [GeneratedRegex(@"StickDeadzone\(min=([\d.]+)\)")]
    private static partial Regex StickDeadzone();
}
