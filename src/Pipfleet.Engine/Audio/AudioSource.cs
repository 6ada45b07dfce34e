using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.Audio;

/// <summary>Plays a sound by itself: the group's volume and the mixer's sound level do not reach it.</summary>
public sealed class AudioSource : Component, IVoiceOwner
{
    /// <summary>The sound group whose first variation is played. It loops if its recipe does.</summary>
    public string Sound = "";

    public float Volume = 1f;

    public bool PlayWhenEnabled;

    /// <summary>Heard from where the object is, instead of the same everywhere.</summary>
    public bool Positional;

    private Voice? voice;

    public bool IsPlaying => voice is { IsPlaying: true };

    float IVoiceOwner.Gain => Volume;

    /// <summary>Starts again from the beginning.</summary>
    public void Play()
    {
        Stop();
        if (!IsActiveAndEnabled || SoundBank.Find(Sound) is not { } group)
            return;

        voice = new Voice(this, group.Variations[0])
        {
            Follows = Positional ? Transform : null,
            Range = group.Settings.Range,
        };
    }

    public void Stop() => voice?.Stop();

    protected override void OnEnabled()
    {
        if (PlayWhenEnabled)
            Play();
    }

    protected override void OnDisabled() => Stop();
}
