/*
 * Entering the trigger while the lock is shut darkens the slots and builds one sequence that
 * checks them in turn, then decides. The slots only display saved flags; the decision reads a
 * separate count of freed spirits.
 */
namespace Pipfleet.Game;

/// <summary>The altar at the tower's foot, which calls the roll of the tiny spirits.</summary>
public sealed class SpiritTowerUnlocker : MiniBehaviour, IUnlocker
{
    private const int SpiritsNeeded = 8;

    [Authored] private SpiritLockSlot[] spiritSlots = [];
    [Authored] private Lock? target;

    private Sequence? seq;

    public Lock? Target => target;
    public Lock? TargetBis => null;

    protected override void OnGameStateLoaded() => ShowSlots(target is { Unlocked: true });

    protected override void OnTriggerEnter(Collider other)
    {
        // A missing target stops here too, and so does a roll call still playing, so a second
        // contact cannot start another over it.
        if (target is not { Unlocked: false } || seq is { IsPlaying: true })
            return;

        seq = Tweens.Sequence().WithId(Fx.ToKillOnLoad);
        spiritSlots.Log(nameof(spiritSlots), true);
        ShowSlots(false);
        foreach (var (index, slot) in spiritSlots.Index())
            seq.AppendInterval(0.3f).AppendCallback(() => slot.CheckActive(WorldState.Get($"NpcTiny{index}"), index));
        // With eight slots the last check falls at 2.4 s and the decision at 3.4 s.
        seq.AppendInterval(1f).AppendCallback(Decide);
    }

    private void ShowSlots(bool lit)
    {
        foreach (var slot in spiritSlots)
            slot.spriteActive.Enabled = lit;
    }

    private void Decide()
    {
        if (WorldState.NbNpcTinyFreed < SpiritsNeeded)
        {
            Player.Emote.Play(Emotes.Shameful);
            return;
        }

        CameraFx.ShakeAngle(0.5f, 1.5f, timeIndependent: true);
        Player.Emote.Play(Emotes.Greet);
        this.UnlockTargets();
    }
}
