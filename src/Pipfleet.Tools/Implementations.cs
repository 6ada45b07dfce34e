namespace Pipfleet.Tools;

internal static class Implementations
{
    /// <summary>One instance of every class of the tools that implements the interface, in order of name.</summary>
    public static IEnumerable<T> Of<T>() =>
        typeof(Implementations).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
