/*
 * Draws one power's icon, level and charge, with inHud choosing between the HUD and the inventory
 * form. UpdateView handles ownership and level and looks up the child parts again;
 * UpdateLoadedState refreshes what depends on the charge. In the HUD form, the PlayerPowers events
 * also keep the bar current between those calls. Every reading of the charge goes through
 * LoadRatio, where 1 or more means full.
 */
namespace Pipfleet.Game;

/// <summary>The gauge of one power, in the HUD or on the inventory screen.</summary>
public sealed class PowerView : Component
{
    [Authored] private Power power;
    [Authored] private bool inHud;

    private Image? bar;
    private Label? title;
    private Image iconEmpty = null!;
    private Image iconFull = null!;
    private ParticleEmitter? particle;
    private InputPrompt[] inputPrompts = [];
    private ItemViewHud? itemViewHud;

    /// <summary>The panel that is hidden for the current device stays silent.</summary>
    private bool CanPlayHudFeedback => !inHud || UIManager.HUD?.ActiveItemViewHud == itemViewHud;

    /// <summary>
    /// Reads as 0, an empty gauge, when the player has no powers object yet or this power has no
    /// entry.
    /// </summary>
    private float LoadRatio => Player.Powers?.LoadRatio.GetValueOrDefault(power) ?? 0f;

    public void UpdateView()
    {
        var owned = PlayerHelper.HasPower(power);
        SceneObject.SetActive(owned);
        if (!owned)
            return;

        // The gauge may be inside a screen that has never been open.
        FindParts();
        SyncLoadState();
        var level = PlayerStats.GetPowerStats(power);
        // Levels count from 1 and the sprites from 0, so level 3 takes index 2. A level of 0 would
        // give index -1 and throw.
        iconEmpty.Sprite = SpriteData.PowersHudEmpty[power][level - 1];
        iconFull.Sprite = SpriteData.PowersHudFull[power][level - 1];
        if (!inHud)
        {
            title?.Text = $"{Loc.Get($"Inventory/Stats/Power{power}Level")} lvl.{level}";
            // The inventory shows the full icon whatever the charge; in the HUD, UpdateLoadedState
            // turns it on only at full charge.
            iconFull.SceneObject.SetActive(true);
        }
        else if (LoadRatio >= 1f && CanPlayHudFeedback)
            particle?.Play();
    }

    public void UpdateLoadedState()
    {
        // An inactive gauge is skipped, so its bar can fall behind; OnEnabled catches it up.
        if (!SceneObject.ActiveInHierarchy)
            return;

        SyncLoadState();
        var loaded = LoadRatio >= 1f;
        // Switching off the whole emitter object hides particles already in the air during a pause
        // or on the panel not in use.
        particle?.SceneObject.SetActive(!PauseManager.IsPaused && CanPlayHudFeedback);
        iconFull.SceneObject.SetActive(loaded);
        foreach (var prompt in inHud ? inputPrompts : [])
            prompt.SceneObject.SetActive(loaded);
    }

    protected override void OnCreated()
    {
        FindParts();
        if (!inHud)
            return;

        PlayerPowers.Increased += OnIncreased;
        PlayerPowers.Reloaded += OnReloaded;
        PlayerPowers.Used += OnUsed;
    }

    protected override void OnEnabled() => SyncLoadState();

    /// <summary>
    /// Removing a handler that was never added does nothing, so the inventory form needs no check
    /// of inHud here.
    /// </summary>
    protected override void OnRemoved()
    {
        PlayerPowers.Increased -= OnIncreased;
        PlayerPowers.Reloaded -= OnReloaded;
        PlayerPowers.Used -= OnUsed;
    }

    /// <summary>
    /// May run more than once, and before OnCreated, because UpdateView calls it too. Bar, title
    /// and particle are optional and may stay null; the two icons are required.
    /// </summary>
    private void FindParts()
    {
        bar = SceneObject.GetComponentNamed<Image>("Bar", true);
        title = SceneObject.GetComponentNamed<Label>("Title", true);
        iconEmpty = SceneObject.GetComponentNamed<Image>("IconEmpty", true)!;
        iconFull = SceneObject.GetComponentNamed<Image>("IconFull", true)!;
        particle = SceneObject.GetComponentNamed<ParticleEmitter>("ParticleFull", true);
        inputPrompts = this.GetAllInChildren<InputPrompt>(includeInactive: true);
        itemViewHud = this.GetInParent<ItemViewHud>();
    }

    private void SyncLoadState() => bar?.FillAmount = LoadRatio;

    private void OnIncreased(Power changed)
    {
        if (changed != power || bar is null)
            return;

        SyncLoadState();
        // End any flash still running first, so that quick gains restart the effect instead of
        // letting two tweens drive the same value.
        bar.Material.KillAndResetFlashIntensity();
        bar.Material.DOQuickFlash(0.15f, 0.35f, 0f);
    }

    private void OnReloaded(Power changed)
    {
        if (changed != power)
            return;

        if (CanPlayHudFeedback)
            particle?.Play();
        Sounds.Play(Sfx.PlayerBombLoaded, pitch: 2 - (int)power / 2);
    }

    private void OnUsed(Power changed)
    {
        if (changed == power)
            SyncLoadState();
    }
}
