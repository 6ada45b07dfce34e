/*
 * Holds an object's hit points and its destroyed state, and raises events for damage, destruction
 * and refills. Hit point changes made here go through SetHp, which stores the value and raises
 * HpChanged. When a slot's state loads, the points are filled first. A permanent object then takes
 * its destroyed state from WorldState, while a self-restoring one calls Restore, which also runs
 * at each player restore. Target decides which object is switched on or off along with that state.
 */
namespace Pipfleet.Game;

/// <summary>Hit points, and how they come back. A permanent destruction is remembered under the object's name.</summary>
public partial class Destroyable : BaseDestroyable
{
    public bool SelfRestore;
    public List<SpriteRenderer> SpritesToColor = [];

    [Authored] private int hpMax;
    [Authored] private string[] getHitBy = [];
    [Authored] private float recoveryDuration;
    [Authored] private bool clampDamage;
    [Authored] private bool deactivateOnDestroy = true;
    [Authored] private bool showMiniParticle = true;
    [Authored] private bool playSecretOnDeath;
    [Authored] private SceneObject? targetToDeactivateOnDestroy;
    [Authored] private UnlockerTorch? linkedTorch;
    [Authored] private ParticleEmitter? particleActivate;
    [Authored] private string? sfxActivate;
    [Authored] private string achievementLinked = "";

    private Timer? recovery;
    private IPoolable? poolable;
    private ISizable? sizable;
    private Enemy? enemy;
    private bool isPlayer;

    public delegate void HpChangedHandler(float damage, bool restored);

    public event HpChangedHandler? HpChanged;
    public event Action? Damaged;
    public event Action? Destroyed;
    public event Action? DestroyedEnd;
    public event Action? StateLoaded;

    [Authored] public bool Permanent { get; set; }
    [Authored] public bool Invincible { get; set; }
    [Authored] public bool MuteDefaultDamaged { get; private set; }
    [Authored] public bool MuteDefaultDestroyed { get; private set; }
    [Authored] public bool HideDefaultDamaged { get; private set; }
    [Authored] public bool HideDefaultDestroyed { get; private set; }
    [Authored] public int ExtraMiniParticleAmount { get; private set; }
    [Authored] public string ExtraDamagedSfx { get; private set; } = "";
    [Authored] public string ExtraDestroyedSfx { get; private set; } = "";
    [Authored] public string ExtraDamagedParticle { get; private set; } = "";
    [Authored] public string ExtraDestroyedParticle { get; private set; } = "";

    public int HpMax => hpMax;
    public float HpCurr { get; set; }
    public float HpRatio => HpCurr / hpMax;
    public float DefenseMod { get; set; } = 1f;
    public float RecoveryDuration => recoveryDuration;
    public bool Recovering => recovery is { Running: true };
    public bool IsFlashing { get; set; }
    public List<SpriteRenderer> SpritesToFlash { get; set; } = [];

    /// <summary>
    /// Tier shifts the enemy level in steps of three: size 2 at tier 1 gives level 2 + 3 - 3 = 2,
    /// and at tier 2 it gives 2 + 6 - 3 = 5. Both numbers are read from the object's name, so
    /// renaming the object changes the result.
    /// </summary>
    public int PreviewEnemyHp
    {
        get
        {
            if (SceneObject.Get<Enemy>() is null)
                return 0;

            var size = AIHelper.GetSize(SceneObject.Name);
            return EnemyData.GetHp(hpMax, size + 3 * AIHelper.GetTier(SceneObject.Name) - 3, size);
        }
    }

    private SceneObject Target => targetToDeactivateOnDestroy ?? SceneObject;

    /// <summary>Its destruction switched its own object off, which must stay off until it is restored.</summary>
    public bool HidesItsObject => IsDestroyed && deactivateOnDestroy && targetToDeactivateOnDestroy is null;

    /// <summary>
    /// A permanent object gets its hit points back but stays destroyed and hidden unless
    /// forceRestore is set. With preventReactivation the destroyed flag is cleared while the target
    /// keeps its present active state, so the caller has to switch it on.
    /// </summary>
    public void Restore(bool forceRestore = false, bool preventReactivation = false)
    {
        // A recovery still running is stopped first, as the refill below makes it pointless.
        recovery?.Stop();
        SetHp(hpMax, restored: false);
        if (Permanent && !forceRestore)
            return;

        if (deactivateOnDestroy && !preventReactivation)
            Target.SetActive(true);
        IsDestroyed = false;
    }

    /// <summary>
    /// Caps the result at the maximum: 8 of 10 plus 5 gives 10. At full health nothing is set and
    /// HpChanged is not raised.
    /// </summary>
    public void RestorePartially(int amount)
    {
        if (HpCurr < hpMax)
            SetHp(MathF.Min(HpCurr + amount, hpMax), restored: true);
    }

    public void RestoreMissingHp() => SetHp(hpMax, restored: true);

    /// <summary>
    /// HpChanged is raised even when the current points are kept, because HpRatio depends on the
    /// maximum as well.
    /// </summary>
    public void SetHpMax(int max, bool setHpCur)
    {
        hpMax = max;
        SetHp(setHpCur ? max : HpCurr, restored: false);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        enemy = SceneObject.GetInParent<Enemy>();
        isPlayer = SceneObject.Get<Player>() is not null;
        poolable = SceneObject.Get<IPoolable>();
        sizable = SceneObject.GetInParent<ISizable>();
        // Inactive children are included, so sprites that are switched on later can flash too.
        SpritesToFlash = [.. SceneObject.GetAllInChildren<SpriteRenderer>(includeInactive: true).Where(CanFlash)];
        // Without a positive duration there is no timer, and Recovering then stays false.
        if (recoveryDuration > 0f)
            recovery = SceneObject.Add<Timer>().Set(recoveryDuration);
    }

    protected override void OnGameStateLoaded()
    {
        // Must come before the record is read below: it may clear the record, and the object then
        // loads as not destroyed.
        RestoreWorldStateIfTargetLocked();
        SetHp(hpMax, restored: false);
        if (Permanent)
        {
            IsDestroyed = WorldState.Get(SceneObject.Name);
            // Set in both directions, so an object hidden under one slot shows again when the next
            // slot has no record of its destruction.
            if (deactivateOnDestroy)
                Target.SetActive(!IsDestroyed);
        }
        else if (SelfRestore)
            Restore();

        // Raised last, so that handlers see the final hit points and destroyed state.
        StateLoaded?.Invoke();
    }

    protected override void OnPlayerRestored()
    {
        if (SelfRestore && !Permanent)
            Restore();
    }

    /// <summary>
    /// The material must have _FlashIntensity. It can opt out with a non-zero _DontFlash; a value
    /// of 0 still lets it flash, and a material without that property is never asked for it.
    /// </summary>
    private static bool CanFlash(SpriteRenderer sprite) =>
        sprite.SharedMaterial is var material
        && material.Has("_FlashIntensity")
        && !(material.Has("_DontFlash") && material.GetFloat("_DontFlash") != 0f);

    /// <summary>
    /// Does not clamp, so callers must pass a value in range. The damage argument is 0 because
    /// nothing was hit; listeners tell a refill by the restored flag.
    /// </summary>
    private void SetHp(float hp, bool restored)
    {
        HpCurr = hp;
        HpChanged?.Invoke(0f, restored);
    }

    /// <summary>A game that ended between a destruction and what it unlocks would otherwise be stuck for good.</summary>
    private void RestoreWorldStateIfTargetLocked()
    {
        if (!WorldState.Get(SceneObject.Name))
            return;

        // Only a target that exists and is still locked counts. An enemy without a target keeps
        // its record.
        if (enemy?.Target is { Unlocked: false } target)
            Forget($"{enemy.SceneObject.Name} because {target.SceneObject.Name} was not unlocked");
        if (linkedTorch is { Activated: false })
            Forget($"{SceneObject.Name} because {linkedTorch.SceneObject.Name} was not activated");

        void Forget(string reason)
        {
            Log.Info($"RestoreWorldStateIfTargetLocked: Restore {reason}");
            WorldState.Set(SceneObject.Name, false);
        }
    }
}
