/*
 * Turns hits into lost hit points and, at zero, into destruction. CheckCollision filters a
 * projectile by tag and passes it to GetDamaged, which works out the loss, raises the events and
 * then either starts the recovery or calls GetDestroyed. Other code can call the last two directly
 * and so skip the earlier checks. HpCurr and IsDestroyed are the state they share.
 */
namespace Pipfleet.Game;

// The damage model: from a hit to lost hit points, and on to destruction.
public partial class Destroyable
{
    public bool IsHitBy(string tag) => getHitBy.Contains(tag);

    public override void CheckCollision(SceneObject incomingGo, float damage, Vector2 contact = default, bool triggerFx = true)
    {
        // Recovering is tested here and not in GetDamaged, so a direct call hurts even during
        // recovery.
        if (IsHitBy(incomingGo.Tag) && !Recovering)
            GetDamaged(damage, incomingGo.Tag, contact, triggerFx);
    }

    public override void GetDamaged(
        float damage, string? damagerTag = "", Vector2 contact = default, bool triggerFx = true, bool byPassModuleCheck = false)
    {
        if (damage == 0f || Invincible || IsDestroyed)
            return;
        if (isPlayer && !byPassModuleCheck && ModulesCancel(damage))
            return;

        var isSupershot = damagerTag == TagTable.PlayerEmissionSuper;
        var isPlayerShot = isSupershot || damagerTag == TagTable.PlayerEmission;
        // CriticChance is a percentage, hence the factor of 100, and only enemies take critical
        // hits.
        var critical = isPlayerShot && enemy is not null && Maths.Rand * 100f <= PlayerStats.CriticChance;
        if (isPlayerShot && Maths.Rand * 100f <= PlayerStatsDerived.StunChance)
            enemy?.Status?.StunStart(PlayerData.BlueBulletStunDuration);

        // With DefenseMod 0.5, damage 10 and a critical modifier of 2, the loss is 10. Clamped
        // damage is 1 whatever the hit, though a supershot still scales it below.
        var effective = clampDamage ? 1f : DefenseMod * damage * (critical ? PlayerData.CriticModifier : 1);
        if (isSupershot)
            effective *= DamageCoefSuperEmission;

        HpCurr = MathF.Max(HpCurr - effective, 0f);
        Damaged?.Invoke();
        // Reports the full loss, not what was left: 5 dealt to 3 hit points reports 5.
        HpChanged?.Invoke(effective, false);
        if (triggerFx)
            Fx.GetDamaged(this, damagerTag, critical, recoveryDuration, sizable, contact, showMiniParticle);

        if (HpCurr <= 0f)
            GetDestroyed(damagerTag);
        else
            recovery?.StartCount();
    }

    public override void GetDestroyed(string? damagerTag = "")
    {
        if (IsDestroyed)
            return;
        // Comes before the Invincible test, so a direct call on an invincible object is still
        // reported.
        if (achievementLinked != "")
            SteamIntegration.CheckDestroyableDestroyed(achievementLinked);
        if (Invincible)
            return;

        if (playSecretOnDeath)
            Sounds.Play(Sfx.Secret, delay: 0.4f);
        // Set before the events, so a handler that damages or destroys this object again returns
        // at once.
        IsDestroyed = true;
        // Stored under the scene object's name, so renaming the object loses its saved state.
        if (Permanent && GameManager.SaveEncounters)
            WorldState.Set(SceneObject.Name, true);
        HpCurr = 0f;
        Destroyed?.Invoke();
        Fx.GetDestroyed(this, sizable, damagerTag, showMiniParticle);
        if (linkedTorch is not null)
            AnnounceLinkedTorch();

        if (deactivateOnDestroy && poolable is not null)
            poolable.Recycle();
        else if (deactivateOnDestroy)
            Target.SetActive(false);
        DestroyedEnd?.Invoke();
    }

    private bool ModulesCancel(float damage)
    {
        // This chance is compared with Maths.Rand directly, as a fraction and not a percentage.
        if (PlayerHelper.HasModule(Modules.HearthCrystal) && Maths.Rand <= PlayerData.HeartCrystalChance)
        {
            recovery?.StartCount();
            Damaged?.Invoke();
            Fx.FlashShip(this, recoveryDuration, isPlayer: true);
            Player.Emote.Play(Emotes.Ok);
            Player.View.ModuleHeartCrystalProc();
            return true;
        }

        // Bursts only if the raw damage would leave hit points, and returns false below, so the
        // hit still counts.
        if (PlayerHelper.HasModule(Modules.Retaliation) && HpCurr - damage > 0f)
            Player.Weapon.UseBurst();
        return false;
    }

    private void AnnounceLinkedTorch()
    {
        particleActivate?.Play();
        if (!string.IsNullOrEmpty(sfxActivate))
            Sounds.Play(sfxActivate);
        Player.Instance.SetActive(false);
        // Unscaled, so slowed game time doesn't stretch the wait.
        Tweens.After(1f, TravelToLinkedTorch, unscaled: true);
    }

    private void TravelToLinkedTorch() =>
        CameraManager.Instance.Traveling(linkedTorch!.Transform.Position, FxData.Traveling.LiteLinkedTorch, linkedTorch.Lite);
}
