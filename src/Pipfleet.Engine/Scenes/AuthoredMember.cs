using System.Reflection;

namespace Pipfleet.Engine.Scenes;

/// <summary>
/// A field or property that content sets and copies carry: a public field, anything marked <see cref="AuthoredAttribute"/>,
/// and, outside components, a property with a public setter.
/// </summary>
public sealed record AuthoredMember(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, AuthoredMember[]> Cache = [];

    /// <summary>
    /// The authored members of a type, those of its base classes first. Copies ask on the frame's thread while a scene may be
    /// built on another.
    /// </summary>
    public static AuthoredMember[] Of(Type type)
    {
        lock (Cache)
        {
            if (!Cache.TryGetValue(type, out var members))
                Cache[type] = members = [.. type.BaseType is { } parent ? Of(parent) : [], .. DeclaredBy(type)];
            return members;
        }
    }

    private static IEnumerable<AuthoredMember> DeclaredBy(Type type)
    {
        foreach (var field in type.GetFields(Declared))
        {
            if (IsAuthored(field, field.IsPublic && !field.IsInitOnly) && !field.FieldType.IsSubclassOf(typeof(Delegate)))
                yield return new AuthoredMember(field.Name, field.FieldType, field.GetValue, field.SetValue);
        }

        var isComponent = type.IsAssignableTo(typeof(Component));
        foreach (var property in type.GetProperties(Declared))
        {
            var open = !isComponent && property.SetMethod is { IsPublic: true } && property.GetIndexParameters().Length == 0;
            if (property.CanRead && property.CanWrite && IsAuthored(property, open))
                yield return new AuthoredMember(property.Name, property.PropertyType, property.GetValue, property.SetValue);
        }
    }

    private static bool IsAuthored(MemberInfo member, bool byDefault) =>
        byDefault ? !member.IsDefined(typeof(RuntimeOnlyAttribute), false) : member.IsDefined(typeof(AuthoredAttribute), false);
}
