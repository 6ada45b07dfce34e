/*
 * Gathers the views shown during play and switches them with the pause state. On creation it finds
 * its child views and subscribes to PauseManager, whose events then call Deactivate and Activate.
 * FadeIn and Fade0ut change the opacity through UIAnimation and tell listeners through OnFadeout.
 * Other code reaches the item panel that suits the device through ItemViewHud.
 */
namespace Pipfleet.Game;

/// <summary>The overlay shown during play. It hides while the game is paused, and fades on request.</summary>
public sealed class HUD : UIElement
{
    public JoyStickPanel JoyStickPanel = null!;
    public Image TrapBlur = null!;
    public Image TrapShadow = null!;
    public Image TrapSpikes = null!;

    [Authored] private ItemViewHud? touchItemViewHud;
    [Authored] private ItemViewHud? gamepadItemViewHud;

    /// <summary>True as the HUD starts to fade out, false as it starts to fade in.</summary>
    public static event Action<bool>? OnFadeout;

    public XpViewHUD XpViewHud { get; private set; } = null!;
    public HpView HpView { get; private set; } = null!;
    public HpShardPopUp HpShardPopUp { get; private set; } = null!;
    public Vector2 TrapSpikesScaleBase { get; private set; }

    public ItemViewHud? TouchItemViewHud => touchItemViewHud;
    public ItemViewHud? GamepadItemViewHud => gamepadItemViewHud;
    public ItemViewHud ItemViewHud => ActiveItemViewHud;

    /// <summary>
    /// Worked out at each read, so it follows the device. The panel of the other kind steps in if
    /// the preferred one is not assigned; at least one must be.
    /// </summary>
    public ItemViewHud ActiveItemViewHud =>
        (DeviceManager.IsDesktop ? gamepadItemViewHud ?? touchItemViewHud : touchItemViewHud ?? gamepadItemViewHud)!;

    public void FadeIn(float delay = 0f)
    {
        UIAnimation.Fade(this, 1f, delay);
        // Raised at the call, before any delay has passed.
        OnFadeout?.Invoke(false);
    }

    public void Fade0ut(float delay = 0f)
    {
        // The fade switches the whole object off when it ends, and FadeIn switches it on again.
        UIAnimation.Fade(this, 0f, delay);
        OnFadeout?.Invoke(true);
    }

    public void Activate()
    {
        Log.Info("[Freeze] - HUD Activate");
        SetShown(true);
    }

    public void Deactivate() => SetShown(false);

    protected override void OnCreated()
    {
        // Must come before the base call, which stores the CanvasGroup; without one, Fade could
        // not change the opacity.
        if (this.Get<CanvasGroup>() is null)
            SceneObject.Add<CanvasGroup>();
        base.OnCreated();
        XpViewHud = this.GetInChildren<XpViewHUD>(includeInactive: true)!;
        HpView = this.GetInChildren<HpView>(includeInactive: true)!;
        HpShardPopUp = this.GetInChildren<HpShardPopUp>(includeInactive: true)!;
        TrapBlur.Alpha = TrapShadow.Alpha = 0f;
        TrapSpikesScaleBase = TrapSpikes.Transform.LocalScale;
        PauseManager.Paused += Deactivate;
        // The subscription outlives the object being switched off, which is how a resume can bring
        // the HUD back.
        PauseManager.Resumed += Activate;
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        PauseManager.Paused -= Deactivate;
        PauseManager.Resumed -= Activate;
    }

    /// <summary>
    /// Touches the active flags alone, so an opacity left by a fade stays as it is.
    /// </summary>
    private void SetShown(bool shown)
    {
        XpViewHud.ParticleAvailable.SceneObject.SetActive(shown);
        SceneObject.SetActive(shown);
    }
}
