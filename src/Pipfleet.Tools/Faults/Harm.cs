using System.Text.Json.Nodes;
using Pipfleet.Engine.Storage;
using Pipfleet.Game;

namespace Pipfleet.Tools.Faults;

/// <summary>
/// One kind of harm done to one of the player's files: to its content, or to what stands in its place. The folder beside the
/// player's stands for the rest of the disk, which a link may reach.
/// </summary>
internal sealed record Harm(string Target, string Kind)
{
    /// <summary>A stranger's file, which the game has no business reading into its own folder.</summary>
    public static readonly byte[] Private = "Somebody's own notes, which are not the game's to read.\n"u8.ToArray();

    private static readonly string[] Places = ["a folder", "a link", "a link at its draft"];

    private static readonly (string Target, string[] Kinds)[] Targets =
    [
        ("slot", [.. Damage.SlotKinds, .. Places]),
        ("backup", [.. Damage.SlotKinds, .. Places]),
        ("slot and backup", Damage.SlotKinds),
        ("preferences", [.. Damage.FileKinds, .. Places]),
        ("bindings", Damage.Kinds),
        ("folder", ["full", "read-only"]),
    ];

    public string[] Files => Target switch
    {
        "slot" => [FirstSlot.File],
        "backup" => [FirstSlot.Backup],
        "slot and backup" => [FirstSlot.File, FirstSlot.Backup],
        "folder" => ["."],
        _ => [Preferences.FileName],
    };

    public static Harm Draw(Random random)
    {
        var (target, kinds) = Targets[random.Next(Targets.Length)];
        return new Harm(target, kinds[random.Next(kinds.Length)]);
    }

    public static string Elsewhere(string folder) => folder + "-elsewhere";

    /// <summary>Removes the folder and what stands beside it.</summary>
    public static void Clear(string folder)
    {
        foreach (var path in (string[])[folder, Elsewhere(folder)])
        {
            if (Directory.Exists(path))
                Directory.Delete(path, recursive: true);
        }
    }

    /// <summary>Harms the files in the folder.</summary>
    /// <returns>What was done, in words.</returns>
    public string Do(string folder, Random random)
    {
        // The game's process is given a disk that refuses, as a real one would, and that it can put right.
        if (Target == "folder")
            return $"the folder is {Kind}";
        if (Target == "bindings")
        {
            var path = Path.Combine(folder, Preferences.FileName);
            var preferences = JsonNode.Parse(File.ReadAllBytes(path))!;
            var bindings = preferences[UserSettingsData.CustomControlsId]!.GetValue<string>();
            preferences[UserSettingsData.CustomControlsId] = Damage.DoInside(bindings, Kind, random);
            File.WriteAllText(path, preferences.ToJsonString());
            return $"bindings {Kind}";
        }

        var said = Files.Select(name => Kind switch
        {
            "a folder" => PutFolder(folder, name),
            "a link" => PutLink(folder, name, Target == "preferences" ? Private : File.ReadAllBytes(Path.Combine(folder, name))),
            "a link at its draft" => PutLink(folder, name + ".tmp", Private),
            _ => Change(folder, name, random),
        });
        return $"{Target} {Kind} ({string.Join("; ", said)})";
    }

    private string Change(string folder, string name, Random random)
    {
        var path = Path.Combine(folder, name);
        var (content, done) = Damage.Do(File.ReadAllBytes(path), Kind, random);
        File.WriteAllBytes(path, content);
        return done;
    }

    private static string PutFolder(string folder, string name)
    {
        var path = Path.Combine(folder, name);
        File.Delete(path);
        Directory.CreateDirectory(Path.Combine(path, "inside"));
        return $"{name} is a folder";
    }

    /// <summary>Puts a link where the game looks for the file, to one outside its folder that holds this.</summary>
    private static string PutLink(string folder, string name, byte[] content)
    {
        var outside = Path.Combine(Directory.CreateDirectory(Elsewhere(folder)).FullName, name);
        File.WriteAllBytes(outside, content);
        var path = Path.Combine(folder, name);
        File.Delete(path);
        File.CreateSymbolicLink(path, outside);
        return $"{name} links to {(content == Private ? "a stranger's file" : "its content")} outside";
    }

    public override string ToString() => $"{Target} {Kind}";
}
