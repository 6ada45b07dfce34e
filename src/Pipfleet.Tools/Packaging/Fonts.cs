namespace Pipfleet.Tools.Packaging;

/// <summary>The game's two fonts, taken from the system's packages with their licences.</summary>
internal static class Fonts
{
    private static readonly string[] Packages = ["fonts-comfortaa", "fonts-wqy-microhei"];

    /// <exception cref="IOException">A package is not installed.</exception>
    public static void Add(string fonts, string licences)
    {
        Directory.CreateDirectory(fonts);
        Directory.CreateDirectory(licences);
        foreach (var package in Packages)
        {
            var files = Release.Run("dpkg-query", "-L", package).Split('\n', StringSplitOptions.RemoveEmptyEntries);
            foreach (var font in files.Where(file => Path.GetExtension(file) is ".ttf" or ".ttc"))
                File.Copy(font, Path.Combine(fonts, Path.GetFileName(font)));

            var copyright = files.Single(file => file.EndsWith($"/doc/{package}/copyright"));
            File.Copy(copyright, Path.Combine(licences, $"{package}.txt"));
        }
    }
}
