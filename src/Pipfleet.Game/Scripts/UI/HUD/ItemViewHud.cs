/*
 * Keeps the item panel in step with the player's state. OnCreated looks up the children by name
 * and fills the dictionaries of powers and currencies, which must happen before the other methods
 * run. Power gauges are redrawn on load, on a power pickup and on a change of stats, while keys,
 * prompts and the arena badge are polled in MiniUpdate. The currency counters look after
 * themselves once OnGameStateLoaded has hidden and refreshed them.
 */
namespace Pipfleet.Game;

/// <summary>The HUD's panel of powers, currencies, keys and prompts. There is one for touch and one for the other devices.</summary>
public sealed class ItemViewHud : MiniBehaviour
{
    public PowerView PowerSlow = null!;
    public PowerView PowerAlly = null!;
    public PowerView PowerBomb = null!;

    [Authored] private Image hitlessFull = null!;
    [Authored] private UIElement hitless = null!;
    [Authored] private ParticleEmitter particleLoseHitless = null!;
    [Authored] private ParticleEmitter mapDetected = null!;
    [Authored] private ParticleEmitter mapSignal = null!;
    [Authored] private Button? m_DebugBtn;

    private Label crystalKeyValue = null!;
    /// <summary>
    /// Starts at a count that cannot occur, so the first update writes the label.
    /// </summary>
    private int keysShown = -1;

    public SceneObject TeleportPrompt { get; private set; } = null!;
    public SceneObject MapPrompt { get; private set; } = null!;
    public SceneObject BossKey { get; private set; } = null!;
    public SceneObject CrystalKey { get; private set; } = null!;
    public Dictionary<Power, PowerView> Powers { get; } = [];
    /// <summary>
    /// UIAnimation also looks up the super crystal's icon here to make it pop.
    /// </summary>
    public Dictionary<Currency, CurrencyView> CurrenciesView { get; } = [];

    public void LoseArenaClean()
    {
        particleLoseHitless.Play();
        Sounds.Play(Sfx.ExplosionCrystalLock);
        // Shakes the badge and reddens its full image; Denied adds its own sound to the one above.
        UIAnimation.Denied(hitless, icon: hitlessFull);
    }

    public void PingMapSignal() => mapSignal.Play();

    public void PingMapDetected()
    {
        MapPrompt.Transform.ShakePosition(1.25f, 10f, 40).Unscaled();
        mapDetected.Play();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        (Powers[Power.Slow], Powers[Power.Ally], Powers[Power.Bomb]) = (PowerSlow, PowerAlly, PowerBomb);
        TeleportPrompt = Child<Transform>("TeleportPrompt").SceneObject;
        MapPrompt = Child<Transform>("MapPrompt").SceneObject;
        BossKey = Child<Transform>("BossKey").SceneObject;
        CrystalKey = Child<Transform>("CrystalKey").SceneObject;
        crystalKeyValue = Child<Label>("CrystalKeyValue");
        // Both subscriptions are taken back in OnRemoved, or the events would go on calling a
        // removed panel.
        StatsPickup.PowerCollected += OnPowerCollected;
        Player.StatsChanged += UpdatePowers;
        CurrenciesView[Currency.Lore] = Child<CurrencyView>("CurrencyLore");
        CurrenciesView[Currency.Scarab] = Child<CurrencyView>("CurrencyScarab");
        CurrenciesView[Currency.SuperCrystal] = Child<CurrencyView>("CurrencyCrystalSuper");
        m_DebugBtn?.SceneObject.SetActive(false);
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        StatsPickup.PowerCollected -= OnPowerCollected;
        Player.StatsChanged -= UpdatePowers;
    }

    protected override void OnGameStateLoaded()
    {
        UpdatePowers();
        foreach (var counter in CurrenciesView.Values)
        {
            // Counters left open from before the load slide out at once instead of waiting 2
            // seconds.
            counter.Disappear(withDelay: false);
            counter.UpdateView();
        }
    }

    protected override void MiniUpdate()
    {
        // Keys are counted per dungeon, so a change of dungeon can change the number without a
        // pickup.
        var keys = PlayerState.DungeonKeys[LocationManager.DungeonIndex];
        // The badge needs both an arena and a running encounter; the full image lies over it for
        // as long as the encounter is well done.
        hitless.SceneObject.SetActive(LocationManager.InArena && EncounterClose.Current is not null);
        hitlessFull.Enabled = EncounterClose.Current is { IsWellDone: true };
        BossKey.SetActive(PlayerState.DungeonBossKeys[LocationManager.DungeonIndex] > 0);
        CrystalKey.SetActive(keys > 0);
        // The label is written just when the count changes: 2 shows as 2, and 0 clears the text.
        if (keys != keysShown)
            crystalKeyValue.Text = (keysShown = keys) > 0 ? keys.Str() : "";

        // Refreshes the loaded state at every update, whereas the full redraw in UpdatePowers
        // waits for an event.
        foreach (var gauge in Powers.Values)
            gauge.UpdateLoadedState();
        TeleportPrompt.SetActive(PlayerHelper.CanTeleport);
        MapPrompt.SetActive(PlayerHelper.HasAMap);
    }

    /// <summary>
    /// The name must exist below this object. A missing prompt or key fails at once in OnCreated,
    /// where its SceneObject is read.
    /// </summary>
    private T Child<T>(string name)
        where T : Component => SceneObject.GetComponentNamed<T>(name, true)!;

    private void OnPowerCollected() => UpdatePowers();

    private void UpdatePowers()
    {
        foreach (var gauge in Powers.Values)
            gauge.UpdateView();
    }
}
