namespace Pipfleet.Engine.Content;

/// <summary>Where content lives: beside the program in a release, and above the build output in a checkout.</summary>
public static class ContentPaths
{
    /// <summary>The folder that holds "content".</summary>
    public static string Home { get; } = FindHome();

    public static string Root => Path.Combine(Home, "content");

    /// <summary>What the build makes from content: atlases and samples.</summary>
    public static string Baked => Path.Combine(Home, "artifacts", "baked");

    /// <summary>Scenes and templates that only tests and tools load. A release has none.</summary>
    public static string TestRoot => Path.Combine(Home, "tests", "content");

    internal static string Shorten(string path) => path.StartsWith(Home) ? Path.GetRelativePath(Home, path) : path;

    private static string FindHome()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "content", "project.yaml")))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException($"There is no content folder at or above {AppContext.BaseDirectory}");
    }
}
