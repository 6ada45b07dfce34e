/*
 * Owns the state the effects share: loaded templates and materials, tween ids and the object
 * pools. OnCreated fills all of it, and as much of it is static and null or empty until then, the
 * static effects must not be used earlier. AddPool puts each pool in one common list, through
 * which PreWarmAllPools fills them over time and OnLoadSaveSlot recycles them. OnLoadSaveSlot also
 * kills tagged tweens and returns camera, sound and particles to rest.
 */
using System.Collections;

namespace Pipfleet.Game;

/// <summary>The effects hub. This file holds what it owns; its effects are grouped in the files beside it.</summary>
public sealed partial class Fx : MiniBehaviour
{
    public const string TweenLevelUp = "TweenLevelUp";

    /// <summary>The id for anything timed that must not outlive the launch of a save slot.</summary>
    public const string ToKillOnLoad = "TweenIdToKillOnLoad";
    /// <summary>
    /// Carried by each pending earthquake hit, so killing this id breaks the chain that
    /// HurtPlayerCheck would continue.
    /// </summary>
    public const string TweenEarthquakeDmg = "TweenEarthquakeDmg";
    public const string TweenDelayPlayerActivation = "TweenDelayPlayerActivation";

    private static readonly Dictionary<WaterType, ParticleEmitter> particlesWaterPlayer = [];
    private static readonly Dictionary<WaterType, ParticleEmitter> particlesWaterEnemy = [];
    /// <summary>
    /// Pools of different item types cannot share one typed list, so each is kept as the two things
    /// needed of it: the enumerator that fills it and the call that takes its items back.
    /// </summary>
    private static readonly List<(IEnumerator PreWarm, Action RecycleAll)> pools = [];
    private static ParticleEmitter particleStunned = null!;
    private static SpriteMask shineEffectMaskPickup = null!;

    /// <summary>
    /// Templates for the pools, assigned from outside the code. BuildPools must find them set.
    /// </summary>
    [Authored] private Drop crystalEnergy = null!;
    [Authored] private Drop crystapHp = null!;
    [Authored] private Drop crystalSuper = null!;
    [Authored] private Drop crystalXp = null!;
    [Authored] private MiniParticle debrisBlock = null!;
    [Authored] private MiniParticle debrisBlockDungeon = null!;
    [Authored] private MiniParticle debrisShipBoss = null!;
    [Authored] private MiniParticle debrisShip = null!;
    [Authored] private MiniParticle debrisCrystalEmpty = null!;
    [Authored] private MiniParticle debrisCrystalLock = null!;
    [Authored] private MiniParticle debrisJar = null!;

    public static Material FillMaterial { get; private set; } = null!;

    public static Material UnderwaterMaterial { get; private set; } = null!;

    public static Dictionary<Drop.Type, Pool<Drop>> DropPools { get; } = [];

    /// <summary>By enemy size, less one.</summary>
    public static Pool<ExplosionStain>[] ExplosionStainPools { get; private set; } = [];

    /// <summary>By the tag of what was broken.</summary>
    public static Dictionary<string, Pool<MiniParticle>> MiniParticlesPools { get; } = [];

    /// <summary>Clears away whatever the previous play left running or lying about.</summary>
    public static void OnLoadSaveSlot()
    {
        Tweens.Kill(ToKillOnLoad);
        // The quake's stop method kills this id only while the quake is flagged active. Hits are
        // scheduled without looking at that flag, so they are killed here in any case.
        Tweens.Kill(TweenEarthquakeDmg);
        Tweens.Kill(TweenLevelUp);
        Dungeon5EarthQuakeStop();
        // Comes after the tagged tweens are killed, so that none of them can move the camera once
        // it has been levelled.
        CameraFx.StopAll();
        SetAudioFxToNormal();
        ParticleMaster.SleepAll();
        foreach (var pool in pools)
            pool.RecycleAll();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ParticleMaster.Init();
        AmbientSfx.Init();
        particleStunned = Resources.Load<ParticleEmitter>("ParticleStun")!;
        blackScreen = FindScreen("BlackScreen");
        whiteScreen = FindScreen("WhiteScreen");
        FillMaterial = Resources.Load<Material>("Fill")!;
        UnderwaterMaterial = Resources.Load<Material>("WavyUnderwater0")!;
        // Each water type needs two resources named after it, one plain and one ending in Enemy. A
        // new enum member without them leaves a null template for AddWaterParticle to copy.
        foreach (var water in Enum.GetValues<WaterType>())
        {
            particlesWaterPlayer[water] = Resources.Load<ParticleEmitter>($"Particles/Water{water}")!;
            particlesWaterEnemy[water] = Resources.Load<ParticleEmitter>($"Particles/Water{water}Enemy")!;
        }

        shineEffectMaskPickup = Resources.Load<SpriteMask>("ShineEffectMaskPickup")!;
        BuildPools();
        // Must follow BuildPools: the routine walks the pool list across several steps, and adding
        // a pool during that walk would make the enumeration throw.
        StartRoutine(PreWarmAllPools());
    }

    protected override void OnGlobalObjectLoaded() => SetAudioFxToNormal();

    /// <summary>
    /// The record of sounds played covers a single frame, so it is emptied at the end of each one.
    /// </summary>
    protected override void OnLateFrame() => Sounds.PlayedThisFrame.Clear();

    private static IEnumerator PreWarmAllPools()
    {
        // Yields one pool's filling at a time, in the order the pools were added, which spreads
        // the work instead of doing it all at creation.
        foreach (var pool in pools)
            yield return pool.PreWarm;
    }

    private void BuildPools()
    {
        // The returned pool is not kept here, but AddPool has listed it, so it is still filled and
        // recycled with the rest.
        AddPool(Resources.Load<TextPop>("TextPopPickup")!, "TextsPickup", 3);
        // The array order is the lookup: size 1 sits at index 0 and size 3 at index 2. Larger
        // stains are stocked in smaller numbers.
        ExplosionStainPools = [AddStainPool(1, 15), AddStainPool(2, 10), AddStainPool(3, 5)];

        DropPools[Drop.Type.CrystalEnergy] = AddPool(crystalEnergy, "CrystalsEnergy", 10);
        DropPools[Drop.Type.CrystalSuper] = AddPool(crystalSuper, "CrystalsSuper", 10);
        DropPools[Drop.Type.CrystalXp] = AddPool(crystalXp, "CrystalsXp", 30);
        DropPools[Drop.Type.CrystalHp] = AddPool(crystapHp, "CrystalsHp", 5);

        MiniParticlesPools[TagTable.Block] = AddPool(debrisBlock, "DebrisBlock", 10);
        MiniParticlesPools[BlockDungeon] = AddPool(debrisBlockDungeon, "DebrisBlockDungeon", 10);
        MiniParticlesPools[TagTable.Boss] = AddPool(debrisShipBoss, "DebrisShipBoss", 40);
        MiniParticlesPools[TagTable.Enemy] = AddPool(debrisShip, "DebrisShip", 20);
        MiniParticlesPools[TagTable.Jar] = AddPool(debrisJar, "DebrisJar", 8);
        MiniParticlesPools[TagTable.CrystalEmpty] = AddPool(debrisCrystalEmpty, "CrystalEmpty", 10);
        // Uses the same template as the pool above but is a separate pool with its own container,
        // stocked with 40 rather than 10.
        MiniParticlesPools[TagTable.CrystalEmptyBoss] = AddPool(debrisCrystalEmpty, "DebrisShipBossCrystalBlack", 40);
        MiniParticlesPools[TagTable.CrystalLock] = AddPool(debrisCrystalLock, "CrystalLock", 8);
    }

    /// <summary>
    /// All sizes share one container name, while the size picks the template, such as
    /// ExplosionStain2.
    /// </summary>
    private Pool<ExplosionStain> AddStainPool(int size, int preWarmCount) =>
        AddPool(Resources.Load<ExplosionStain>($"ExplosionStain{size}")!, "ExplosionStains", preWarmCount);

    private Pool<T> AddPool<T>(T template, string container, int preWarmCount)
        where T : Component, IPoolable
    {
        var pool = new Pool<T>(template, container, Transform);
        // Every pool has to be made through this method. One created elsewhere would be neither
        // filled in advance nor recycled when a slot is loaded.
        pools.Add((pool.PreWarmPool(preWarmCount), pool.RecycleAll));
        return pool;
    }
}
