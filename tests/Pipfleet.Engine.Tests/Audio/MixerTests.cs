/*
 * Checks the mixer and playlist by what comes out of them. Each test bakes the tones through
 * Studio.Open, starts sounds, then either measures pitch and peak with Listen and SettledPeak, or
 * only runs frames and looks at the playing state. Expected numbers follow from the tone
 * definitions in Studio.
 */
using Pipfleet.Engine.Audio;
using static Pipfleet.Engine.Tests.Audio.Studio;

namespace Pipfleet.Engine.Tests.Audio;

public class MixerTests
{
    [Fact]
    public void PitchGlidesAndFadesAreHeard() => Isolated.Run(() =>
    {
        Open();
        var tone = SoundBank.Groups["Tone"];
        tone.Play(pitch: 2f);
        Assert.InRange(Hertz(Listen(1f)), 875f, 885f);

        // Tone is 440 Hz and sounds at 880 with pitch 2; the glide of -0.5 takes away half of
        // that, back to 440.
        tone.Glide(-0.5f, 0.2f);
        var full = SettledPeak();
        Assert.InRange(Hertz(Listen(1f)), 435f, 445f);

        tone.Fade(0.5f, 0.1f);
        // Half the amplitude is 20 * log10(0.5), about 6 dB less.
        Assert.Equal(full - 6f, SettledPeak(), 0.2f);
    });

    [Fact]
    public void AFadeAndStopAskedForEveryFrameEndsOnTimeAndLeavesTheGroupAudible() => Isolated.Run(() =>
    {
        Open();
        var tone = SoundBank.Groups["Tone"];
        tone.Play();
        var full = SettledPeak();
        // The fade lasts 18 frames, so 20 are enough only if asking again does not start it over.
        for (var frame = 0; frame < 20 && tone.IsPlaying; frame++)
        {
            tone.Fade(0f, 0.3f, andStop: true);
            Listen(1f / 60f);
        }

        Assert.False(tone.IsPlaying);
        Assert.Equal(Loudness.Silence, SettledPeak());
        tone.Play();
        Assert.Equal(full, SettledPeak(), 0.1f);
    });

    [Fact]
    public void ASoundStartedSilentComesInWithItsFade() => Isolated.Run(() =>
    {
        Open();
        SoundBank.Groups["Tone"].Play(volume: 0f);
        SoundBank.Groups["Tone"].Fade(1f, 0.1f);
        Assert.InRange(SettledPeak(), -20f, -14f);
    });

    [Fact]
    public void TheLowPassMufflesAndTheLimiterHolds() => Isolated.Run(() =>
    {
        Open();
        SoundBank.Groups["High"].Play();
        var clear = SettledPeak();
        (Mixer.LowPass.Enabled, Mixer.LowPass.CutoffFrequency) = (true, 250f);
        Assert.True(SettledPeak() < clear - 40f);

        Mixer.LowPass.Enabled = false;
        // A volume of 50 adds about 34 dB to the tone, far above full scale, so only the limiter
        // can keep the peak in this range.
        SoundBank.Groups["Tone"].Play(volume: 50f);
        Assert.InRange(Loudness.Peak(Listen(1f)), -3f, -0.5f);
    });

    [Fact]
    public void APlacedSoundIsPannedAndDiesWithDistance() => Isolated.Run(() =>
    {
        Open();
        var voice = SoundBank.Groups["Tone"].PlayAt(new Vector2(10f, 0f));
        Assert.True(SettledPeak(channel: 1) > SettledPeak(channel: 0) + 2f);

        // The first voice must stop, or it would still be heard when silence is expected.
        voice.Stop();
        SoundBank.Groups["Tone"].PlayAt(new Vector2(0f, 40f));
        Assert.Equal(Loudness.Silence, SettledPeak());
    });

    [Fact]
    public void WithNobodyListeningSoundsStillEndAndAPauseHoldsOnlyThoseUnderWay() => Isolated.Run(() =>
    {
        Open();
        var blip = SoundBank.Groups["Blip"];
        var held = blip.Play();
        Playlist.Play("Tune");
        Mixer.Pause();
        // This one starts after the pause and so is not held: 0.3 s of delay and 0.5 s of hold
        // keep it alive at 0.7 s but not at 1 s.
        var later = blip.Play(delay: 0.3f);

        Frames.RunSeconds(0.7f);
        Assert.True(later.IsPlaying);
        Frames.RunSeconds(0.3f);
        Assert.Equal((true, false), (held.IsPlaying, later.IsPlaying));
        Assert.Equal(1f, Playlist.Source!.Time, 0.02f);

        Mixer.Resume();
        Frames.RunSeconds(0.6f);
        Assert.False(blip.IsPlaying);
    });

    [Fact]
    public void ThePlaylistGoesOnWhereAPieceWasLeftAndAMissingNameIsLoggedOnce() => Isolated.Run(() =>
    {
        Open();
        Playlist.Play("Tune");
        Frames.RunSeconds(5f);
        Playlist.Play("Other");
        Frames.RunSeconds(2f);
        Playlist.Play("Tune");
        Playlist.Play("Nothing");
        Playlist.Play("Nothing");

        // Tune is two bars of 2 s each, so 5 s of play leave it at 1 s. Neither the 2 s of Other
        // nor the missing name may move it.
        Assert.Equal(1f, Playlist.Source!.Time, 0.02f);
        Assert.Single(TestLog.Problems);
    });
}
