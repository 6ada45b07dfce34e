using System.Collections;
using System.Text.RegularExpressions;
using Pipfleet.Engine.Audio;
using Pipfleet.Engine.Content;
using Pipfleet.Engine.Scenes;
using Pipfleet.Game;
using Pipfleet.Tools.Sound;

namespace Pipfleet.Tools.Checks;

/// <summary>Every sound and piece of music that code or content can ask for exists, and none is silent or clips.</summary>
public sealed partial class SoundCheck : ICheck
{
    private const float QuietestPeak = -45f;
    private const float HighestPeak = -0.5f;

    /// <summary>The sound ids are a fixed list of this many, from AmbientCave to MapSignal.</summary>
    public const int FixedIds = 346;

    public void Run(BuiltContent content, ContentErrors errors)
    {
        foreach (var name in Enum.GetNames<Sfx>().Concat(NamesBuiltInPlay()).Except(SoundBank.Groups.Keys))
            errors.Add($"content/sounds: nobody wrote the sound {name}");
        foreach (var problem in IdProblems(Enum.GetNames<Sfx>(), SoundBank.Groups.Keys))
            errors.Add(problem);
        foreach (var name in Enum.GetNames<Clips>().Except([nameof(Clips.Town), nameof(Clips.TownCave), .. SoundBank.Music.Keys]))
            errors.Add($"content/music: nobody wrote the piece {name}");

        var components = content.Templates.Values.Concat(content.Scenes.Values.SelectMany(roots => roots))
            .SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true));
        foreach (var owner in components.Concat<object>(content.Assets.Values))
        {
            foreach (var name in SoundsNamedBy(owner).Where(name => name != "" && !SoundBank.Groups.ContainsKey(name)))
                errors.Add($"{owner}: there is no sound named {name}");
        }

        foreach (var recording in Recording.OfEverything(musicSpeed: 23.3f))
        {
            if (recording.Peak is < QuietestPeak or > HighestPeak)
                errors.Add($"{recording.Clip.Name} is silent or clips: its peak is {recording.Peak:0.0} dB");
        }
    }

    /// <summary>
    /// A new sound joins a group that has an id, as a recipe named after it and a digit, or is played only by name and begins
    /// with _. Past the fixed list the ids hold only the folk's greetings, joy and sorrow, which are built from their names.
    /// </summary>
    public static IEnumerable<string> IdProblems(IReadOnlyList<string> ids, IEnumerable<string> groups)
    {
        foreach (var id in ids.Skip(FixedIds).Except(FolkReactions()))
            yield return $"Sfx: {id} lies past {nameof(Sfx.MapSignal)}, the last of the fixed sound ids: name its recipe after an id and a digit";
        foreach (var name in SoundIdGenerator.Members(ids, groups).Except(ids))
            yield return $"content/sounds: the sound {name} has no id: name it after one and a digit, or begin it with _ if only its name plays it";
    }

    private static IEnumerable<string> NamesBuiltInPlay() =>
    [
        .. Numbered(Sfx.RaceTime, 5), .. Numbered(Sfx.Bullet, 4),
        .. Numbered(Sfx.ExplosionEnemy, 3), .. Numbered(Sfx.DropXpDebris, 1),
        // A major pickup sounds its own fanfare rather than a jingle of its rarity.
        .. Enum.GetNames<Rarity>().Except([nameof(Rarity.Major)]).Select(rarity => "PickupJingle" + rarity),
        .. FolkReactions(),
    ];

    private static IEnumerable<string> FolkReactions() =>
        Enum.GetNames<NpcIds>().SelectMany(npc => new[] { $"Npc{npc}Greet", $"Npc{npc}Happy", $"Npc{npc}Sad" });

    private static IEnumerable<string> Numbered(Sfx id, int count) =>
        Enumerable.Range(1, count).Select(number => $"{id}{number}");

    private static IEnumerable<string> SoundsNamedBy(object owner) => AuthoredMember.Of(owner.GetType())
        .SelectMany(member => SoundsIn(member.Get(owner), SoundField().IsMatch(member.Name)));

    private static IEnumerable<string> SoundsIn(object? value, bool isSoundField) => value switch
    {
        string text => isSoundField ? [text] : [],
        null or Component or Asset or Enum => [],
        IDictionary map => SoundsIn(map.Values, isSoundField),
        IEnumerable items => items.Cast<object?>().SelectMany(item => SoundsIn(item, isSoundField)),
        _ => value.GetType().Assembly == typeof(Sfx).Assembly ? SoundsNamedBy(value) : [],
    };

    // Content names sounds in plain text, so the fields that hold one are known by what they are called.
    [GeneratedRegex("sound|sfx|^OnActivated$", RegexOptions.IgnoreCase)]
    private static partial Regex SoundField();
}
