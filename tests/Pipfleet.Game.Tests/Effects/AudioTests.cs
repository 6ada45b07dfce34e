/*
 * Checks the sound side of the game: single effects through Sounds, music through Music and
 * Playlist, volumes and the recorded mix. Most tests call these static classes directly and step
 * time with Frames, because fades and schedules move on with the frames. The last test plays a
 * route and measures the samples it gathered.
 */
using Pipfleet.Engine.Audio;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Tweening;
using Pipfleet.Tools.Routes;

namespace Pipfleet.Game.Tests.Effects;

public class AudioTests
{
    [Fact]
    public void A_sound_player_that_is_woken_again_keeps_a_single_schedule() => Isolated.Run(() =>
    {
        var before = Tweens.Live;
        var snore = new SoundPlayer { sound = nameof(Sfx.Fall), playAtRandomInterval = true, interval = new Couple(0.5f, 0.8f) };
        new SceneObject("Snorer").Add(snore);
        Frames.Run();
        // Waking the player again must replace or keep its schedule. Each extra one would leave
        // another live tween, and the count would exceed the one expected.
        snore.SetActive(true);
        snore.SetActive(true);
        Frames.RunSeconds(3f);
        Assert.Equal(before + 1, Tweens.Live);
    });

    [Fact]
    public void OnlyAPositionalPlayBarsItsGroupForTheFrame() => Isolated.Run(() =>
    {
        Assert.NotNull(Sounds.Play(Sfx.Fall));
        Assert.NotNull(Sounds.Play(Sfx.Fall));
        // Two plain plays in one frame are both heard, but after a positional one the group is
        // closed, and Play returns null.
        Sounds.Play3D(Sfx.Fall, new SceneObject("Hole").Transform);
        Assert.Null(Sounds.Play(Sfx.Fall));
    });

    [Fact]
    public void ASoundThatWasFadedAndStoppedIsHeardTheNextTime() => Isolated.Run(() =>
    {
        Sounds.Play(Sfx.Earthquake);
        Sounds.Fade(Sfx.Earthquake, 0f, 0.2f, andStop: true);
        Frames.RunSeconds(0.3f);
        Assert.False(Sounds.IsPlaying(Sfx.Earthquake));

        // The fade left the volume at 0. A new play has to bring it back to 1, or the sound would
        // run unheard.
        Sounds.Play(Sfx.Earthquake);
        Frames.Run(5);
        Assert.Equal((true, 1f), (Sounds.IsPlaying(Sfx.Earthquake), SoundBank.Find(nameof(Sfx.Earthquake))!.Volume));
    });

    [Fact]
    public void APlainSourceFollowsTheVolumeFromTheMomentItIsMade() => Isolated.Run(() =>
    {
        Sounds.SetSettingVolume(0.5f);
        MasterVolume.SetSettingVolume(0.5f);
        var holder = new SceneObject("Waterfall");
        var source = holder.Add<AudioSource>();
        holder.Add<AudioSourceVolumeUpdater>();
        // The two settings multiply: 0.5 × 0.5 = 0.25, and with the master at 1, 0.5 × 1 = 0.5.
        Assert.Equal(0.25f, source.Volume);

        MasterVolume.SetSettingVolume(1f);
        Assert.Equal(0.5f, source.Volume);
    });

    [Fact]
    public void AnExplicitRequestBeatsTheBiomeAndIsResumedAfterAFight() => Isolated.Run(() =>
    {
        Music.PlayBiome(Biome.Cave);
        Music.Play(Clips.Town);
        Frames.RunSeconds(2f);
        Music.PlayBattle(null);
        Assert.Equal("Battle", Music.Source!.Clip.Name);

        // The battle piece interrupts Town after two seconds, and resuming goes on from that point
        // rather than from the start or with the cave's music.
        Music.ResumeAfterBattle();
        Assert.Equal((Clips.Town, "TownA"), (Music.Current, Music.Source.Clip.Name));
        Assert.Equal(2f, Music.Source.Time, 0.05f);
        Assert.Equal(Music.MusicTownDuration, Music.Source.Clip.Length, 0.005);
    });

    [Fact]
    public void AFadedPieceThatIsAskedForAgainIsLoweredByThePauseScreen() => Isolated.Run(() =>
    {
        Music.Play(Clips.Cave);
        Music.Fade(0f, 0f);
        // Asking again for the piece that is already current still has to undo its fade, so that
        // the pause screen has a volume to lower to 0.2.
        Music.Play(Clips.Cave);
        Frames.RunSeconds(2f);
        Music.LowerMusicForPause();
        Frames.RunSeconds(1f);
        Assert.Equal(0.2f, Playlist.Volume);
    });

    [Fact]
    public void ARouteThatIsHeardGathersTheMixOfEveryFrame() => Isolated.Run(() =>
    {
        var heard = new List<float>();
        new RoutePlayer { Heard = heard }.Play("start\nuntil usable LoginMenu/StartGameBtn\nwait 3");
        // Each frame adds SampleRate / 60 samples for each of two channels, so the total must
        // divide evenly. The loudness is taken over the last second alone, which leaves out the
        // quiet start.
        Assert.Equal(0, heard.Count % (2 * AudioClip.SampleRate / 60));
        Assert.InRange(Loudness.Average(heard.ToArray().AsSpan(^(2 * AudioClip.SampleRate)), 2), -30f, -15f);
    });
}
