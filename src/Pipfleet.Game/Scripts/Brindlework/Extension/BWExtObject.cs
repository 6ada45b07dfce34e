using System.Diagnostics.CodeAnalysis;

namespace Pipfleet.Game;

public static class BWExtObject
{
    /// <summary>The text form; an enumeration value gives its name, which is how keys are made.</summary>
    public static string Str<T>(this T obj) => obj?.ToString() ?? "";

    public static bool TryCast<T>(this object? obj, [NotNullWhen(true)] out T? result)
    {
        result = obj is T match ? match : default;
        return obj is T;
    }
}
