/*
 * Records a simulated minute of combat with the music at zero volume, renders the battle clip
 * separately to the same length, and compares the two second by second. Both buffers are
 * interleaved stereo, so equal offsets stand for the same moment. The verdict rests on the median
 * and the worst margin.
 */
using Pipfleet.Engine.Audio;
using Pipfleet.Engine.Scenes;
using Pipfleet.Game.Tests.Flight;
using Pipfleet.Tools.Routes;

namespace Pipfleet.Game.Tests.Effects;

public class MixTests
{
    /// <summary>
    /// Counted in floats, not frames: two channels for one second.
    /// </summary>
    private const int Second = 2 * AudioClip.SampleRate;

    /// <summary>The effects are heard with the music off, and set against the battle piece as it was written.</summary>
    [Fact]
    public void In_a_minute_of_fighting_the_music_stays_above_the_shots_and_the_blasts() => Isolated.Run(() =>
    {
        FiringRange.Armed(room: "skirmish");
        GameSettings.Invincibility = true;
        Music.SetSettingVolume(0f);
        var foes = Search.Everywhere<Enemy>(includeInactive: true).ToDictionary(foe => foe, foe => foe.Transform.Position);
        var effects = new List<float>();
        var ears = new RoutePlayer { Heard = effects };
        ears.Play("hold mouse/leftButton");
        // 600 steps of 0.1 s make the minute; fallen foes are put back between steps so the
        // shooting never runs out of targets.
        for (var step = 0; step < 600; step++)
        {
            foreach (var (foe, spot) in foes.Where(each => !each.Key.Active || each.Key.Destroyable.IsDestroyed))
            {
                foe.Destroyable.Restore();
                foe.Transform.Position = spot;
                foe.SetActive(true, true);
            }

            ears.Play("aim\nwait 0.1");
        }

        var (heard, music) = (effects.ToArray(), Render(SoundBank.Music[nameof(Clips.Battle)], effects.Count));
        var margins = Enumerable.Range(0, heard.Length / Second).Select(Margin).Order().ToList();
        // Sorted ascending, so the middle entry is the median and the first is the loudest second
        // of effects, which may top the music by less than 6 dB.
        Assert.True(margins[margins.Count / 2] > 9f && margins[0] > -6f, string.Join(" ", margins.Select(db => $"{db:0.0}")));

        float Margin(int second) => Loudness.Average(Slice(music, second), 2) - Loudness.Average(Slice(heard, second), 2);
    });

    private static ReadOnlySpan<float> Slice(float[] samples, int second) => samples.AsSpan(second * Second, Second);

    private static float[] Render(AudioClip clip, int length)
    {
        var stereo = new float[length];
        // Blocks of 512 floats are 256 stereo frames, hence the halving in the start time; the
        // last block may be shorter.
        for (var at = 0; at < length; at += 512)
            clip.AddTo(stereo.AsSpan(at, Math.Min(512, length - at)), at / 2.0 / AudioClip.SampleRate, 1f);
        return stereo;
    }
}
