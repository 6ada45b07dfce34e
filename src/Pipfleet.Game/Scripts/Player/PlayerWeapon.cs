/*
 * Fires the ship's guns at a limited rate. UpdateStats copies the stats into the cached delay,
 * damage and bullet data, so it has to run before the first shot and again after a stat changes.
 * MiniFixedUpdate counts the time since the last volley; once that reaches Interval, Use picks the
 * supershot, primordial or main fire. UseBurst stands apart from this and neither waits for the
 * counter nor resets it.
 */
namespace Pipfleet.Game;

/// <summary>The ship's guns: which of them fire, what they fire, and how often.</summary>
public sealed class PlayerWeapon : MiniBehaviour
{
    private const float MainBulletHomingRadiusBonus = 5f;
    private const float MainBulletHomingMaxAngle = 16f;

    [Authored] private Bullet bulletTemplate = null!;
    [Authored] private Bullet bulletTemplateSupershotExtra = null!;
    [Authored] private Bullet bulletTemplatePrimordial = null!;
    [Authored] private Bullet bulletTemplateBurst = null!;
    [Authored] private Bullet bulletTemplateRage = null!;

    /// <summary>One group for each number of guns, from one up.</summary>
    [Authored] private EmitterGroup[] mainGun = [];

    /// <summary>Each level of the supershot adds the next group.</summary>
    [Authored] private EmitterGroup[] supershotExtra = [];
    [Authored] private BulletEmitter[] burstEmitters = [];

    /// <summary>
    /// One set of data for each kind of shot, because their speed and range differ. UpdateStats
    /// changes them in place.
    /// </summary>
    private readonly BulletData bulletData = new();
    private readonly BulletData bulletSupershotData = new();
    private readonly BulletData bulletBurstData = new();
    private float firerateCnt;
    private float firerateDelay;
    private float bulletDmg;
    private float bulletBurstDmg;

    public bool IsSupershot { get; private set; }

    private float Interval
    {
        get
        {
            // IsSupershot still tells of the last volley here, so the wait after a supershot is
            // the supershot's own, even if the next shot is a plain one. The supershot also takes
            // precedence over primordial mode.
            var kind = IsSupershot ? PlayerData.SupershotFirerateMod : PlayerHelper.PrimordialMode ? PlayerData.PrimordialFirerateMod : 1f;
            return firerateDelay * kind * (Player.Powers.InSlowMo ? PlayerStatsDerived.SlowFirerateMod : 1f);
        }
    }

    public void UpdateStats()
    {
        // Seconds between volleys: a fire rate of 8 gives 0.125.
        firerateDelay = 1f / PlayerStats.FireRate;
        bulletDmg = PlayerStats.BulletDamage;
        // Needs bulletDmg from the line above. A fire rate of 8, damage 2 and 3 bullets give 48
        // times BurstDmgMod for each burst bullet.
        bulletBurstDmg = PlayerData.BurstDmgMod * PlayerStats.FireRate * bulletDmg * PlayerStats.BulletNumber;
        (bulletData.Speed, bulletData.Range) = (PlayerStats.BulletSpeed, PlayerStats.FireRange);
        (bulletSupershotData.Speed, bulletSupershotData.Range) = (bulletData.Speed, bulletData.Range * PlayerData.SupershotRangeMod);
        (bulletBurstData.Speed, bulletBurstData.Range) = (PlayerData.BurstBulletSpeed, PlayerData.BurstRange);
        // Leaves just the group for the current number of guns active: 3 bullets switch on index 2
        // and switch off the others.
        for (var i = 0; i < mainGun.Length; i++)
        {
            foreach (var emitter in mainGun[i].Emitters)
                emitter.SceneObject.SetActive(PlayerStats.BulletNumber == i + 1);
        }
    }

    /// <summary>Fires a volley if one is due.</summary>
    public void Use(float fireAngle)
    {
        if (!PlayerHelper.HasWeaponItem || firerateCnt < Interval)
            return;

        // Set to zero and not lowered by Interval, so a long pause earns one immediate volley and
        // not a string of them.
        firerateCnt = 0f;
        if (WorldState.TryFlag("FirstBulletShot"))
            SteamIntegration.UnlockAchievement(Achievements.UseGun);

        // TryUse stands last, so energy is asked for only when the button, the skill and the
        // reserve all allow the shot. If it refuses, the volley is still fired, as a primordial or
        // main one.
        IsSupershot = !PlayerEnergy.RanOutSupershoting
            && PlayerInputs.HoldSupershot
            && PlayerHelper.HasSkill(Skill.Supershot)
            && Player.Energy.TryUse(PlayerData.EnergyCostPerBurst, Skill.Supershot);
        if (IsSupershot)
            FireSupershot(fireAngle);
        else if (PlayerHelper.PrimordialMode)
            FirePrimordial(fireAngle);
        else
            FireMain(fireAngle);
    }

    public void UseBurst()
    {
        // No angle is given, unlike in the other shots.
        foreach (var emitter in burstEmitters)
            emitter.Fire(bulletTemplateBurst, bulletBurstData, overrideDmg: bulletBurstDmg, searchHoming: true);
    }

    // Counted in the steps that fire, so that the rate of fire does not depend on the frame rate.
    protected override void MiniFixedUpdate() => firerateCnt += BWTime.DeltaTime;

    private void FireSupershot(float angle)
    {
        Player.View.Supershot();
        // Supershot level 2 with 3 bullets fires extra groups 0 and 1 and then mainGun[2]. Take
        // copes with a level above the number of groups, but BulletNumber must lie between 1 and
        // the length of mainGun.
        foreach (var group in supershotExtra.Take(PlayerStats.Supershot).Append(mainGun[PlayerStats.BulletNumber - 1]))
        {
            foreach (var emitter in group.Emitters)
            {
                emitter.Fire(
                    bulletTemplateSupershotExtra, bulletSupershotData, overrideAngle: angle, overrideDmg: bulletDmg,
                    economicFx: true, searchHoming: true);
            }
        }
    }

    private void FirePrimordial(float angle)
    {
        var damage = bulletDmg * PlayerData.PrimordialDmgMod;
        // Uses the single-gun group whatever BulletNumber is; the damage mod is applied to each
        // bullet.
        foreach (var emitter in mainGun[0].Emitters)
            emitter.Fire(bulletTemplatePrimordial, bulletData, overrideAngle: angle, overrideDmg: damage, searchHoming: true);
    }

    private void FireMain(float angle)
    {
        var enraged = PlayerHelper.RageMode;
        var (template, damage) = enraged ? (bulletTemplateRage, bulletDmg * PlayerData.RageDmgMod) : (bulletTemplate, bulletDmg);
        // Looked up once, so that the whole volley shares one target, while the other shots pass
        // searchHoming instead. It is null when no enemy is in the cone.
        var target = FindMainHomingTarget(angle);
        foreach (var emitter in mainGun[PlayerStats.BulletNumber - 1].Emitters)
            emitter.Fire(template, bulletData, overrideAngle: angle, overrideDmg: damage, homingTarget: target);
        if (enraged)
            Player.View.ModuleRageShoot();
    }

    /// <summary>
    /// Looks a little beyond the bullets' reach: a range of 20 searches out to 25. The range comes
    /// from UpdateStats.
    /// </summary>
    private Enemy? FindMainHomingTarget(float fireAngle) =>
        Targets.EnemyInCone(Transform.Position, bulletData.Range + MainBulletHomingRadiusBonus, fireAngle, MainBulletHomingMaxAngle);
}
