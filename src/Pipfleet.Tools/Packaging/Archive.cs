using System.Formats.Tar;
using System.IO.Compression;

namespace Pipfleet.Tools.Packaging;

internal static class Archive
{
    /// <summary>Packs the folder, under its own name, into a zip or a gzipped tar; the tar keeps the program runnable.</summary>
    /// <returns>The archive's path.</returns>
    public static string Make(string folder, string stem, bool zipped)
    {
        var path = stem + (zipped ? ".zip" : ".tar.gz");
        File.Delete(path);
        if (zipped)
        {
            ZipFile.CreateFromDirectory(folder, path, CompressionLevel.Optimal, includeBaseDirectory: true);
            return path;
        }

        using var file = File.Create(path);
        using var squeezed = new GZipStream(file, CompressionLevel.Optimal);
        TarFile.CreateFromDirectory(folder, squeezed, includeBaseDirectory: true);
        return path;
    }
}
