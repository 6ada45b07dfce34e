/*
 * Runs a fenced fight from its start zone to the saved win. MiniUpdate begins it on touch, and
 * CheckNextWaveContent spawns each wave directly or after a boss's entrance; once no enemy of the
 * wave is active, the next follows, and Complete ends the last. IsRunning turns true only when the
 * first wave spawns, so an entrance before it is a state of its own, marked by bossEntrance. End
 * is the common way out for a win, a respawn and a load, and so must also cope with a fight that
 * never began.
 */
namespace Pipfleet.Game;

/// <summary>A fight behind a fence, wave after wave. Winning it is saved under its name; dying arms it again.</summary>
public sealed class EncounterClose : Encounter, IValidated
{
    private const float BossElbowRoom = 5f;
    private const float HitlessHp = 5f;

    /// <summary>
    /// Zero or less leaves the camera free; for zoom the value that means "do not touch" is exactly
    /// -1. Begin and End test both the same way, so End undoes only what Begin set.
    /// </summary>
    [Authored] private float stickRatio = 0.5f;
    [Authored] private float zoom = -1f;
    [Authored] private bool dontGiveHp;
    [Authored] private bool dontPlayMusic;
    [Authored] private bool forceMiniBossMusic;
    [Authored] private bool isArena;

    private Sequence? bossEntrance;
    private SceneObject? fenceExtra;
    private GroundCrack[] cracks = [];
    private EncounterWave[] waves = [];
    private EncounterWave? solidWave;
    private int waveIndex;
    private Boss? boss;
    private Enemy[] enemies = [];

    public static event Action? StaticBegun;

    public static event Action? StaticEnded;

    public event Action? Begun;

    public event Action? Ended;

    public static EncounterClose? Current { get; private set; }

    public bool IsRunning { get; private set; }

    /// <summary>The hitless bonus of an arena stage still holds.</summary>
    public bool IsWellDone { get; private set; }

    /// <summary>The start zone.</summary>
    public Collider Collider { get; private set; } = null!;

    /// <summary>
    /// While this holds, MiniUpdate does nothing, so the wave that has not spawned yet is not taken
    /// for a beaten one.
    /// </summary>
    private bool bossSpawning => bossEntrance is not null;

    private bool IsCompleted => WorldState.Get(SceneObject.Name);

    public void Begin()
    {
        Log.Info("Begin");
        if (zoom != -1f)
            CameraManager.Instance.ZoomControl = zoom;
        if (stickRatio > 0f)
            CameraManager.StickTo(Transform, stickRatio);
        if (!dontPlayMusic)
            Music.PlayBattle(boss, forceMiniBossMusic);

        IsWellDone = true;
        Begun?.Invoke();
        StaticBegun?.Invoke();
        Fx.FenceOn(boss is null && !isArena, fenceExtra);
        foreach (var crack in cracks)
            crack.Open();

        (Current, waveIndex) = (this, 0);
        // With the zone off, touching it cannot start the fight a second time.
        Collider.SceneObject.SetActive(false);
        CheckNextWaveContent();
    }

    public void End()
    {
        EmissionPools.ExploseAIBullet();
        // The crystal needs a running fight and a living ship, so IsRunning must be read here,
        // before it is cleared below.
        if (IsRunning && !Player.Instance.Destroyable.IsDestroyed && !dontGiveHp)
            DropManager.CrystalHp(Transform.Position, 1, 1f, true);
        if (zoom != -1f)
            CameraManager.Instance.ZoomControl = 0f;
        if (stickRatio > 0f)
            CameraManager.StopStick();
        ShowCracks();

        Ended?.Invoke();
        StaticEnded?.Invoke();
        // End also runs for idle fights on load and respawn, and those leave the fence alone. The
        // test needs the fields as they were during the fight, so it comes before they are
        // cleared.
        if (Current == this || IsRunning || bossSpawning)
            Fx.FenceOff(fenceExtra);

        // An entrance that is cut short never gives the camera back by itself.
        if (bossSpawning)
            CameraManager.Instance.Enabled = true;
        // The entrance completes into SpawnNextWave, which must not run for a fight that has
        // ended.
        bossEntrance?.Kill();
        (bossEntrance, Current, IsRunning) = (null, null, false);
        foreach (var wave in waves)
            wave.End();
        solidWave?.End();
    }

    /// <summary>Arms an arena stage again.</summary>
    public void Restore()
    {
        // Unlike InitEncounter, this does not look at the saved win, so a stage already won can be
        // fought again.
        Collider.SceneObject.SetActive(true);
        boss?.Restore();
        foreach (var enemy in enemies)
            enemy.AIRestorable.Restore(true);
    }

    public IEnumerable<string> Problems()
    {
        if (Transform.Find("Colliders")?.GetInChildren<Collider>(includeInactive: true) is null)
            yield return "a closed fight needs a start zone below its child Colliders";
        if (this.GetInChildren<EncounterWave>(includeInactive: true) is null)
            yield return "a closed fight needs a wave";
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Collider = Transform.Find("Colliders")!.GetInChildren<Collider>(includeInactive: true)!;
        fenceExtra = Transform.Find("FenceExtra")?.SceneObject;
        fenceExtra?.SetActive(false);
        cracks = this.GetAllInChildren<GroundCrack>(includeInactive: true);
        waves = this.GetAllInChildren<EncounterWave>(includeInactive: true);
        // The waves are collected before this one is added, so it is not among them and does not
        // count towards the win.
        solidWave = Transform.Find("Solid")?.SceneObject.Add<EncounterWave>();
        boss = this.GetInChildren<Boss>(includeInactive: true);
        enemies = this.GetAllInChildren<Enemy>(includeInactive: true);
        foreach (var enemy in enemies)
            enemy.IsInArena = isArena;
    }

    protected override void OnGameStateLoaded()
    {
        InitEncounter();
        // Removing the handler first keeps it subscribed once, however many times a state is
        // loaded.
        Player.Instance.Destroyable.Damaged -= OnPlayerDamaged;
        Player.Instance.Destroyable.Damaged += OnPlayerDamaged;
    }

    protected override void OnPlayerRestored() => InitEncounter();

    protected override void MiniUpdate()
    {
        if (bossSpawning)
            return;

        if (!IsRunning)
        {
            // The zone is off once the fight has begun or its win is saved, and contact then
            // starts nothing.
            if (Collider.SceneObject.ActiveSelf && Player.Instance.ColliderPhysic.IsTouching(Collider))
                Begin();
        }
        else if (!Array.Exists(waves[waveIndex].Enemies, enemy => enemy.SceneObject.ActiveInHierarchy))
        {
            // With two waves the index goes from 0 to 1 and the second spawns, then to 2, which
            // equals the length, and the fight is complete.
            if (++waveIndex < waves.Length)
                CheckNextWaveContent();
            else
                Complete();
        }
    }

    private void InitEncounter()
    {
        End();
        var name = SceneObject.Name;
        // The boss can be saved as dead while the fight is not saved as won. The win is written
        // here, or the start zone would come on again for a boss already beaten. Arena stages are
        // exempt, as they are meant to be repeated.
        if (!isArena && !IsCompleted && boss is not null && WorldState.Get(boss.SceneObject.Name))
        {
            Log.Info($"name:{name} WorldState.Get(name):{false} WorldState.Get(boss.name):{true}");
            Log.Info($"CheckSaveStateIssue => force complete CloseEncounter {name} because boss was already dead.");
            WorldState.Set(name, true);
        }

        Log.Info($"name:{name} WorldState.Get(name):{IsCompleted}");
        Collider.SceneObject.SetActive(!IsCompleted);
        ShowCracks();
    }

    private void ShowCracks()
    {
        foreach (var crack in cracks)
            crack.UpdateState(IsCompleted);
    }

    private void CheckNextWaveContent()
    {
        Log.Info("CheckNextWaveContent");
        if (!waves[waveIndex].ContainsBoss || boss is null)
        {
            Log.Info(" > Doesn't contains boss");
            SpawnNextWave();
            return;
        }

        EmissionPools.ExploseAIBullet();
        Log.Info(" > Contains boss");
        // Keeping the sequence marks the entrance as under way; SpawnNextWave clears it when the
        // animation completes.
        bossEntrance = EnemyFx.BossAppear(boss).OnComplete(SpawnNextWave);
        // A ship closer than 5 units is moved to a spot 6.5 below the boss: with the boss at (0,
        // 10) it goes to (0, 3.5).
        if (Vector2.Distance(Player.Position, boss.Transform.Position) < BossElbowRoom)
            Player.View.MoveTo(boss.Transform.Position - 6.5f * Vector2.UnitY, 90f, 1.25f, Ease.InOutSine);
        // These enemies return after the entrance only when the boss is in the first wave, because
        // SpawnNextWave spawns them at index 0 alone.
        solidWave?.DeactivateAll();
        WorldState.Set($"{boss.SceneObject.Name}BossSeen", true);
    }

    private void SpawnNextWave()
    {
        Log.Info($"SpawnNextWave {waveIndex}");
        bossEntrance = null;
        waves[waveIndex].Spawn();
        if (waveIndex > 0)
            return;

        Log.Info("Is first wave !");
        Player.Emote.Play(Emotes.Surprised, 0.6f);
        solidWave?.Spawn();
        IsRunning = true;
    }

    private void Complete()
    {
        // With SaveEncounters off nothing is recorded, and an arena stage does not send the ship
        // back to its door either.
        if (GameManager.SaveEncounters && isArena)
            ArenaManager.CompleteArenaEncounter(SceneObject.Name, IsWellDone);
        else if (GameManager.SaveEncounters)
            WorldState.Set(SceneObject.Name, true);
        if (!dontPlayMusic && boss is null)
            Music.ResumeAfterBattle();
        Sounds.PlayBattleVictory(boss);
        // End comes after the save, because its ShowCracks reads the saved win to choose between
        // the scar and no crack.
        End();
    }

    private void OnPlayerDamaged()
    {
        // The bonus is lost only when a hit leaves less than 5 HP outside recovery: 5 keeps it, 4
        // loses it. Once lost it is not reported again until Begin resets it.
        if (!isArena || !IsWellDone || Player.Instance.Destroyable is not { HpCurr: < HitlessHp, Recovering: false })
            return;

        UIManager.HUD.ItemViewHud.LoseArenaClean();
        IsWellDone = false;
    }
}
