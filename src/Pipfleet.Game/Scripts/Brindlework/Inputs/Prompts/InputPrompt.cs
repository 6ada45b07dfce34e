/*
 * Keeps one icon copy for each control and device it has needed, and shows at most one of them.
 * UpdateView makes the choice, and runs when the prompt is enabled or popped in, after loading,
 * and whenever DeviceManager raises ChangedSettings. It does nothing while the prompt is inactive
 * or the templates aren't loaded, so those later calls catch up. PopIn and PopOut share one tween
 * id, so each ends the other's animation.
 */
namespace Pipfleet.Game;

/// <summary>Shows the control that performs an action, as it is bound right now on the devices in use. Touch has no prompts.</summary>
public sealed class InputPrompt : MiniBehaviour
{
    private const float HiddenScale = 0.01f;

    /// <summary>
    /// Actions whose hint shows a long press instead of a tap.
    /// </summary>
    private static readonly string[] HoldActions = ["Boost"];
    private static int instances;

    private readonly Dictionary<string, InputIcon> inputIcons = [];
    private InputPrompt[] moveKeysPrompt = [];

    [Authored] private string overrideText = "";
    [Authored] private bool animated;
    [Authored] private bool showText = true;
    [Authored] private InputDeviceType forDevice;
    [Authored] private Direction textPlacement = Direction.Down;
    [Authored] private SortingLayer sortingLayer;
    [Authored] private int sortingOrderBase;

    /// <summary>A group of prompts that spells out the movement keys one by one.</summary>
    [Authored] private Transform? moveKeys;

    [Authored] public string Action { get; private set; } = "";

    public bool UpdatedOnce { get; private set; }

    /// <summary>
    /// The running count makes the id unique, as TweenPromptPop3, so killing by id touches this
    /// prompt alone.
    /// </summary>
    public string TweenId { get; } = $"TweenPromptPop{++instances}";

    public void UpdateView()
    {
        if (!SceneObject.ActiveInHierarchy || !InputIconList.IsInitialized)
            return;

        UpdatedOnce = true;
        var spellsKeys = moveKeys is not null && Action == "Move" && DeviceManager.IsKeyboard;
        moveKeys?.SceneObject.SetActive(spellsKeys);
        // After the group is switched on, because a prompt that is inactive in the hierarchy skips
        // its update.
        foreach (var key in moveKeysPrompt)
            key.UpdateView();

        // The two actions stand in for each other by device, and both names are accepted so that
        // the swap works in either direction.
        if (Action is "Shoot" or "ShootMouse")
            Action = DeviceManager.IsGamepad ? "Shoot" : "ShootMouse";

        var isForThisDevice = forDevice == InputDeviceType.All || forDevice == DeviceManager.CurrentDevice;
        // On touch, on another device than the one asked for, or while the movement keys are
        // spelled out, the icon is null and ShowOnly hides them all.
        var icon = isForThisDevice && DeviceManager.IsDesktop && !spellsKeys ? FindOrCreateIcon() : null;
        ShowOnly(icon);
        if (icon is null)
            return;

        // A copy may be left transparent by Fade, so it is made opaque before reuse, and before
        // the icon's hint starts on its own alpha.
        foreach (var text in icon.GetAllInChildren<Label>(includeInactive: true))
            text.Alpha = 1f;
        foreach (var sprite in icon.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            sprite.SetAlpha(1f);
        icon.UpdateView(
            Action, animated, showText, overrideText, HoldActions.Contains(Action), textPlacement, sortingLayer, sortingOrderBase);
    }

    public Tween PopIn(string action, string? overrideText = "", float scale = 0.6f)
    {
        Action = action;
        this.overrideText = overrideText ?? "";
        // Must come before UpdateView, which returns at once on an inactive object.
        SceneObject.SetActive(true);
        UpdateView();
        Tweens.Kill(TweenId);
        Transform.LocalScale = new Vector2(HiddenScale);
        return Transform.TweenScale(scale, 1f).Eased(FxData.Curve.Smooth).Unscaled().WithId(TweenId);
    }

    /// <summary>Null if the prompt is not showing.</summary>
    public Tween? PopOut()
    {
        if (!IsActiveAndEnabled)
            return null;

        Tweens.Kill(TweenId);
        // Switched off only at the end, so the prompt stays visible while it shrinks.
        return Transform.TweenScale(HiddenScale, 0.35f).Unscaled().WithId(TweenId).OnComplete(() => SceneObject.SetActive(false));
    }

    public void Fade(float value, float duration)
    {
        foreach (var text in this.GetAllInChildren<Label>(includeInactive: true))
        {
            text.KillTweens();
            text.TweenAlpha(value, duration).Unscaled();
        }

        foreach (var sprite in this.GetAllInChildren<SpriteRenderer>(includeInactive: true))
        {
            // Also ends a mouse icon's looping hint, which would otherwise fight over the same
            // alpha. WithTarget below ties the new tween to the sprite so a later call can end it
            // too.
            sprite.KillTweens();
            Tweens.To(() => sprite.Color.A, sprite.SetAlpha, value, duration).WithTarget(sprite).Unscaled();
        }
    }

    // A prompt is often created long after the boot, when it first pops in, so it cannot wait for the boot to subscribe.
    protected override void OnCreated()
    {
        base.OnCreated();
        // Inactive ones are included, since UpdateView hides the group whenever it isn't needed.
        moveKeysPrompt = moveKeys?.GetAllInChildren<InputPrompt>(includeInactive: true) ?? [];
        Transform.Find("_Placeholder")?.SceneObject.SetActive(false);
        DeviceManager.ChangedSettings += UpdateView;
    }

    protected override void OnGlobalObjectLoaded() => UpdateView();

    protected override void OnEnabled() => UpdateView();

    protected override void OnDisabled() => ShowOnly(null);

    protected override void OnRemoved()
    {
        // The event is static and would otherwise keep calling a removed prompt.
        DeviceManager.ChangedSettings -= UpdateView;
        base.OnRemoved();
    }

    private void ShowOnly(InputIcon? shown)
    {
        foreach (var icon in inputIcons.Values)
            icon.SceneObject.SetActive(icon == shown);
    }

    private InputIcon? FindOrCreateIcon()
    {
        // The key holds both device and control, so a rebind or another controller leads to a new
        // copy while earlier ones stay for reuse.
        var key = InputHelper.GetInputIdPlusDevice(Action);
        return inputIcons.GetValueOrDefault(key) ?? CreateIcon(key);
    }

    private InputIcon? CreateIcon(string key)
    {
        // A missing template isn't remembered, so the next update looks again.
        if (InputIconList.Get(Action)?.Copy(Transform) is not { } icon)
            return null;

        icon.SceneObject.SetLayer(SceneObject.Layer);
        icon.SceneObject.Name = key;
        icon.Transform.LocalPosition = Vector2.Zero;
        return inputIcons[key] = icon;
    }
}
