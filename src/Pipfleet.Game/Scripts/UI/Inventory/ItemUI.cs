/*
 * Redraws the general part of the inventory from player state, passing shards, currencies and
 * skills on to their own views and drawing energy and weapon itself.
 */
namespace Pipfleet.Game;

/// <summary>The inventory's shards, currencies, skills, energy and weapon.</summary>
public sealed class ItemUI : Component
{
    [Authored] private Image weapon = null!;
    [Authored] private Image[] energyIcons = [];
    [Authored] private Label weaponText = null!;
    [Authored] private CurrencyView[] currencies = [];
    [Authored] private HpShardView hpShardViews = null!;

    [Authored] public SkillView[] SkillViews { get; private set; } = [];

    public void UpdateView()
    {
        hpShardViews.UpdateView();
        Array.ForEach(currencies, currency => currency.UpdateView());
        Array.ForEach(SkillViews, skill => skill.UpdateView());
        // An energy level of 2 lights the icons at 0 and 1 and turns the rest off.
        foreach (var (k, icon) in energyIcons.Index())
            icon.Enabled = k < PlayerState.StatsLevel[Stats.Energy];

        weapon.Transform.Parent!.SceneObject.SetActive(PlayerHelper.HasWeaponItem);
        if (!PlayerHelper.HasWeaponItem)
            return;

        weaponText.Text =
            $"{Loc.Get("Inventory/Stats/BulletNumber")} {Loc.Get("Inventory/Other/Level")}{PlayerStats.BulletNumber}";
        // Bullet numbers count from 1, so 1 takes sprite 0. The return above keeps a player
        // without a weapon from reaching this index.
        weapon.Sprite = SpriteData.Weapons[PlayerStats.BulletNumber - 1];
        weapon.SetNativeSize();
    }
}
