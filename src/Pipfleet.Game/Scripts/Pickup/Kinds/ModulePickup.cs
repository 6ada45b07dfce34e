/*
 * Grants a module as soon as collecting starts, not when the show ends: Collect sets the module,
 * marks the pickup owned and then saves, so the save holds both. EndCollect follows with what
 * depends on the module's id. OnCreated picks the pop emitter by colour.
 */
namespace Pipfleet.Game;

public class ModulePickup : Pickup
{
    public Modules id;
    public bool particleGold;

    public Modules Id => id;

    public override void Collect()
    {
        base.Collect();
        PlayerState.SetModule(id, true, false);
        MarkOwned();
        SaveManager.StoreSaveFile(true);
    }

    public override void EndCollect()
    {
        base.EndCollect();
        if (id == Modules.Rage)
            SteamIntegration.UnlockAchievement(Achievements.FindModuleRage);
        if (id == Modules.PrimordialCrystal)
            Player.Instance.Destroyable.RestoreMissingHp();
        SteamIntegration.CheckTrackedAchievements();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ShineEffect?.Sprite = Sprite.Sprite;
        // The base call has already looked up a pop emitter by name prefix; this one replaces it,
        // so it must come second.
        ParticlesPop = SceneObject.GetComponentNamed<ParticleEmitter>(particleGold ? "PickupPopGold" : "PickupPopBlue");
    }
}
