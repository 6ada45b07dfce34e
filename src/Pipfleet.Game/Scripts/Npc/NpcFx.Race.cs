/*
 * Stages the scenes around the tiny spirit's race: countdown, defeat, victory and the return to
 * its starting look. The first three are returned as sequences, so that NpcTiny can hang the next
 * step of the race on their completion. They share the id TweenTinyNpc, by which TinyNpcRestore
 * ends whichever is still running.
 */
namespace Pipfleet.Game;

public static partial class NpcFx
{
    public const string TweenTinyNpc = "TweenTinyNpcRacer";

    public static Sequence TinyNpcRaceStart(NpcTiny spirit, Transform startPoint)
    {
        Music.Play(Clips.Race);
        Player.Emote.Play(Emotes.Happy);
        Player.View.MoveTo(startPoint.Position, startPoint.Angle, 1.5f, Ease.OutSine);
        var countdown = Tweens.Sequence().WithId(TweenTinyNpc);
        // Greets at 1.5, 2.5, 3.5 and 4.5 seconds, the first as the move to the start ends. The
        // last falls together with the happy sound that closes the sequence, after which NpcTiny
        // starts the race.
        for (var beat = 0; beat < 4; beat++)
            countdown.InsertCallback(1.5f + beat, () => Greet(spirit.Tweenable, NpcIds.Tiny));
        return countdown.InsertCallback(4.5f, () => Sounds.Play3D(Sfx.NpcTinyHappy, spirit.Transform));
    }

    public static Sequence TinyNpcRaceLost(NpcTiny spirit, Transform finishLine)
    {
        Player.View.MoveTo(finishLine.Position, finishLine.Angle + 90f, 1.5f, Ease.OutSine);
        // The first interval waits out the move above. The last one covers the one second
        // dissolve, so the spirit is gone before NpcTiny restores it.
        return Tweens.Sequence().WithId(TweenTinyNpc)
            .AppendInterval(1.5f)
            .AppendCallback(() => Sounds.Play3D(Sfx.NpcTinySad, spirit.Transform))
            .AppendCallback(() => ParticleMaster.Play(Particles.NpcSad, spirit.Transform.Position))
            .Append(spirit.Transform.PunchAngle(45f, 2f, 3))
            .AppendCallback(() => Sounds.Play(Sfx.Failure))
            .AppendInterval(0.25f)
            .AppendCallback(() => Fx.ShipDissolveOut(spirit, 1f))
            .AppendCallback(() => Music.Play(Music.Previous))
            .AppendCallback(() => Sounds.Play3D(Sfx.EnemyAppear, spirit.Transform))
            .AppendInterval(1f);
    }

    /// <summary>
    /// Times count from the start of the sequence. The empty callback at 7.3 only holds the
    /// sequence open, so that completion comes 3.3 seconds after the spirit begins to disappear and
    /// its two second dissolve can finish.
    /// </summary>
    public static Sequence TinyNpcRaceWon(NpcTiny spirit) => Tweens.Sequence().WithId(TweenTinyNpc).Unscaled()
        .InsertCallback(1f, () => Happy(spirit.Tweenable, NpcIds.Tiny))
        .InsertCallback(1.5f, () => Player.Emote.Play(Emotes.HappyPlus))
        .InsertCallback(2.5f, () => Happy(spirit.Tweenable, NpcIds.Tiny))
        .InsertCallback(4f, () => TinyNpcDisappear(spirit, spirit.ParticleDisappear))
        .InsertCallback(4f, () => Music.Play(Music.Previous))
        .InsertCallback(5.5f, () => Player.Emote.Play(Emotes.Ok))
        .InsertCallback(7.3f, () => { });

    public static void TinyNpcRestore(NpcTiny spirit)
    {
        // Killed first, or callbacks left over from an interrupted scene could still dissolve the
        // spirit or change the music after it is restored.
        Tweens.Kill(TweenTinyNpc);
        spirit.Particle?.Play();
        spirit.Transform.SetScale(1f);
        Fx.ShipDissolveIn(spirit, 1f);
        Wobble(spirit.Tweenable, NpcIds.Tiny);
    }

    /// <summary>
    /// Returns while the dissolve is still running, so the caller has to keep the ship's object
    /// active for another two seconds.
    /// </summary>
    public static void TinyNpcDisappear(ShipBehaviour ship, ParticleEmitter? particles)
    {
        Sounds.Play3D(Sfx.Teleportation, ship.Transform);
        Sounds.Play(Sfx.NpcFreeJingle);
        particles?.Play();
        Fx.ShipDissolveOut(ship, 2f);
    }
}
