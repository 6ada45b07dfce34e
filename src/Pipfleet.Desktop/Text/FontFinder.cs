using SkiaSharp;

namespace Pipfleet.Desktop.Text;

/// <summary>Finds the game's fonts beside the program or among the system's, and others for the glyphs that those lack.</summary>
internal static class FontFinder
{
    private static readonly string[] Folders =
    [
        Path.Combine(AppContext.BaseDirectory, "fonts"), "/usr/share/fonts", "/usr/local/share/fonts",
        Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
    ];

    private static readonly Lazy<string[]> Files = new(() =>
    [
        .. Folders.Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true }))
            .Where(file => Path.GetExtension(file).ToLowerInvariant() is ".ttf" or ".ttc" or ".otf"),
    ]);

    private static readonly string[] Wanted = ["Comfortaa-Bold", "wqy-microhei"];

    /// <summary>Every font file, the most wanted first.</summary>
    public static IEnumerable<string> InOrder =>
        Wanted.SelectMany(name => Files.Value.Where(file => Path.GetFileNameWithoutExtension(file) == name).Take(1)).Union(Files.Value);

    public static bool Has(string file, int character)
    {
        using var typeface = SKTypeface.FromFile(file);
        using var font = typeface is null ? null : new SKFont(typeface);
        return font?.ContainsGlyph(character) == true;
    }
}
