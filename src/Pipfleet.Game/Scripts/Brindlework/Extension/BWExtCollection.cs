/*
 * Adds helpers to lists, arrays and dictionaries: lookups that log a missing key, matching by text
 * form, random picks, shuffling and dumps of the contents. The Log methods build a text and end in
 * Emit, which writes it to the engine log if asked and returns it either way. The alias is needed
 * because plain Log inside the class means those methods.
 */
using EngineLog = Pipfleet.Engine.Diagnostics.Log;

namespace Pipfleet.Game;

public static class BWExtCollection
{
    /// <summary>
    /// Takes a single draw from the shared Rng as its seed, when the class is initialised.
    /// </summary>
    private static readonly RandomStream rng = new(Rng.Range(0, int.MaxValue));

    public static void SetAllEnable(this IEnumerable<Component>? components, bool enable)
    {
        // A null sequence is treated as an empty one.
        foreach (var component in components ?? [])
            component.Enabled = enable;
    }

    public static void AddMany<T>(this List<T> list, params T[] elements) => list.AddRange(elements);

    /// <summary>A missing key is logged and gives the zero value.</summary>
    public static TValue? CheckAndGet<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dic, TKey id) =>
        dic.DebugCheckKey(id) ? dic[id] : default;

    public static bool DebugCheckKey<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dic, TKey id)
    {
        var found = dic.ContainsKey(id);
        if (!found)
            EngineLog.Error($"Dictionary {dic} do not have a key {id}");
        return found;
    }

    public static T[] Concat<T>(this T[] x, T[] y)
    {
        ArgumentNullException.ThrowIfNull(x);
        ArgumentNullException.ThrowIfNull(y);
        // Builds a new array at once, unlike LINQ's lazy Concat, so later changes to the slots of
        // x or y do not show in it.
        return [.. x, .. y];
    }

    /// <summary>Every element, once for each other element that has the same text form.</summary>
    public static List<T> GetDoublon<T>(this List<T> list) =>
        [.. list.SelectMany(element => Enumerable.Repeat(element, list.Count(other => other.Str() == element.Str()) - 1))];

    /// <summary>The first element whose text form begins with the name.</summary>
    public static T? GetNamed<T>(this T[] array, string name) =>
        Array.Find(array, element => element.Str().StartsWith(name, StringComparison.Ordinal));

    /// <summary>
    /// The list must not be empty, since it then has no index to draw.
    /// </summary>
    public static T GetRandom<T>(this IReadOnlyList<T> list) => list[Rng.Range(0, list.Count)];

    /// <summary>Shuffles in place, without disturbing the shared generator.</summary>
    public static void Randomize<T>(this IList<T> list)
    {
        // Each pass settles the last open place with an element drawn from those up to and
        // including it. Three elements take two passes, for places 2 and 1; a list of none or one
        // is left as it is.
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = rng.Range(0, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }

    public static string Log<T>(this List<T> list, string title, bool logInBWConsole = false)
    {
        // ToArray leads to the array overload, where calling Log on the list would recurse. The
        // flag is inverted so that the text goes to one console or the other, not both.
        var text = list.ToArray().Log(title, !logInBWConsole);
        if (logInBWConsole)
            BWDebug.LogInConsole(text, addLine: false);
        return text;
    }

    public static string Log<T>(this T[] array, string title, bool logInConsole = true) =>
        Emit($"{title} contains {string.Concat(array.Select(element => $"[{element}] "))}", logInConsole);

    public static string Log<TKey, TValue>(
        this IReadOnlyDictionary<TKey, TValue> dic, string title, bool logInConsole = true, bool multiline = true)
    {
        // On one line, a = 1 and b = 2 under title T give "T contains: a = 1, b = 2, ", trailing
        // comma included.
        var entries = dic.Select(entry => $"{entry.Key} = {entry.Value?.ToString() ?? "Null"}{(multiline ? "\n" : ", ")}");
        return Emit(title + (multiline ? "\n" : " contains: ") + string.Concat(entries), logInConsole);
    }

    private static string Emit(string text, bool toLog)
    {
        if (toLog)
            EngineLog.Info(text);
        return text;
    }
}
