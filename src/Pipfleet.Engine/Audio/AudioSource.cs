using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.Audio;

/// <summary>Plays a sound by itself: the group's volume and the mixer's sound level do not reach it.</summary>
public sealed class AudioSource : Component, IVoiceOwner
{
    /// <summary>The sound group whose first variation is played. It loops if its recipe does.</summary>
    public string Sound = "";

    public float Volume = 1f;

    private Voice? voice;

    public bool IsPlaying => voice is { IsPlaying: true };

    float IVoiceOwner.Gain => Volume;

    /// <summary>Starts again from the beginning.</summary>
    public void Play()
    {
        Stop();
        if (!IsActiveAndEnabled || SoundBank.Find(Sound) is not { } group)
            return;

        voice = new Voice(this, group.Variations[0]) { Range = group.Settings.Range };
    }

    public void Stop() => voice?.Stop();

    protected override void OnDisabled() => Stop();
}
