/*
 * A lock that opens when the glass around a house is broken. Each destroyed piece calls CheckFree,
 * and the one that completes the set calls Unlock, which saves the state and plays a timed scene
 * that ends with the house sliding aside. UpdateState shows the same result at once, without the
 * scene. SetView matches animation, sound and tears to Unlocked for both.
 */
namespace Pipfleet.Game;

/// <summary>A house that weeps in its glass, and moves out of the way once every piece is broken.</summary>
public sealed class NpcHouseSad : Lock
{
    [Authored] private Destroyable[] destroyablePrison = [];
    [Authored] private ParticleEmitter[] particleCry = [];
    [Authored] private ParticleEmitter? particleCleanse;
    [Authored] private Vector2 positionLocked;
    [Authored] private Vector2 positionUnlocked;

    private Animator animator = null!;
    private SoundLoopPlayer soundSad = null!;

    // Rooms place things, so the two positions are taken from where the house was placed.
    private Vector2 home;

    private Vector2 LocalPosition(Vector2 position) => home + position;

    public override void Unlock()
    {
        // Saved before SetView, which reads Unlocked and would otherwise show the sad house again.
        SaveUnlockedState();
        SetView();
        Player.Instance.SetActive(false);
        // The player is held for 0.25 + 2 + 1 + 0.9 = 4.15 seconds, until the slide is over.
        Tweens.Sequence().Unscaled().WithId(Fx.ToKillOnLoad)
            .AppendInterval(0.25f)
            .AppendCallback(() => Sounds.Play(Sfx.PickupDungeonCleanse, 0.6f, 1.2f))
            .AppendCallback(() => particleCleanse?.Play())
            .AppendInterval(2f)
            .AppendCallback(() => animator.Play("GetFree"))
            .AppendCallback(() => Sounds.Play(Sfx.LostChild))
            .AppendInterval(1f)
            .Append(Transform.TweenLocalPosition(LocalPosition(positionUnlocked), 0.9f))
            .AppendCallback(() => Player.Instance.SetActive(true));
    }

    public override void UpdateState()
    {
        SetView();
        Transform.LocalPosition = LocalPosition(Unlocked ? positionUnlocked : positionLocked);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Has to be read before the house is moved, or an offset would count twice: with home at X
        // 10 and an unlocked offset of 3, a later reading would lead to 16 instead of 13.
        home = Transform.LocalPosition;
        animator = this.Get<Animator>()!;
        soundSad = this.Get<SoundLoopPlayer>()!;
        foreach (var piece in destroyablePrison)
            piece.Destroyed += CheckFree;
    }

    protected override void MiniUpdate()
    {
        // Catches a house that is unlocked while its animation is still sad and puts it in place
        // at once. Unlock plays the happy state before its slide, so the slide does not meet this
        // condition.
        if (animator.State == "Sad" && Unlocked)
            UpdateState();
    }

    private void CheckFree()
    {
        // The test of Unlocked keeps the scene from starting a second time.
        if (!Unlocked && destroyablePrison.All(piece => piece.IsDestroyed))
            Unlock();
    }

    private void SetView()
    {
        var state = Unlocked ? "Happy" : "Sad";
        Log.Info("Play " + state);
        animator.Play(state);
        soundSad.SetActive(!Unlocked);
        foreach (var tears in particleCry)
            tears.SetPlay(!Unlocked);
    }
}
