/*
 * Writes the module and the owned flag in Collect, before the show, and saves last so that the
 * file holds both. EndCollect leaves only the achievements and the healing for after the show.
 * OnCreated gives the shine the pickup's own sprite.
 */
namespace Pipfleet.Game;

public sealed class ModulePickup : Pickup
{
    [Authored] private bool particleGold;

    [Authored] public Modules Id { get; private set; }

    public override void Collect()
    {
        base.Collect();
        PlayerState.SetModule(Id, true);
        MarkOwned();
        SaveManager.StoreSaveFile(true);
    }

    public override void EndCollect()
    {
        base.EndCollect();
        if (Id == Modules.Rage)
            SteamIntegration.UnlockAchievement(Achievements.FindModuleRage);
        if (Id == Modules.PrimordialCrystal)
            Player.Instance.Destroyable.RestoreMissingHp();
        SteamIntegration.CheckTrackedAchievements();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ShineEffect?.Sprite = Sprite.Sprite;
        // Overrides the emitter that the base class found by the prefix "PickupPop", so the base
        // call has to run first.
        ParticlesPop = SceneObject.GetComponentNamed<ParticleEmitter>(particleGold ? "PickupPopGold" : "PickupPopBlue", true);
    }
}
