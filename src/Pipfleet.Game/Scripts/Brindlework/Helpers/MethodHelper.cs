/*
 * Looks members up by reflection on the object's runtime type. Each look-up passes through
 * Checked, which logs a miss, and the ?. after it then skips the read, write or call.
 */
using System.Reflection;

namespace Pipfleet.Game;

/// <summary>Reaches an object's public members by name. A missing member is logged and yields null.</summary>
public static class MethodHelper
{
    public static object? GetFieldValue(object src, string name) => Field(src, name)?.GetValue(src);

    public static void SetFieldValue(object src, string name, object? value) => Field(src, name)?.SetValue(src, value);

    public static object? GetPropValue(object src, string name) => Property(src, name)?.GetValue(src);

    public static void SetPropValue(object src, string name, object? value) => Property(src, name)?.SetValue(src, value);

    /// <summary>
    /// The name must belong to a single public method, because GetMethod throws when overloads
    /// share it. Null also comes back from a method that returns nothing, so it does not prove a
    /// miss.
    /// </summary>
    public static object? CallMethodNamed(object src, string methodName, object?[]? parameters = null) =>
        Checked(src.GetType().GetMethod(methodName), "methods", methodName, src)?.Invoke(src, parameters);

    /// <summary>
    /// Needs at least one action to choose from; just one of them runs.
    /// </summary>
    public static void RandomAction(params Action[] actions) => actions.GetRandom()();

    private static FieldInfo? Field(object src, string name) => Checked(src.GetType().GetField(name), "field", name, src);

    private static PropertyInfo? Property(object src, string name) =>
        Checked(src.GetType().GetProperty(name), "property", name, src);

    private static T? Checked<T>(T? member, string kind, string name, object src)
    {
        if (member is null)
            Log.Error($"No {kind} {name} was found on {src}");
        return member;
    }
}
