namespace Pipfleet.Game;

/// <summary>The indexed assets. This build indexes none: a <see cref="NamedRecord{T}"/> is loaded by its name.</summary>
public static class ResourceTable
{
    private static readonly List<Asset> Contents = [];
    private static List<Asset>? recursiveContents;

    public static IReadOnlyList<Asset> GetContents() => Contents;

    public static IReadOnlyList<Asset> GetContentsRecursive() => recursiveContents ??= [.. Contents];

    public static IEnumerable<T> GetContents<T>() => GetContents().OfType<T>();

    public static IEnumerable<T> GetContentsRecursive<T>() => GetContentsRecursive().OfType<T>();

    /// <summary>Lets go of the listed assets, so that the collector may take them.</summary>
    public static void UnloadAll() => Contents.Clear();

    public static void UnloadAllRecursive()
    {
        UnloadAll();
        recursiveContents?.Clear();
    }
}
