using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.Audio;

/// <summary>One playing of a clip. It runs on the frame clock, so it starts, moves on and ends with no sound card too.</summary>
public sealed class Voice
{
    private const float NearShare = 0.3f;
    private const float WidestPan = 0.6f;
    private const float WidestPanDistance = 18f;

    private readonly IVoiceOwner owner;
    private double position;
    private Playhead? playhead;

    internal Voice(IVoiceOwner owner, AudioClip clip)
    {
        this.owner = owner;
        Clip = clip;
        Mixer.Add(this);
    }

    public AudioClip Clip { get; }

    /// <summary>True while it waits out its delay and while it is paused, too.</summary>
    public bool IsPlaying { get; private set; } = true;

    /// <summary>Seconds into the clip.</summary>
    public float Time
    {
        get => (float)(Clip.Loops ? position % Clip.Length : position);
        set
        {
            position = Math.Max(value, 0f);
            DropPlayhead();
        }
    }

    internal float Volume { get; set; } = 1f;

    internal float Pitch { get; init; } = 1f;

    internal float Delay { get; set; }

    internal bool IsPaused { get; set; }

    internal bool IsMusic => owner.IsMusic;

    /// <summary>Where it sounds from; none for a voice that is heard the same everywhere.</summary>
    internal Vector2? Place { get; set; }

    internal Transform? Follows { get; set; }

    internal float Range { get; init; }

    public void Stop()
    {
        IsPlaying = false;
        DropPlayhead();
    }

    internal void Advance(float seconds, MixOutput? output)
    {
        if (Follows is { SceneObject.IsRemoved: true })
            Stop();
        if (!IsPlaying || IsPaused)
        {
            DropPlayhead();
            return;
        }

        Delay -= seconds;
        if (Delay > 0f)
            return;

        var pitch = Scalar.Clamp(Pitch * owner.Pitch, 0.05f, 8f);
        if (output is not null)
        {
            playhead ??= output.Start(Clip, position, IsMusic);
            playhead.Steer(StereoGain(), pitch);
        }

        // A loop that is really heard takes its time from the sound card, or two loops could not be kept in step.
        position = playhead is not null && Clip.Loops ? playhead.Position : position + seconds * pitch;
        IsPlaying = Clip.Loops || position < Clip.Length;
    }

    private Vector2 StereoGain()
    {
        var gain = Volume * owner.Gain;
        if ((Follows?.Position ?? Place) is not { } place)
            return new Vector2(gain);

        var offset = place - Mixer.Listener;
        var nearness = Scalar.InverseLerp(Range, Range * NearShare, offset.Length());
        var pan = WidestPan * Scalar.Clamp(offset.X / WidestPanDistance, -1f, 1f);
        return gain * nearness * nearness * new Vector2(MathF.Sqrt(1f - pan), MathF.Sqrt(1f + pan));
    }

    private void DropPlayhead()
    {
        playhead?.Release();
        playhead = null;
    }
}
