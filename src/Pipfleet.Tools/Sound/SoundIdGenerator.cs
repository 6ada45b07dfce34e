/*
 * Rewrites the source of the Sfx enumeration from the keys of SoundBank.Groups, then looks through
 * the groups for clips that are missing or obsolete. Run takes the present members from the
 * compiled Sfx, not from the file, so a second run without a build in between starts from the same
 * old order. Members merges the two lists, and Complaints supplies the lines that decide the exit
 * code.
 */
using Pipfleet.Engine.Audio;
using Pipfleet.Engine.Content;
using Pipfleet.Game;

namespace Pipfleet.Tools.Sound;

/// <summary>Keeps <see cref="Sfx"/> in step with the sound groups.</summary>
public sealed class SoundIdGenerator : IVerb
{
    private static readonly char[] Digits = [.. "0123456789"];

    public string Name => "sound-ids";

    public string Arguments => "";

    public string Summary => "Rewrites the Sfx enumeration from the sound groups, and names those that are silent or obsolete.";

    /// <summary>Members that stay keep their order, and new ones follow. A name that begins with _ gives none.</summary>
    public static IEnumerable<string> Members(IEnumerable<string> current, IEnumerable<string> groups)
    {
        // With current B, A, C and groups A1, A2, B, D, _X, the wanted names are A, A, B, D.
        // Intersect keeps B, A in their present order and drops C; Union drops the repeat and
        // appends D, which gives B, A, D.
        var wanted = groups.Select(group => group.TrimEnd(Digits)).Where(name => !name.StartsWith('_')).ToList();
        return current.Intersect(wanted).Union(wanted);
    }

    public int Run(string[] arguments)
    {
        if (arguments.Length > 0)
            throw new UsageException("This takes no arguments.");

        var members = Members(Enum.GetNames<Sfx>(), SoundBank.Groups.Keys).Select(member => $"    {member},");
        File.WriteAllText(Path.Combine(ContentPaths.Home, "src/Pipfleet.Game/Scripts/Data/Ids/Sfx.cs"), $$"""
            namespace Pipfleet.Game;

            /// <summary>The sound groups, by name. Groups that differ only in trailing digits share a member.</summary>
            public enum Sfx
            {
            {{string.Join('\n', members)}}
            }

            """);
        // The enumeration is already written by now, so a complaint changes only the exit code.
        return CheckForEmptyAudio() ? 0 : 1;
    }

    private static bool CheckForEmptyAudio()
    {
        Console.WriteLine(nameof(CheckForEmptyAudio));
        var complaints = SoundBank.Groups.Values.SelectMany(Complaints).ToList();
        complaints.ForEach(Console.Error.WriteLine);
        return complaints.Count == 0;
    }

    private static IEnumerable<string> Complaints(SoundGroup group)
    {
        // Any is false for a group without clips, so the count has to be tested by itself.
        if (group.Variations.Count == 0 || group.Variations.Any(clip => clip.Length == 0f))
            yield return $"{group.Name} SOUND MISSING";
        // A group played only by name begins with _ itself, and so do its clips.
        if (!group.Name.StartsWith('_') && group.Variations.Any(clip => clip.Name.StartsWith('_')))
            yield return $"{group.Name} SOUND OBSOLETE";
    }
}
