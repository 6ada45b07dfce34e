/*
 * Moves, fades, scales and shakes interface parts with unscaled tweens. The smooth transitions run
 * Fade for opacity and add a vertical slide, after Settled has put the part back on the origin
 * kept by its UIElement; the Many variants stagger them over a list. Denied shakes a part and
 * flashes colours through Blush, and HudPopTarget picks the HUD icon that HudPop makes jump.
 * Tweens already running on a target are killed before new ones start, so a call may interrupt an
 * earlier one.
 */
namespace Pipfleet.Game;

/// <summary>The movements that menus and the HUD share. All of them run while the game is paused.</summary>
public static class UIAnimation
{
    private const float DropHeight = 30f;
    private const float SinkDepth = 15f;

    private static readonly Color Refusal = new(1f, 0f, 0f);

    /// <summary>
    /// The object is switched on first, even for a fade to 0, since the tween needs something
    /// visible to work on. Without a CanvasGroup just the input prompts fade. A value between 0 and
    /// 1 leaves the raycast blocking as it was.
    /// </summary>
    public static void Fade(Component behaviour, float value, float delay = 0f)
    {
        behaviour.SceneObject.SetActive(true);
        FadeInputIcon(behaviour.SceneObject, value);
        if (behaviour.Get<CanvasGroup>() is not { } group)
            return;

        // What is on its way out must not answer a second press.
        if (value is 0f or 1f)
            group.BlocksRaycasts = value == 1f;

        // Left running, an earlier fade-out would keep pulling the alpha down and switch the
        // object off at its end, even after a new fade-in.
        group.KillTweens();
        var duration = value == 1f ? FxData.UI.SmoothInDuration : FxData.UI.SmoothOutDuration;
        var fade = group.TweenAlpha(value, duration).Delayed(delay).Unscaled();
        if (value == 0f)
            fade.OnComplete(() => behaviour.SceneObject.SetActive(false));
    }

    /// <summary>
    /// With an origin at Y 100 the part starts at 130 and lands on 100, waiting at 130 while the
    /// delay lasts. Needs a UIElement on the same object.
    /// </summary>
    public static void SmoothIn(Component behaviour, float delay = 0f)
    {
        Fade(behaviour, 1f, delay);
        // Settling comes before the offset, so repeated calls start from the origin and the 30
        // units never add up.
        var element = Settled(behaviour);
        element.Rect.AnchoredPosition += new Vector2(0f, DropHeight);
        element.Rect.TweenAnchoredY(element.AnchoredOrigin.Y, FxData.UI.SmoothInDuration).Delayed(delay).Unscaled();
    }

    public static void SmoothOut(Component behaviour, float delay = 0f)
    {
        // Fade would switch a hidden object on again just to fade it away.
        if (!behaviour.SceneObject.ActiveInHierarchy)
            return;

        Fade(behaviour, 0f, delay);
        var element = Settled(behaviour);
        // This callback also hides objects without a CanvasGroup, for which Fade returns before it
        // registers its own.
        element.Rect.TweenAnchoredY(element.AnchoredOrigin.Y - SinkDepth, FxData.UI.SmoothOutDuration)
            .Eased(Ease.InSine).Delayed(delay).Unscaled()
            .OnComplete(() => behaviour.SceneObject.SetActive(false));
    }

    public static void SmoothInMany(IReadOnlyList<Component> behaviours)
    {
        // Spreads the starts over one duration: four parts begin at 0, 1/4, 1/2 and 3/4 of it, so
        // the last ends after 1.75 durations.
        for (var i = 0; i < behaviours.Count; i++)
            SmoothIn(behaviours[i], i * FxData.UI.SmoothInDuration / behaviours.Count);
    }

    public static void SmoothOutMany(IReadOnlyList<Component> behaviours)
    {
        for (var i = 0; i < behaviours.Count; i++)
            SmoothOut(behaviours[i], i * FxData.UI.SmoothOutDuration / behaviours.Count);
    }

    public static void Denied(
        UIElement? e = null, Label? value = null, Image? icon = null, SpriteRenderer? sprite = null, bool playSound = true)
    {
        if (playSound)
            Sounds.Play(Sfx.MenuCancelLite);

        // The null-forgiving lambdas are fine with a missing target, because Blush returns before
        // calling them.
        Blush(sprite, color => sprite!.Color = color);
        Blush(icon, color => icon!.Color = color);
        Blush(value, color => value!.Color = color);
        if (e is null)
            return;

        // The shake swings around the origin, as Settled has just restored it, and is tied to the
        // rect so that the next Settled can kill it.
        var rect = Settled(e).Rect;
        Tweens.Shake(() => rect.AnchoredPosition, at => rect.AnchoredPosition = at, 0.5f, new Vector2(7.5f), vibrato: 50)
            .WithTarget(rect).Unscaled();
    }

    public static void HudPop(Transform target)
    {
        target.KillTweens();
        // From makes the tween run from 1.25 back to the current scale, so a pop cut short must
        // first be set back to 1 or it would end at the wrong size.
        target.LocalScale = Vector2.One;
        target.TweenScale(1.25f, 0.5f).From().Eased(Ease.OutBack).Unscaled();
    }

    public static void HudPopTarget(Drop.Type type)
    {
        if (type == Drop.Type.CrystalHp)
            HudPop(UIManager.HUD.HpView.Transform);
        else if (type == Drop.Type.CrystalSuper)
            HudPop(UIManager.HUD.ItemViewHud.CurrenciesView[Currency.SuperCrystal].Icon.Transform);
    }

    public static void HudPopTarget(PickupType type)
    {
        if (type == PickupType.BossKey)
            HudPop(UIManager.HUD.ItemViewHud.BossKey.Transform);
        else if (type == PickupType.CrystalKey)
            HudPop(UIManager.HUD.ItemViewHud.CrystalKey.Transform);
        else if (type == PickupType.Hp)
            HudPop(UIManager.HUD.HpView.Transform);
    }

    public static void Scale(Transform target, float value)
    {
        target.KillTweens();
        target.TweenScale(value, 0.15f).Unscaled();
    }

    public static void FadeInputIcon(SceneObject holder, float value)
    {
        foreach (var prompt in holder.GetAllInChildren<InputPrompt>(includeInactive: true))
            prompt.Fade(value, FxData.UI.PlayerMenuFadeDuration);
    }

    private static UIElement Settled(Component behaviour)
    {
        var element = behaviour.Get<UIElement>()!;
        element.Rect.KillTweens();
        element.ResetToOrigin(byAnchor: true);
        return element;
    }

    private static void Blush(Component? target, Action<Color> paint)
    {
        if (target is null)
            return;

        target.KillTweens();
        paint(Refusal);
        // The colour settles on white, whatever the target had before.
        Tweens.To(() => Refusal, paint, Color.White, 0.75f).Eased(Ease.OutBounce).WithTarget(target).Unscaled();
    }
}
