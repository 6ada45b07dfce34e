/*
 * Plays a timed scene when something enters the trigger and the whole family is free, then gives
 * the pickup to the player. OnTriggerEnter builds the sequence, and HandOver, its last step,
 * brings the pickup here and collects it. The thanks field keeps the running sequence so that a
 * second entry cannot start another.
 */
namespace Pipfleet.Game;

/// <summary>The spot where a reunited family thanks the ship and hands over its reward.</summary>
public sealed class MovePickupWhenFreed : MiniBehaviour
{
    [Authored] private Npc[] npcToFree = [];
    [Authored] private Pickup pickup = null!;

    private Sequence? thanks;

    /// <summary>
    /// An empty list counts as all freed.
    /// </summary>
    private bool allFreed => npcToFree.All(npc => npc.Freed);

    protected override void OnGameStateLoaded() => pickup.Transform.Position = pickup.Origin;

    protected override void OnTriggerEnter(Collider other)
    {
        if (pickup.Owned || !allFreed || thanks is { IsAlive: true })
            return;

        Player.Instance.SetActive(false);
        Player.View.MoveTo(Transform.Position, -90f, 1.5f, Ease.OutSine);
        thanks = Tweens.Sequence().Unscaled().WithId(Fx.ToKillOnLoad)
            .AppendInterval(1.5f)
            .AppendCallback(() => Player.Emote.Play(Emotes.Question))
            .AppendInterval(1.5f);
        // Each family member adds one second: with three, the scene lasts 1.5 + 1.5 + 3 + 5 = 11
        // seconds.
        foreach (var npc in npcToFree)
            thanks.AppendCallback(() => NpcFx.Happy(npc.Tweenable, npc.Id)).AppendInterval(1f);
        thanks.AppendCallback(() => Sounds.Play(Sfx.FamillyReunited))
            .AppendCallback(() => this.GetInChildren<ParticleEmitter>()?.Play())
            .AppendInterval(5f)
            .AppendCallback(HandOver);
    }

    private void HandOver()
    {
        SteamIntegration.UnlockAchievement(Achievements.ReuniteFamilly);
        Player.Instance.SetActive(true);
        pickup.Transform.Position = Transform.Position;
        // Collect is called directly, so the pickup needs no touch and the checks in its
        // OnTriggerEnter are passed by.
        pickup.Collect();
    }
}
