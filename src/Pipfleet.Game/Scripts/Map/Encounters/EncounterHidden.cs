/*
 * Springs one wave when the ship touches the zone, then watches it on each update. The fight ends
 * when all its enemies are destroyed, which may be saved, or when the camera has left both zone
 * and enemies behind, which puts them back and arms the zone again. The zone has two switches: the
 * collider's Enabled holds the lock, and its object's active flag tells whether the ambush is
 * armed.
 */
namespace Pipfleet.Game;

/// <summary>An ambush: one wave that springs from an unseen zone, and hides again if it is left behind.</summary>
public sealed class EncounterHidden : Lock, IValidated
{
    /// <summary>It stays on however far away the camera is.</summary>
    public bool dontDeactiveMe;

    [Authored] private bool saveCompletion;

    /// <summary>Dormant until it is unlocked. Clearing such an ambush is always saved.</summary>
    [Authored] private bool isUnlockable;

    [Authored] private float spawnChance = 1f;
    [Authored] private MapObjective objectiveDone;

    private BoxCollider coll = null!;
    private EncounterWave wave = null!;
    private bool isRunning;

    public bool PreventDeactivation { get; private set; }

    public override bool Unlocked => isRunning || WorldState.Get(SceneObject.Name);

    public override void Unlock() => coll.Enabled = true;

    public override void UpdateState() { }

    public IEnumerable<string> Problems() =>
        FindZone() is null || FindWave() is null ? ["an ambush needs a wave, and a box below its child Colliders"] : [];

    protected override void OnCreated()
    {
        base.OnCreated();
        (coll, wave) = (FindZone()!, FindWave()!);
    }

    protected override void OnGameStateLoaded() => InitEncounter();

    protected override void OnPlayerRestored() => InitEncounter();

    protected override void MiniUpdate()
    {
        if (isRunning)
            Watch();
        else if (coll.IsActiveAndEnabled && Player.Instance.ColliderPhysic.IsTouching(coll))
            TryBegin();
    }

    private BoxCollider? FindZone() => Transform.Find("Colliders")?.GetInChildren<BoxCollider>(includeInactive: true);

    private EncounterWave? FindWave() => this.GetInChildren<EncounterWave>(includeInactive: true);

    private void InitEncounter()
    {
        // Locks an unlockable ambush again on each load and respawn, until Unlock is called. A
        // saved win switches the zone's object off only with saveCompletion.
        coll.Enabled = !isUnlockable;
        End();
        coll.SceneObject.SetActive(!(saveCompletion && WorldState.Get(SceneObject.Name)));
    }

    private void TryBegin()
    {
        // The zone stays armed here, so the objective is asked about again on the next update in
        // contact.
        if (!ProgressTracker.IsObjectiveDone(objectiveDone))
            return;

        // The zone goes off before the roll, so a failed roll spends the ambush until
        // InitEncounter arms it: with a chance of 0.25, a roll of 0.4 starts nothing.
        coll.SceneObject.SetActive(false);
        isRunning = Rng.Value <= spawnChance;
        if (isRunning)
            wave.Spawn();
    }

    private void Watch()
    {
        if (Array.TrueForAll(wave.Enemies, enemy => enemy.Destroyable.IsDestroyed))
        {
            End();
            if (isUnlockable || (saveCompletion && GameManager.SaveEncounters))
                SaveUnlockedState();
            return;
        }

        // The longer side widens the margin: a box of 4 by 10 adds 10 to DisengageMargin.
        var zoneMargin = EnemyData.DisengageMargin + MathF.Max(coll.Size.X, coll.Size.Y);
        PreventDeactivation = CameraManager.Camera.Include(coll.Transform, zoneMargin)
            || Array.Exists(wave.Enemies, EnemySight.IsAliveAndInView);
        if (PreventDeactivation)
            return;

        End();
        // Only the object comes back on; the collider's Enabled is untouched, so an unlocked
        // ambush stays unlocked.
        coll.SceneObject.SetActive(true);
        foreach (var enemy in wave.Enemies)
            enemy.AIRestorable.RestoreTransform();
    }

    private void End()
    {
        isRunning = PreventDeactivation = false;
        wave.End();
    }
}
