/*
 * Lists, picks and draws enumeration values, all on top of the sorted array from ToArray.
 */
namespace Pipfleet.Game;

public static class EnumHelper
{
    /// <summary>In ascending numeric order.</summary>
    public static T[] ToArray<T>()
        where T : struct, Enum => [.. Enum.GetValues<T>().Order()];

    public static List<string> ToStringList<T>(bool sortAtoZ = false, bool addEmptySlot = false)
        where T : struct, Enum
    {
        var names = ToArray<T>().Select(value => value.ToString());
        if (addEmptySlot)
            names = names.Prepend("");
        // The empty entry stays first even when sorted, as an empty string orders before any
        // other.
        return [.. sortAtoZ ? names.Order(StringComparer.OrdinalIgnoreCase) : names];
    }

    /// <summary>
    /// The index is a position, not the numeric value: with values 10 and 20, index 1 gives 20.
    /// </summary>
    public static T GetAt<T>(int index)
        where T : struct, Enum => ToArray<T>()[index];

    public static T Rand<T>()
        where T : struct, Enum => ToArray<T>().GetRandom();
}
