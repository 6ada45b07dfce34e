/*
 * Loops the bard's singing in step with the town music and counts how long the ship stays close.
 * MiniUpdate stops the loop beyond Earshot and, nearer than that, calls JoinIn whenever the song
 * is not playing. Staying within ListeningDistance for the length of WholeSong unlocks an
 * achievement.
 */
namespace Pipfleet.Game;

/// <summary>Sings along with the town's music while the ship is within earshot.</summary>
public sealed class NpcBard : MiniBehaviour
{
    private const float Earshot = 20f;
    private const float ListeningDistance = 5f;
    private const float WholeSong = 15f;

    [Authored] private bool inTown;
    [Authored] private ParticleEmitter? particlesMusic;

    private Npc npc = null!;
    private float listenDuration;

    public ParticleEmitter? ParticlesMusic => particlesMusic;

    protected override void OnCreated()
    {
        base.OnCreated();
        npc = this.Get<Npc>()!;
        Enabled = inTown;
        particlesMusic?.AutoPlay = inTown;
        particlesMusic?.SetPlay(inTown);
    }

    protected override void MiniUpdate()
    {
        if (EndingCutscene.IsRunning || !npc.Freed)
            return;

        if (npc.DistanceToPlayer > Earshot)
        {
            Sounds.StopLoop(Sfx.TownSing);
            return;
        }

        // A single frame at 5 or further sets the count back to zero, so two visits of 8 seconds
        // do not make up the 15.
        listenDuration = npc.DistanceToPlayer < ListeningDistance ? listenDuration + BWTime.DeltaTime : 0f;
        // The duration is tested first, so the flag is not touched before the ship has listened
        // long enough.
        if (listenDuration >= WholeSong && WorldState.TryFlag("BardListened"))
            SteamIntegration.UnlockAchievement(Achievements.ListenBard);
        if (!Sounds.IsPlaying(Sfx.TownSing))
            JoinIn();
    }

    private void JoinIn()
    {
        var song = Sounds.Play3DLoop(Sfx.TownSing, Transform, UserSettingsData.MusicVolume * UserSettingsData.MasterVolume);
        if (song is null || Music.Source is not { } music)
            return;

        // The remainder folds the music's time into one pass of the tune. If the tune lasted 60
        // seconds, a music time of 130 would start the song at 10.
        song.Time = music.Time % Music.MusicTownDuration;
        Log.Info($"soundGroupVariation = {song.Clip}");
        Log.Info($"Music.Source = {music.Clip}");
        Log.Info($"Music.Source.time = {music.Time}");
        Log.Info($"Bard song jump to = {song.Time}");
    }
}
