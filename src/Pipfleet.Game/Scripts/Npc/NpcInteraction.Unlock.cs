/*
 * Opens the lock assigned to a character, with a scene that depends on who it is. UnchosenBlue
 * covers the screen and shows three messages in turn, while the Bard sings during a camera travel.
 * Both paths meet in UnlockTarget, which sends the camera to the lock and passes along its Unlock,
 * and end in UnlockTargetEnded. With another id only the happy reaction plays.
 */
namespace Pipfleet.Game;

public sealed partial class NpcInteraction
{
    private static readonly TravelingDataStru SongTravel = new(Delay: 0f, SpeedCoef: 0.15f, TimeAtDestination: 26f, Zoom: 5f);

    private void Unlock()
    {
        Hide();
        NpcFx.Happy(npc.Tweenable, npc.Id);
        if (npc.Id == NpcIds.UnchosenBlue)
            UnlockUnchosen();
        else if (npc.Id == NpcIds.Bard)
            UnlockBySong();
    }

    private void UnlockUnchosen()
    {
        Player.Instance.SetActive(false);
        Music.Play(Clips.Primordial, forceRestart: true);
        UIManager.HUD.Fade0ut();
        // The first message comes after 3 + 3 + 2 = 8 seconds. Raycasts are blocked from the start
        // of the fade, three seconds in.
        Tweens.Sequence().Unscaled().WithId(Fx.ToKillOnLoad)
            .AppendInterval(3f)
            .AppendCallback(() => UIManager.BackgroundTheEnd.BlocksRaycasts = true)
            .Append(UIManager.BackgroundTheEnd.TweenAlpha(1f, 3f).Eased(Ease.Linear))
            .AppendInterval(2f)
            .AppendCallback(() => UIManager.TextMessage.Pop(ScriptLocalization.Dialogs.Ending1, UnlockUnchosen2, false));
    }

    /// <summary>
    /// Each message gets the next step as its callback, which keeps the three texts and the fade
    /// back in order.
    /// </summary>
    private void UnlockUnchosen2() => UIManager.TextMessage.Pop(ScriptLocalization.Dialogs.Ending2, UnlockUnchosen3, false);

    private void UnlockUnchosen3() => UIManager.TextMessage.Pop(ScriptLocalization.Dialogs.Ending3, UnlockUnchosen4, false);

    private void UnlockUnchosen4()
    {
        UIManager.HUD.FadeIn();
        // The player has been off since UnlockUnchosen, and the travel to the lock starts only
        // once the screen is clear again.
        UIManager.BackgroundTheEnd.TweenAlpha(0f, 2f).Eased(Ease.Linear).Unscaled().OnComplete(() =>
        {
            UIManager.BackgroundTheEnd.BlocksRaycasts = false;
            Player.Instance.SetActive(true);
            UnlockTarget();
        });
    }

    private void UnlockBySong()
    {
        Music.Fade(0f, 2f);
        // The song waits for the two second fade of the music, while the camera is already on its
        // way. The end of that travel calls UnlockTarget, which stops the song.
        Tweens.After(2f, Sing).WithId(Fx.ToKillOnLoad);
        CameraManager.Instance.Traveling(Transform.Position, SongTravel, freezeGame: false, camTravelEnded: UnlockTarget);
    }

    private void Sing()
    {
        Sounds.Play(Sfx.TownSing2D);
        this.Get<NpcBard>()?.ParticlesMusic?.Play();
    }

    private void UnlockTarget()
    {
        if (npc.Id == NpcIds.Bard)
        {
            Sounds.Stop(Sfx.TownSing2D);
            this.Get<NpcBard>()?.ParticlesMusic?.Stop();
        }

        // The lock cannot be null here: HasInteractionLeft is false for an Unlock offer without
        // one, so TryInteract turns it away.
        CameraManager.Instance.Traveling(
            targetToUnlock!.Transform.Position, FxData.Traveling.Unlock, targetToUnlock.Unlock, camTravelEnded: UnlockTargetEnded);
    }

    private void UnlockTargetEnded()
    {
        // UnlockUnchosen switched to other music, so the town's is put back once the travel is
        // over.
        if (npc.Id == NpcIds.UnchosenBlue)
            Music.Play(Clips.Town, forceRestart: true);
    }
}
