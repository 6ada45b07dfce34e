/*
 * Shows a stage's result at its door: SetState applies the saved state at once, while Complete and
 * CompletePerfect play it as a ceremony. The active flag of the medal's fill doubles as the record
 * that the medal has been shown, and MedalCurrentlyEmpty reads it.
 */
namespace Pipfleet.Game;

/// <summary>The torches and the medal beside a stage's door.</summary>
public sealed class ArenaEntrance : MiniBehaviour
{
    [Authored] private Torch[] torches = [];
    [Authored] private SpriteRenderer medalFill = null!;
    [Authored] private ParticleEmitter? perfectMedal;

    public bool MedalCurrentlyEmpty => !medalFill.SceneObject.ActiveSelf;

    public void SetState(bool unlocked, bool hitless)
    {
        // A ceremony killed halfway leaves the medal enlarged or half transparent, so both values
        // go back to full first.
        medalFill.Transform.SetScale(1f);
        medalFill.SetAlpha(1f);
        medalFill.SceneObject.SetActive(hitless);
        foreach (var torch in torches)
            torch.UpdateView(unlocked);
    }

    public void Complete()
    {
        Sounds.Play(Sfx.ArenaComplete);
        foreach (var torch in torches)
            torch.Activate();
    }

    public void CompletePerfect()
    {
        var medal = medalFill.Transform;
        medalFill.SceneObject.SetActive(true);
        medalFill.SetAlpha(0f);
        medal.SetScale(3f);
        perfectMedal?.Play();
        Sounds.Play(Sfx.ArenaPerfect);
        // The medal waits a second unseen at triple size, then shrinks for 0.86 seconds while the
        // joined fade ends after 0.4; Stamp follows at 1.86 seconds.
        Tweens.Sequence()
            .AppendInterval(1f)
            .Append(medal.TweenScale(1f, 0.86f).Eased(Ease.InExpo))
            .Join(medalFill.TweenAlpha(1f, 0.4f).Eased(Ease.Linear))
            .WithId(Fx.ToKillOnLoad)
            .OnComplete(Stamp);
    }

    private void Stamp()
    {
        CameraFx.ShakePos(1.2f, 0.2f, 12);
        Sounds.Play(Sfx.CrystalBossKeyValidation);
        medalFill.Transform.SetScale(0.8f);
        medalFill.Transform.TweenScale(1f, 1.2f).Eased(Ease.OutBack);
    }
}
