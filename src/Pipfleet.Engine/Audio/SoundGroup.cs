using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.Audio;

/// <summary>A named sound with one or more variations. Its volume and pitch apply to all its voices.</summary>
public sealed class SoundGroup(string name, GroupSettings settings, IReadOnlyList<AudioClip> variations) : IVoiceOwner
{
    private static readonly List<SoundGroup> sliding = [];
    private static readonly RandomStream random = new(1);

    private readonly List<Voice> voices = [];
    private readonly Ramp volume = new(1f);
    private readonly Ramp pitch = new(1f);
    private bool fadingToStop;
    private int lastVariation;

    public string Name => name;

    public GroupSettings Settings => settings;

    public IReadOnlyList<AudioClip> Variations => variations;

    public bool IsPlaying => voices.Exists(voice => voice.IsPlaying);

    /// <summary>Playing, but fading out to stop.</summary>
    public bool IsLeaving => fadingToStop && IsPlaying;

    /// <summary>May be above 1. Setting it ends a fade.</summary>
    public float Volume
    {
        get => volume.Value;
        set
        {
            volume.Set(value);
            fadingToStop = false;
        }
    }

    /// <summary>A speed: 2 is an octave up. Setting it ends a glide.</summary>
    public float Pitch
    {
        get => pitch.Value;
        set => pitch.Set(value);
    }

    float IVoiceOwner.Pitch => Pitch * Mixer.BusPitch(settings.Bus);

    float IVoiceOwner.Gain => Volume * Mixer.BusVolume(settings.Bus) * Mixer.SoundLevel;

    /// <param name="pitch">None leaves the pitch to the group, with its random detuning.</param>
    /// <param name="variation">A clip's name; none, or an unknown one, picks at random but never the same twice running.</param>
    public Voice Play(float volume = 1f, float? pitch = null, float delay = 0f, string? variation = null)
    {
        voices.RemoveAll(voice => !voice.IsPlaying);
        if (voices.Count >= settings.Voices)
            voices[0].Stop();

        voices.Add(new Voice(this, Pick(variation))
        {
            Volume = volume,
            Pitch = pitch ?? MathF.Pow(2f, random.Range(-settings.Jitter, settings.Jitter) / 12f),
            Delay = delay,
            Range = settings.Range,
        });
        return voices[^1];
    }

    public Voice PlayAt(Vector2 place, float volume = 1f, float? pitch = null, float delay = 0f, string? variation = null)
    {
        var voice = Play(volume, pitch, delay, variation);
        voice.Place = place;
        return voice;
    }

    /// <summary>The voice moves with the transform, and stops when its object is removed.</summary>
    public Voice PlayFollowing(Transform transform, float volume = 1f)
    {
        var voice = Play(volume);
        voice.Follows = transform;
        return voice;
    }

    /// <summary>Stops every voice. What a fade-and-stop or a glide did to the group is undone for the next play.</summary>
    public void Stop()
    {
        voices.ForEach(voice => voice.Stop());
        voices.Clear();
        if (fadingToStop)
        {
            Volume = 1f;
            Pitch = 1f;
        }
    }

    /// <summary>Asking again for the fade-and-stop that is under way does not put off its end.</summary>
    public void Fade(float to, float seconds, bool andStop = false)
    {
        if (andStop && fadingToStop && volume.Target == to)
            return;

        // A sound started at volume 0 is waiting for this fade to bring it in.
        if (voices.Count > 0 && voices.TrueForAll(voice => voice.Volume == 0f || !voice.IsPlaying))
        {
            voices.ForEach(voice => voice.Volume = 1f);
            volume.Set(0f);
        }

        fadingToStop = andStop;
        volume.Slide(to, seconds, andStop ? Stop : null);
        KeepSliding();
    }

    /// <summary>Does nothing while the group is silent or already gliding.</summary>
    public void Glide(float pitchAddition, float seconds)
    {
        if (pitch.IsSliding || !IsPlaying)
            return;

        pitch.Slide(Pitch + pitchAddition, seconds);
        KeepSliding();
    }

    internal static void AdvanceAll(float seconds)
    {
        foreach (var group in sliding)
        {
            group.pitch.Advance(seconds);
            group.volume.Advance(seconds);
        }

        sliding.RemoveAll(group => !group.volume.IsSliding && !group.pitch.IsSliding);
    }

    private void KeepSliding()
    {
        if (!sliding.Contains(this))
            sliding.Add(this);
    }

    private AudioClip Pick(string? variation)
    {
        if (variation is not null && variations.FirstOrDefault(clip => clip.Name == variation) is { } named)
            return named;

        lastVariation = (lastVariation + random.Range(1, variations.Count)) % variations.Count;
        return variations[lastVariation];
    }
}
