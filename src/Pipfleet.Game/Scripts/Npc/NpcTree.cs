/*
 * Keeps a tree asleep until its lock opens, then opens the passage in its mouth. Unlock plays the
 * awakening and saves it, while UpdateState only restores the matching pose whenever the tree is
 * enabled. Both end in UpdateFx, which ties the sleep particles and sounds to Unlocked.
 */
namespace Pipfleet.Game;

/// <summary>A sleeping tree whose mouth is a passage.</summary>
public sealed class NpcTree : Lock
{
    [Authored] private Transition? mouthTransition;
    [Authored] private ParticleEmitter[] particlesSleep = [];
    [Authored] private ParticleEmitter? particleWakeUp;

    private SoundPlayer[] soundPlayers = [];
    private Animator animator = null!;

    public override void Unlock()
    {
        particleWakeUp?.Play();
        Sounds.Play(Sfx.NpcTreeWakeUp);
        mouthTransition?.Unlock();
        SaveUnlockedState();
        animator.Play("WakeUp");
        SteamIntegration.UnlockAchievement(Achievements.WakeUpTree);
        // Comes after the save, because UpdateFx reads Unlocked to decide whether the sleep
        // effects stop.
        UpdateFx();
    }

    public override void SaveUnlockedState()
    {
        // The passage is saved together with the tree, so that the two agree after a load.
        mouthTransition?.SaveUnlockedState();
        base.SaveUnlockedState();
    }

    public override void UpdateState()
    {
        animator.Play(Unlocked ? "Awake" : "Sleep");
        UpdateFx();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        animator = this.Get<Animator>()!;
        soundPlayers = this.GetAllInChildren<SoundPlayer>();
    }

    protected override void OnEnabled() => UpdateState();

    private void UpdateFx()
    {
        foreach (var particles in particlesSleep)
            particles.SetPlay(!Unlocked);
        foreach (var snore in soundPlayers)
            snore.SetActive(!Unlocked);
    }
}
