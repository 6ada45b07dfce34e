namespace Pipfleet.Engine.Audio;

/// <summary>The music: one clip at a time, cross-faded into the next. A clip goes on from where it was left.</summary>
public static class Playlist
{
    private const float FadeOutSeconds = 1f;
    private const float FadeInSeconds = 0.6f;

    private static readonly Ramp volume = new(1f);
    private static readonly List<Deck> decks = [];
    private static readonly Dictionary<AudioClip, float> leftAt = [];
    private static Deck? current;

    /// <summary>The player's setting, on top of <see cref="Volume"/>.</summary>
    public static float MasterVolume { get; set; } = 1f;

    public static float Volume => volume.Value;

    /// <summary>The voice of the current clip; none before the first and after a stop.</summary>
    public static Voice? Source => current?.Voice;

    public static void Play(string name, bool fromStart = false)
    {
        if (SoundBank.FindMusic(name) is not { } clip || (clip == Source?.Clip && !fromStart))
            return;

        if (current is not null)
        {
            leftAt[current.Voice.Clip] = current.Voice.Time;
            current.Level.Slide(0f, FadeOutSeconds, current.Voice.Stop);
        }

        current = new Deck(clip);
        decks.Add(current);
        current.Voice.Time = fromStart ? 0f : leftAt.GetValueOrDefault(clip);
        current.Level.Slide(1f, current.Voice.Time > 0f ? FadeInSeconds : 0f);
    }

    /// <summary>A later fade replaces this one, and then <paramref name="done"/> is never called.</summary>
    public static void Fade(float to, float seconds, Action? done = null) => volume.Slide(to, seconds, done);

    public static void Pause() => Source?.IsPaused = true;

    public static void Resume() => Source?.IsPaused = false;

    public static void Stop()
    {
        decks.ForEach(deck => deck.Voice.Stop());
        current = null;
    }

    internal static void Advance(float seconds)
    {
        volume.Advance(seconds);
        foreach (var deck in decks)
            deck.Level.Advance(seconds);
        decks.RemoveAll(deck => !deck.Voice.IsPlaying);
    }

    private sealed class Deck : IVoiceOwner
    {
        public Deck(AudioClip clip) => Voice = new Voice(this, clip);

        public Voice Voice { get; }

        public Ramp Level { get; } = new(0f);

        public float Gain => Level.Value * Volume * MasterVolume;

        public bool IsMusic => true;
    }
}
