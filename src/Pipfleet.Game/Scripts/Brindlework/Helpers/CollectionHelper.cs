/*
 * Prepares dictionaries that can be read by key at once, from an enumeration, a list of keys or a
 * count, and tells dictionary and list types apart by reflection.
 */
namespace Pipfleet.Game;

/// <summary>Builds dictionaries in which every key holds the zero value.</summary>
public static class CollectionHelper
{
    public static Dictionary<TEnum, TValue> DefaultEnum<TEnum, TValue>()
        where TEnum : struct, Enum => Default<TEnum, TValue>(EnumHelper.ToArray<TEnum>());

    /// <summary>
    /// Repeated keys are dropped first, since ToDictionary throws on a duplicate. For reference
    /// types the stored value is null.
    /// </summary>
    public static Dictionary<TKey, TValue> Default<TKey, TValue>(IEnumerable<TKey> keysId)
        where TKey : notnull => keysId.Distinct().ToDictionary(key => key, _ => default(TValue)!);

    public static Dictionary<int, TValue> Default<TValue>(int length) => Default<int, TValue>(Enumerable.Range(0, length));

    public static Dictionary<string, TValue> Default<TValue>(string idPrefix, int length) =>
        Default<string, TValue>(Enumerable.Range(0, length).Select(number => idPrefix + number));

    /// <summary>
    /// Matches the exact generic type; a class derived from it gives false.
    /// </summary>
    public static bool IsDictionary(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>);

    public static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);
}
