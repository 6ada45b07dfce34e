/*
 * Runs an enemy ship from setup to death. OnCreated gathers its parts and subscribes to its
 * Destroyable, OnGameLocationLoaded reads size and tier from the object's name and derives mass
 * and hit points, and SetActive switches everything together. A death counts the kill, silences
 * the weapons, drops loot and may open up to two locks, after a camera travel or at once. The
 * delay before a lock opens is kept in pendingUnlock, so that restoring the player can cut it
 * short.
 */
namespace Pipfleet.Game;

/// <summary>An enemy ship. Its encounter switches it on; dying only switches it off, and a respawn brings it back.</summary>
public class Enemy : ShipBehaviour, ISizable, IUnlocker
{
    private const int LargestSize = 3;

    /// <summary>Sound groups that play for as long as the enemy is active.</summary>
    public List<string> OnActivated = [];

    [Authored] private bool preservePattern;
    [Authored] private bool addOutline = true;
    [Authored] private bool addReflection = true;
    [Authored] private Lock? targetToUnlock;
    [Authored] private Lock? targetBis;
    [Authored] private float timeAtDestinationCoef = 1f;
    [Authored] private float delayTargetBis = 1f;
    [Authored] private float zoom = 9f;
    [Authored] private bool travelToTarget = true;
    [Authored] private Enemy[] enemyGroupLock = [];

    private AIWeapon[] aiWeapons = [];
    private SoundLoopPlayer? soundLoop;
    private IPatternable[] patternables = [];
    private IMovable[] movables = [];
    /// <summary>
    /// Holds the latest delay: first the wait before the camera travel, then, if there is a second
    /// lock, the wait before that one opens.
    /// </summary>
    private Tween? pendingUnlock;

    public static event Action? AnyEnemyDamaged;

    public event Action? Activated;

    public event Action? Destroyed;

    public bool IsInArena { get; set; }
    public AIRestorable AIRestorable { get; private set; } = null!;
    public AIScriptable? AIScriptable { get; private set; }
    public AIFollow? AIFollow { get; private set; }
    public AIWeapon? AIWeapon { get; private set; }
    public AIPatternManager? PatternManager { get; private set; }
    public int Size { get; private set; }
    public int Tier { get; private set; }

    public int Level => AIHelper.GetLevel(Tier, Size);
    public bool PreservePattern => preservePattern;
    public Lock? Target => targetToUnlock;
    public Lock? TargetBis => targetBis;

    /// <summary>Switches the enemy, its behaviours and its pattern on or off as one.</summary>
    public virtual void SetActive(bool activate, bool setActiveGo = true)
    {
        if (activate)
            Activated?.Invoke();
        // With setActiveGo false the object itself is left as it is, while the behaviours, sounds
        // and pattern still switch.
        if (setActiveGo)
            SceneObject.SetActive(activate);
        soundLoop?.SetActive(activate);
        foreach (var sound in OnActivated)
        {
            if (activate)
                Sounds.Play3D(sound, Transform);
            else
                Sounds.Stop(sound);
        }

        (Rigid.Velocity, Rigid.AngularVelocity) = (Vector2.Zero, 0f);
        Active = activate;
        // Weapons are unloaded and speeds zeroed in both directions, so a respawned enemy carries
        // over no shots or drift.
        UnloadWeapons();
        foreach (var behaviour in AllBehaviours)
            behaviour.Enabled = activate;
        // Enabled follows activate, but Activated is cleared either way: movables and patternables
        // wait until something starts them.
        foreach (var movable in movables)
            movable.Activated = false;
        foreach (var patternable in patternables)
            patternable.Activated = false;

        // The pattern comes last, because the loops above would clear any Activated flag its first
        // actions had set.
        if (activate)
            PatternManager?.StartPattern();
        else
            PatternManager?.StopPattern();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        soundLoop = this.Get<SoundLoopPlayer>();
        Status = SceneObject.Add<StatusManager>();
        AIRestorable = SceneObject.Add<AIRestorable>();
        (AIScriptable, AIFollow, AIWeapon) = (this.Get<AIScriptable>(), this.Get<AIFollow>(), this.Get<AIWeapon>());
        PatternManager = this.Get<AIPatternManager>();
        // Weapons are gathered from the children too, movables and patternables from this object
        // alone.
        aiWeapons = this.GetAllInChildren<AIWeapon>();
        patternables = this.GetAll<IPatternable>();
        movables = this.GetAll<IMovable>();
        Destroyable.Destroyed += () => OnDestroyed(false);
        Destroyable.Damaged += OnDamaged;
    }

    protected override void OnGameLocationLoaded()
    {
        (Size, Tier) = (AIHelper.GetSize(SceneObject.Name), AIHelper.GetTier(SceneObject.Name));
        Rigid.Mass = EnemyData.GetMass(this);
        // The largest enemies outside an arena become permanent; a flag that is already set is
        // kept.
        Destroyable.Permanent |= Size == LargestSize && !IsInArena;
        Destroyable.SpritesToColor.Add(Sprite);
        Destroyable.SpritesToColor.AddRange(SceneObject.GetComponentsNameContain<SpriteRenderer>("Cannon", true));
        Fx.AddShipFx(this, Size, addOutline, addReflection);
        Destroyable.SetHpMax(EnemyData.GetHp(Destroyable.HpMax, Level, Size), true);
    }

    // The lock is saved already; only its show is dropped.
    protected override void OnPlayerRestored()
    {
        if (pendingUnlock is not { IsPlaying: true })
            return;

        pendingUnlock.Kill();
        OpenTargetsQuietly();
    }

    // The ship's hit box is a trigger, and its hull bumps only into solid enemies. Either kind of touch hurts.
    protected override void OnTriggerEnter(Collider other) => OnCollisionEnter(other);

    protected override void OnCollisionEnter(Collider other)
    {
        var player = Player.Instance.Destroyable;
        // While the player is recovering, a touch does nothing at all, so a size 1 enemy survives
        // it too.
        if (!Enabled || !other.IsPlayer() || Destroyable.Invincible || player.Recovering)
            return;

        player.GetDamaged(1f, SceneObject.Tag, Transform.Position, true);
        // The smallest ships die on the player they hit, and larger ones carry on.
        if (Size == 1)
            Destroyable.GetDestroyed(null);
    }

    protected virtual void OnDamaged() => AnyEnemyDamaged?.Invoke();

    protected virtual void OnDestroyed(bool fakeDeath)
    {
        PlayerState.SetGameStats(GameStatsId.EnemyDestroyed, 1);
        if (Size == LargestSize)
            PlayerState.SetGameStats(GameStatsId.Size3Destroyed, 1);
        SteamIntegration.CheckTrackedAchievements();
        // Size 1 draws from pool 0, so the size must be at least 1 here.
        Fx.ExplosionStainPools[Size - 1].Draw().Transform.Position = Transform.Position;
        UnloadWeapons();
        DropManager.EnemyDrop(this);
        CheckTargetUnlock();
        // Raised last, when the drop is made and the locks are dealt with.
        Destroyed?.Invoke();
    }

    protected virtual void CheckTargetUnlock()
    {
        // Only the last of the group to die gets past this. An empty group counts as all
        // destroyed, so a lone enemy opens its lock by itself.
        if (targetToUnlock is not { Unlocked: false } locked || !enemyGroupLock.All(member => member.Destroyable.IsDestroyed))
            return;

        // Both locks are saved now, so that quitting during the show loses neither.
        locked.SaveUnlockedState();
        targetBis?.SaveUnlockedState();

        // A camera travel would end by handing the controls back to a wreck.
        if (Player.Instance.Destroyable.IsDestroyed)
        {
            OpenTargetsQuietly();
            return;
        }

        if (!travelToTarget)
        {
            UnlockTarget();
            return;
        }

        // The player loses control and enemy bullets are blown up before the show, so nothing can
        // hit a player who cannot steer.
        Player.Instance.SetActive(false, false);
        EmissionPools.ExploseAIBullet();
        SaveManager.StoreSaveFile(true);
        var preset = new TravelingDataStru(0f, 1f, timeAtDestinationCoef, zoom);
        // The travel starts 0.75 s later and calls UnlockTarget, which opens the first lock and
        // sets the delay for the second.
        pendingUnlock = Unlocking.Later(0.75f, () => Unlocking.TravelTo(locked, UnlockTarget, preset: preset));
    }

    private void UnlockTarget()
    {
        targetToUnlock?.Unlock();
        if (targetBis is not null)
            pendingUnlock = Unlocking.Later(delayTargetBis, targetBis.Unlock);
    }

    /// <summary>
    /// Has the locks refresh from their state instead of playing Unlock, for a player who is dead
    /// or has just been restored.
    /// </summary>
    private void OpenTargetsQuietly()
    {
        targetToUnlock?.UpdateState();
        targetBis?.UpdateState();
    }

    private void UnloadWeapons()
    {
        foreach (var weapon in aiWeapons)
            weapon.UnloadAllEmiters();
    }
}
