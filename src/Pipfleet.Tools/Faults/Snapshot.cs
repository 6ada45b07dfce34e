using System.Security.Cryptography;

namespace Pipfleet.Tools.Faults;

/// <summary>
/// What a data folder, and the folder beside it that stands for the rest of the disk, hold at one moment. Files are known by
/// their digests, as some are hundreds of megabytes.
/// </summary>
internal sealed class Snapshot
{
    private const string Outside = "elsewhere/";

    private readonly Dictionary<string, (string What, string? Digest)> entries = [];

    public static Snapshot Take(string folder)
    {
        var snapshot = new Snapshot();
        snapshot.Read(folder, "");
        snapshot.Read(Harm.Elsewhere(folder), Outside);
        return snapshot;
    }

    public static string DigestOf(byte[] content) => Convert.ToHexString(SHA256.HashData(content));

    /// <summary>Null unless a plain file of that name is in the data folder.</summary>
    public string? Digest(string name) => entries.GetValueOrDefault(name).Digest;

    /// <summary>Whether a plain file in the data folder, other than the one named, holds exactly what the digest stands for.</summary>
    public bool Holds(string digest, string? besides) =>
        entries.Any(entry => !entry.Key.StartsWith(Outside) && entry.Key != besides && entry.Value.Digest == digest);

    /// <summary>The first of the named files of the data folder that is not as it was, or null.</summary>
    public string? Differs(Snapshot later, params string[] names) => names.FirstOrDefault(name => !Same(entries.GetValueOrDefault(name), later.entries.GetValueOrDefault(name)));

    /// <summary>The first file outside the data folder that is not as it was, or null.</summary>
    public string? DiffersOutside(Snapshot later) =>
        entries.Keys.Concat(later.entries.Keys).Where(name => name.StartsWith(Outside)).Distinct()
            .FirstOrDefault(name => !Same(entries.GetValueOrDefault(name), later.entries.GetValueOrDefault(name)));

    private static bool Same((string What, string? Digest) one, (string What, string? Digest) other) =>
        one == other;

    private void Read(string folder, string prefix)
    {
        if (!Directory.Exists(folder))
            return;
        foreach (var entry in new DirectoryInfo(folder).EnumerateFileSystemInfos())
        {
            entries[prefix + entry.Name] = entry switch
            {
                { LinkTarget: { } target } => ($"a link to {target}", null),
                DirectoryInfo => ("a folder", null),
                _ => ("a file", DigestOf(File.ReadAllBytes(entry.FullName))),
            };
        }
    }
}
