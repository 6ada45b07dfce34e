/*
 * Looks up sounds and music in a bank that is read on first use and then kept. Assigning Folder
 * drops it, so the next lookup reads the new folder. Both public finders share one generic Find,
 * which gives null for a missing name.
 */
using Pipfleet.Engine.Content;
using Pipfleet.Engine.Diagnostics;

namespace Pipfleet.Engine.Audio;

/// <summary>The baked sound groups and music, by name. A name that is missing is logged once.</summary>
public static class SoundBank
{
    private static readonly HashSet<string> reported = [];
    private static BankFile? bank;

    /// <summary>Where the bake left its work.</summary>
    public static string Folder
    {
        get;
        set
        {
            field = value;
            bank = null;
        }
    } = Path.Combine(ContentPaths.Baked, "sound");

    public static IReadOnlyDictionary<string, SoundGroup> Groups => Bank.Groups;

    public static IReadOnlyDictionary<string, AudioClip> Music => Bank.Music;

    internal static bool IsLoaded => Groups.Count + Music.Count > 0;

    private static BankFile Bank => bank ??= BankFile.Read(Folder);

    public static SoundGroup? Find(string name) => Find(Groups, "sound", name);

    public static AudioClip? FindMusic(string name) => Find(Music, "music", name);

    private static T? Find<T>(IReadOnlyDictionary<string, T> all, string kind, string name) where T : class
    {
        if (all.TryGetValue(name, out var found))
            return found;

        // With an empty bank every name would be missing, so nothing is logged. The kind is part
        // of the key, so a sound and a piece of music with the same name are reported separately.
        if (IsLoaded && !string.IsNullOrEmpty(name) && reported.Add(kind + name))
            Log.Warning($"There is no {kind} named {name}");
        return null;
    }
}
