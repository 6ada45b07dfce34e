/*
 * Reveals the label's text while its colour swings between the resting colour and the glint. Both
 * tweens are tied to this component, so Play can be called again at any moment and starts over.
 */
namespace Pipfleet.Game;

/// <summary>Spells out a word that rises from the ship, and lets a glint pass over it.</summary>
public sealed class PopTextEffect : Component
{
    private const float SweepDuration = 3f;

    [Authored] private float revealDuration;
    [Authored] private Color glint = Color.White;

    private Label label = null!;
    private Color rest;
    private float lightAngle;

    public void Play()
    {
        this.KillTweens();
        Tweens.To(() => label.Revealed, share => label.Revealed = share, 1f, revealDuration).From(0f).Unscaled().WithTarget(this);
        Tweens.To(() => lightAngle, Light, MathF.Tau, SweepDuration).From(0f).Eased(Ease.Linear).Repeated(2).WithTarget(this);
    }

    protected override void OnCreated()
    {
        label = SceneObject.Get<Label>()!;
        rest = label.Color;
    }

    private void Light(float angle)
    {
        lightAngle = angle;
        // The absolute sine peaks at a quarter and three quarters of the turn, so each sweep
        // glints twice. The label's own alpha is kept, so a fade set elsewhere survives.
        label.Color = Color.Lerp(rest, glint, MathF.Abs(MathF.Sin(angle))).WithAlpha(label.Alpha);
    }
}
