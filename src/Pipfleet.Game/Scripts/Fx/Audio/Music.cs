namespace Pipfleet.Game;

/// <summary>Decides which piece the playlist plays, and how loud.</summary>
public static class Music
{
    public const string TweenDelayPlayMusic = "TweenDelayPlayMusic";

    /// <summary>The length of every town piece, and of the song that the bard sings over them.</summary>
    public const float MusicTownDuration = 36.09f;

    private const string TownMusicBus = "TownMusic";

    private static readonly Clips[] ClipToRestart = [Clips.TitleScreen, Clips.Race, Clips.Snow, Clips.Tower, Clips.Temple];
    private static readonly Clips[] TownClips = [Clips.TownA, Clips.TownB, Clips.TownC, Clips.TownD];

    private static bool playing;
    private static bool wasPlayingBeforePause;
    private static Clips musicBeforeBattle;

    /// <summary>The clip as it was requested: a town request stays Town or TownCave.</summary>
    public static Clips Current { get; private set; }

    public static Clips Previous { get; private set; }

    public static Voice? Source => Playlist.Source;

    /// <summary>Brings the volume back up, and changes the piece unless it is the one that is playing.</summary>
    public static void Play(Clips clip, bool forceRestart = false)
    {
        Tweens.Kill(TweenDelayPlayMusic);
        Fade(1f, 1.5f);
        playing = true;
        if (Source is not null && (Source.Clip.Name == clip.ToString() || clip == Current))
            return;

        Previous = Current;
        Current = clip;
        if (clip is Clips.Town or Clips.TownCave)
            clip = GetTownClip();
        Playlist.Play(clip.ToString(), fromStart: forceRestart || ClipToRestart.Contains(clip));
    }

    /// <summary>Waits a moment of game time, so that a request made just afterwards wins.</summary>
    public static void PlayBiome(Biome biome)
    {
        var clip = Enum.TryParse<Clips>(biome.ToString(), out var named) ? named : default;
        Tweens.Kill(TweenDelayPlayMusic);
        Tweens.After(0.25f, () => Play(clip)).WithId(TweenDelayPlayMusic);
    }

    public static void PlayBattle(Boss? boss, bool forceMiniBoss = false)
    {
        musicBeforeBattle = Current;
        Play(forceMiniBoss ? Clips.BossMini : BattleClip(boss), forceRestart: true);
    }

    public static void ResumeAfterBattle() => Play(musicBeforeBattle);

    public static void Fade(float volume, float duration)
    {
        if (volume == 0f)
            playing = false;
        Playlist.Fade(volume, duration);
    }

    public static void LowerMusicForPause()
    {
        wasPlayingBeforePause = playing;
        if (playing)
            Fade(0.2f, 0.75f);
    }

    public static void ResumeMusicVolumeAfterPause()
    {
        if (wasPlayingBeforePause)
            Fade(1f, 0.75f);
    }

    public static void Pause() => Playlist.Fade(0f, 0.35f, Playlist.Pause);

    public static void Resume()
    {
        Playlist.Resume();
        Playlist.Fade(1f, 0.5f);
    }

    public static void Stop()
    {
        playing = false;
        Tweens.Kill(TweenDelayPlayMusic);
        Playlist.Stop();
    }

    /// <summary>The town's band grows with every friend and spirit that is freed.</summary>
    public static Clips GetTownClip()
    {
        var (freed, spirits) = (WorldState.NbNpcFreed, WorldState.NbNpcTinyFreed);
        var progress = Scalar.Clamp01((freed + 0.5f * spirits) / (WorldState.ListNpcToFree.Length + 4));
        var index = Scalar.RoundToInt(progress * (TownClips.Length - 1));
        Log.Info($"Freed {freed} npc and {spirits} spirit. Total progress {progress} so, music index {index}");
        return TownClips[index];
    }

    public static void SetSettingVolume(float volume)
    {
        UserSettingsData.MusicVolume = volume;
        UpdateVolume();
    }

    /// <summary>Overrides the player's music volume for a while, without touching the setting.</summary>
    public static bool AtFullVolume
    {
        get;
        set
        {
            field = value;
            UpdateVolume();
        }
    }

    public static void UpdateVolume()
    {
        Playlist.MasterVolume = (AtFullVolume ? 1f : UserSettingsData.MusicVolume) * UserSettingsData.MasterVolume;
        Mixer.SetBusVolume(TownMusicBus, Playlist.MasterVolume);
    }

    private static Clips BattleClip(Boss? boss) => boss?.SceneObject.Name switch
    {
        null => BiomeManager.Current == Biome.Void ? Clips.VoidBattle : Clips.Battle,
        var name when name.Contains("Boss4") => Clips.BossFinalA,
        var name when name.Contains("Darker") => Clips.BossDarker,
        var name when name.Contains("BossTrueLast") => Clips.BossTrueLast,
        var name when name.Contains("Scarab") => Clips.BossTemple,
        _ => boss is { MiniBoss: true } ? Clips.BossMini : Clips.Boss,
    };
}
