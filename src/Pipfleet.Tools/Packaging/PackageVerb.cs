/*
 * Builds one archive for each chosen system by filling a folder step by step and then packing it.
 * Release.Publish comes first, as it brings the program and the deps.json that ThirdParty reads.
 * Fonts.Add makes the licences folder that ThirdParty then writes into, and Archive.Make packs the
 * finished folder last. A step that throws ends the run, so later systems are not made.
 */
using Pipfleet.Engine.Content;

namespace Pipfleet.Tools.Packaging;

/// <summary>Makes the archives that a player unpacks and runs, with no SDK and nothing else to install.</summary>
internal sealed class PackageVerb : IVerb
{
    /// <summary>The systems a release is made for, and the archive that each is used to.</summary>
    private static readonly (string System, bool Zipped)[] Systems = [("linux-x64", false), ("win-x64", true), ("osx-arm64", false)];

    public string Name => "package";

    public string Arguments => "[SYSTEM…]";

    public string Summary => $"Makes self-contained archives in artifacts/package, for {string.Join(", ", Systems.Select(system => system.System))} unless named.";

    public int Run(string[] arguments)
    {
        var chosen = Systems.Where(system => arguments.Length == 0 || arguments.Contains(system.System)).ToList();
        // Fewer matches than arguments means an unknown or repeated name: linux-x64 given twice
        // matches one system against two arguments and is refused.
        if (chosen.Count != Math.Max(arguments.Length, chosen.Count) || chosen.Count == 0)
            throw new UsageException($"Name none, or some of {string.Join(", ", Systems.Select(system => system.System))}.");

        var output = Path.Combine(ContentPaths.Home, "artifacts", "package");
        foreach (var (system, zipped) in chosen)
        {
            var folder = Path.Combine(output, system, "Pipfleet");
            // The copies made into this folder do not overwrite, so files left by an earlier run
            // would make them fail.
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);

            Release.Publish(system, folder);
            Release.AddContent(folder);
            Fonts.Add(Path.Combine(folder, "fonts"), Path.Combine(folder, "licences"));
            ThirdParty.AddLicences(folder, Path.Combine(folder, "licences"));
            var archive = Archive.Make(folder, Path.Combine(output, $"Pipfleet-{Release.Version}-{system}"), zipped);
            Console.WriteLine($"{Path.GetRelativePath(ContentPaths.Home, archive)}: {new FileInfo(archive).Length / 1_000_000} MB");
        }

        return 0;
    }
}
