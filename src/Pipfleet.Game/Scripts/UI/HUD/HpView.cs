/*
 * Lights one crystal for each whole hit point and hides those beyond the maximum. It listens to
 * the player's HpChanged and redraws in full on each change; in the HUD it also breaks lost
 * crystals or punches a restored one.
 */
namespace Pipfleet.Game;

/// <summary>The row of crystals that shows the ship's hit points.</summary>
public sealed class HpView : MiniBehaviour
{
    private const float MostDamageShown = 2f;

    [Authored] private bool inHud;

    private CrystalHpView[]? hpCrystals;
    private Destroyable? playerDestroyable;

    public void UpdateView(float damage, bool restored)
    {
        hpCrystals ??= this.GetAllInChildren<CrystalHpView>(includeInactive: true);
        var ship = Player.Instance.Destroyable;
        // Infinite hit points become int.MinValue, so no crystal is lit and the lookups below find
        // none.
        var current = float.IsInfinity(ship.HpCurr) ? int.MinValue : (int)ship.HpCurr;
        foreach (var (index, crystal) in hpCrystals.Index())
            crystal.UpdateView(index < ship.HpMax, index < current);

        if (!inHud)
            return;

        // Bigger hits are redrawn without the breaking effect.
        if (damage is > 0f and <= MostDamageShown)
        {
            // The current value is already reduced: falling from 5 to 3 breaks the crystals at
            // index 3 and 4, one after the other.
            for (var lost = 0; lost < damage; lost++)
                hpCrystals.ElementAtOrDefault(current + lost)?.Break(lost);
        }
        else if (restored)
        {
            Sounds.Play(Sfx.DropHP);
            Sounds.Play(Sfx.PlayerHPExplodeB);
            hpCrystals.ElementAtOrDefault(current - 1)?.Punch();
        }
    }

    protected override void OnGlobalObjectLoaded()
    {
        playerDestroyable = Player.Instance.Destroyable;
        playerDestroyable.HpChanged += UpdateView;
    }

    /// <summary>
    /// Zero damage and no restoring, so loading redraws the row without effects or sounds.
    /// </summary>
    protected override void OnGameStateLoaded() => UpdateView(0f, false);

    protected override void OnRemoved()
    {
        base.OnRemoved();
        playerDestroyable?.HpChanged -= UpdateView;
    }
}
