/*
 * Bakes SVG files into atlases group by group, a group being the first segment of the sprite
 * names, so same-named folders under different roots share one atlas. Run deletes the output of
 * vanished groups, compares each group's stamp, then reads, packs and indexes those that changed.
 * Broken drawings do not stop the loop: their messages are gathered and thrown together at the
 * end.
 */
using System.Collections.Concurrent;
using Pipfleet.Engine.Content;
using Pipfleet.Engine.Graphics;

namespace Pipfleet.Bake.Art;

/// <summary>Turns each folder of drawings into atlas pages and an index. A folder in which nothing changed is left alone.</summary>
public static class ArtBake
{
    public static void Run(string[] artFolders, string output)
    {
        Directory.CreateDirectory(output);
        var names = artFolders
            .SelectMany(root => Directory.GetFiles(root, "*.svg", SearchOption.AllDirectories), (root, path) => (root, path))
            .ToDictionary(file => file.path, file => SpriteName(file.root, file.path));
        var folders = names.Keys.Order(StringComparer.Ordinal).GroupBy(path => names[path].Split('/')[0]).ToList();
        foreach (var orphan in Directory.GetFiles(output).Where(path => !folders.Exists(folder => BelongsTo(path, folder.Key))))
            File.Delete(orphan);

        var errors = new ConcurrentBag<string>();
        foreach (var folder in folders)
        {
            var stampFile = Path.Combine(output, $"{folder.Key}.stamp");
            // The sorted paths with their write times, so an added, removed, renamed or touched
            // file alters the text.
            var stamp = string.Join('\n', folder.Select(path => $"{path} {File.GetLastWriteTimeUtc(path).Ticks}"));
            if (File.Exists(stampFile) && File.ReadAllText(stampFile) == stamp)
                continue;

            // Reading runs in parallel, hence the concurrent bag. AsOrdered keeps the path order,
            // so drawings of equal height keep their places from bake to bake.
            var drawings = folder.AsParallel().AsOrdered().Select(Read).OfType<SvgDrawing>().ToList();
            Atlas.WriteIndex(Path.Combine(output, $"{folder.Key}.json"), AtlasPacker.Pack(drawings, output, folder.Key));
            // Without a new stamp, a group with a broken drawing is tried and reported again on
            // the next run.
            if (drawings.Count == folder.Count())
                File.WriteAllText(stampFile, stamp);
        }

        if (!errors.IsEmpty)
            throw new ContentException([.. errors.Order()]);

        SvgDrawing? Read(string path)
        {
            try
            {
                return new SvgDrawing(names[path], path);
            }
            catch (ContentException exception)
            {
                errors.Add(exception.Message);
                return null;
            }
        }
    }

    private static bool BelongsTo(string bakedFile, string folder) => Path.GetFileName(bakedFile).Split('.')[0] == folder;

    /// <summary>
    /// With the root "art", "art/ui/ok.svg" becomes "ui/ok", in the group "ui".
    /// </summary>
    private static string SpriteName(string artFolder, string path) =>
        Path.ChangeExtension(Path.GetRelativePath(artFolder, path), null).Replace('\\', '/');
}
