/*
 * Plays a short pop of text and particles: the label climbs from 0.2 to 1.15 in one second, stays
 * for two and fades. Hide puts the view back to rest, both before each Pop and when a game state
 * is loaded.
 */
namespace Pipfleet.Game;

/// <summary>The word that rises from the ship when its gauge has grown.</summary>
public sealed class PlayerEnergyUpView : MiniBehaviour
{
    [Authored] private ParticleEmitter particle = null!;
    [Authored] private Label energyUp = null!;
    [Authored] private PopTextEffect textEffect = null!;

    public void Pop()
    {
        Hide();
        textEffect.Play();
        particle.Play();
        Tweens.Sequence()
            .Append(energyUp.Transform.TweenLocalY(1.15f, 1f).From(0.2f).Eased(FxData.Curve.Smooth))
            .Join(energyUp.TweenAlpha(1f, 0.2f).Eased(Ease.OutFlash))
            .AppendInterval(2f)
            .Append(energyUp.TweenAlpha(0f, 0.2f))
            .WithTarget(this);
    }

    protected override void OnGameStateLoaded()
    {
        Hide();
        particle.Clear();
    }

    private void Hide()
    {
        // Finds the sequence through its WithTarget(this), so a second Pop restarts the effect and
        // does not overlap the first.
        this.KillTweens();
        energyUp.Alpha = 0f;
    }
}
