/*
 * Resolves an effect id or group name to a SoundBank group and acts on it; a group the bank does
 * not find is passed over silently. The Sfx overloads turn the id into a name through NameOf, then
 * share the string versions or GroupOf. One-shot sounds check the marks in PlayedThisFrame, while
 * loops check IsReady instead. Volume settings flow through UpdateVolume to the mixer, then to the
 * subscribers of SoundVolumeChanged.
 */
namespace Pipfleet.Game;

/// <summary>The way every sound effect is played, stopped, faded and re-pitched.</summary>
public static class Sounds
{
    /// <summary>Marks the groups played at a position this frame. The effects hub clears the marks after each frame.</summary>
    public static readonly Dictionary<string, bool> PlayedThisFrame = [];

    // Loops are re-pitched and faded every frame: each group's name is spelled out once.
    private static readonly Dictionary<Sfx, string> Names = [];

    public static event Action? SoundVolumeChanged;

    public static bool IsReady
    {
        get
        {
            if (!Mixer.IsReady)
                Log.Info("The audio engine is not ready");
            return Mixer.IsReady;
        }
    }

    public static bool CanPlaySound(string group) => !PlayedThisFrame.GetValueOrDefault(group);

    public static Voice? Play(Sfx id, float volume = 1f, float? pitch = null, float delay = 0f, string? variation = null) =>
        Play(NameOf(id), volume, pitch, delay, variation);

    /// <summary>
    /// Respects a mark but sets none: two calls in one frame both go through, unless Play3D has
    /// already marked the group.
    /// </summary>
    public static Voice? Play(string group, float volume = 1f, float? pitch = null, float delay = 0f, string? variation = null) =>
        CanPlaySound(group) ? SoundBank.Find(group)?.Play(volume, pitch, delay, variation) : null;

    public static void Play3D(
        Sfx id, Transform at, float volume = 1f, float? pitch = null, float delay = 0f, string? variation = null) =>
        Play3D(NameOf(id), at, volume, pitch, delay, variation);

    /// <summary>Plays at most once a frame for each group, so that a volley is no louder than a shot.</summary>
    public static void Play3D(
        string group, Transform at, float volume = 1f, float? pitch = null, float delay = 0f, string? variation = null)
    {
        if (!CanPlaySound(group))
            return;

        // Marked before the lookup and whatever its result, so the group's later Play and Play3D
        // calls are refused until the marks are cleared.
        PlayedThisFrame[group] = true;
        SoundBank.Find(group)?.PlayAt(at.Position, volume, pitch, delay, variation);
    }

    public static Voice? Play3DLoop(Sfx id, Transform follow, float volume = 1f) => Play3DLoop(NameOf(id), follow, volume);

    /// <summary>
    /// Ignores the marks, so several objects can start loops of the same group in one frame.
    /// </summary>
    public static Voice? Play3DLoop(string group, Transform follow, float volume = 1f) =>
        IsReady ? SoundBank.Find(group)?.PlayFollowing(follow, volume) : null;

    public static Voice? PlayLoop(Sfx id, float volume, float fadeIn) => PlayLoop(NameOf(id), volume, fadeIn);

    /// <summary>Leaves a group that is already playing as it is, but brings back one that is fading out to stop.</summary>
    public static Voice? PlayLoop(string group, float volume, float fadeIn)
    {
        if (!IsReady || SoundBank.Find(group) is not { } loop)
            return null;

        // A group on its way out is faded back up here; if it is still playing, the next check
        // then returns without starting it again.
        if (loop.IsLeaving)
            loop.Fade(volume, fadeIn);
        // Null also means that the loop was already running, so a caller gets a voice only when
        // this call started one.
        if (loop.IsPlaying)
            return null;

        var voice = loop.Play();
        // The volume drops to zero after Play and before Fade, so that the fade-in climbs from
        // silence.
        loop.Volume = 0f;
        loop.Fade(volume, fadeIn);
        return voice;
    }

    public static void StopLoop(Sfx id) => StopLoop(NameOf(id));

    public static void StopLoop(string group)
    {
        if (IsReady && SoundBank.Find(group) is { IsPlaying: true } loop)
            loop.Stop();
    }

    public static void Stop(Sfx id) => Stop(NameOf(id));

    public static void Stop(string group)
    {
        if (IsReady)
            SoundBank.Find(group)?.Stop();
    }

    public static void Fade(Sfx id, float to, float duration, bool andStop = false)
    {
        // A group that is not playing is left alone, so its volume does not change and nothing is
        // stopped.
        if (GroupOf(id) is { IsPlaying: true } group)
            group.Fade(to, duration, andStop);
    }

    public static bool IsPlaying(Sfx id) => GroupOf(id) is { IsPlaying: true };

    public static void Glide(Sfx id, float pitchAddition, float duration) => GroupOf(id)?.Glide(pitchAddition, duration);

    public static void SetPitch(Sfx id, float pitch) => GroupOf(id)?.Pitch = pitch;

    public static void SetVolume(Sfx id, float volume) => GroupOf(id)?.Volume = volume;

    /// <summary>
    /// The first matching name wins, and null covers a missing boss, which gets the ordinary
    /// victory sound.
    /// </summary>
    public static void PlayBattleVictory(Boss? boss) => Play(boss?.SceneObject.Name switch
    {
        null => Sfx.BattleVictory,
        var name when name.Contains("Boss4") => Sfx.BattleVictoryFinal,
        var name when name.Contains("Darker") => Sfx.BattleVictoryDarker,
        var name when name.Contains("Scarab") => Sfx.BattleVictoryTemple,
        _ => Sfx.BattleVictoryBoss,
    });

    public static void SetSettingVolume(float volume)
    {
        UserSettingsData.SoundsVolume = volume;
        UpdateVolume();
    }

    public static void UpdateVolume()
    {
        // The two settings multiply: sounds at 0.5 and master at 0.8 give 0.4. The level is set
        // before the event because AudioSourceVolumeUpdater reads it in its handler.
        Mixer.SoundLevel = UserSettingsData.SoundsVolume * UserSettingsData.MasterVolume;
        SoundVolumeChanged?.Invoke();
    }

    private static SoundGroup? GroupOf(Sfx id) => SoundBank.Find(NameOf(id));

    private static string NameOf(Sfx id)
    {
        // The name is built on the first request for an id and reused afterwards, which spares a
        // new string on each call.
        if (!Names.TryGetValue(id, out var name))
            Names[id] = name = id.ToString();
        return name;
    }
}
