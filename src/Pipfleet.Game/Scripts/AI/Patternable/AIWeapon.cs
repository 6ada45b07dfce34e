/*
 * Fires a fixed number of evenly spaced volleys from a chosen set of emitters. StartAction needs
 * Data to be set; it works out the timing, fills currEmitters and loads the first bullets. OnFrame
 * then calls Shoot when nextBulletTime is reached, and Shoot fires, loads the next bullets and
 * moves the time on. After the last volley the action restarts if Data is Infinite and stops
 * otherwise.
 */
namespace Pipfleet.Game;

/// <summary>Fires an enemy's bullets. Between shots the next one grows at its muzzle, so the player sees it coming.</summary>
public sealed class AIWeapon : Component, IPatternable<AIWeaponData>
{
    private readonly List<BulletEmitter> currEmitters = [];
    private readonly Dictionary<WeaponGroup, BulletEmitter[]> emittersByGroup = [];
    /// <summary>
    /// Positions in currEmitters, not in allEmitters, so they hold good only until that list is
    /// rebuilt.
    /// </summary>
    private readonly List<int> blockedIndex = [];

    private BulletEmitter[] allEmitters = [];
    private AIRotable? rotable;
    private Enemy enemy = null!;
    private float nextBulletTime;
    private float interval;
    private float actionEndTime;
    private int nbShots;
    private int bulletIndex;
    private bool aiming;

    public AIWeaponData? Data { get; set; }

    public bool Activated { get; set; }

    public void StartAction(float properStartTime)
    {
        var data = Data!;
        (bulletIndex, nbShots, Activated) = (0, 0, true);
        // Counted from the scheduled start, not from the current time, so a late frame doesn't
        // shift the whole step.
        actionEndTime = properStartTime + data.StepDuration;
        aiming = rotable?.Data?.RotateMode == RotateMode.Aiming || data.BulletData.ForceAim;
        rotable?.Anticipation = data.Anticipation;
        // A step of 2 seconds with a Quantity of 4 gives 0.5, and volleys at 0.5, 1, 1.5 and 2
        // seconds: the first comes after one interval, the last at the end of the step.
        interval = data.StepDuration / data.Quantity;
        nextBulletTime = properStartTime + interval;

        // Goes through allEmitters, so muzzles loaded for an earlier choice of groups are emptied
        // too.
        UnloadAllEmiters();
        currEmitters.Clear();
        // No groups in the record means that every emitter fires.
        currEmitters.AddRange(data.WeaponGroups.Length == 0 ? allEmitters : []);
        foreach (var group in data.WeaponGroups)
        {
            if (emittersByGroup.TryGetValue(group, out var emitters))
                currEmitters.AddRange(emitters);
            else
                Log.Warning($"{SceneObject.Name} has no child Group{group} to fire from");
        }
        // Inactive emitters must go before the silent ones are drawn, because removing them shifts
        // the positions that blockedIndex stores.
        currEmitters.RemoveAll(emitter => !emitter.SceneObject.ActiveInHierarchy);

        DrawSilentMuzzles(data);
        for (var i = 0; i < currEmitters.Count; i++)
        {
            if (!blockedIndex.Contains(i))
                currEmitters[i].Load(Template(data, 0), interval);
        }
    }

    public void StopAction()
    {
        UnloadAllEmiters();
        Activated = false;
    }

    /// <summary>
    /// Puts the next volley a full interval from now, so those that fell due in the meantime aren't
    /// fired in a rush.
    /// </summary>
    public void Resume() => nextBulletTime = Time.Now + interval;

    public void UnloadAllEmiters()
    {
        foreach (var emitter in allEmitters)
            emitter.Unload();
    }

    /// <summary>
    /// Searches the children directly and not through emittersByGroup, so it doesn't depend on
    /// OnCreated having run. Data must be set.
    /// </summary>
    public IEnumerable<string> MissingGroups() =>
        Data!.WeaponGroups.Where(group => FindGroup(group) is null).Select(group => $"the weapon has no child Group{group}");

    protected override void OnCreated()
    {
        enemy = this.GetInParent<Enemy>()!;
        rotable = this.GetInChildren<AIRotable>() ?? this.GetInParent<AIRotable>();
        allEmitters = this.GetAllInChildren<BulletEmitter>();
        foreach (var group in Enum.GetValues<WeaponGroup>())
        {
            if (FindGroup(group) is { } holder)
                emittersByGroup[group] = holder.GetAllInChildren<BulletEmitter>();
        }
    }

    protected override void OnFrame()
    {
        // Shoot divides by BWTime.DeltaTime, so a frame of zero length must not reach it.
        if (!GameManager.InGame || !Activated || BWTime.Scale == 0f || BWTime.DeltaTime == 0f || enemy.Status.Stunned)
            return;

        var data = Data!;
        if (Time.Now >= nextBulletTime)
            Shoot(data);
        if (nbShots < data.Quantity)
            return;

        // The new round counts from now, so its first volley comes one interval later.
        if (data.Infinite)
            StartAction(Time.Now);
        else
            StopAction();
    }

    private Transform? FindGroup(WeaponGroup group) => SceneObject.GetComponentNamed<Transform>($"Group{group}", true);

    private void Shoot(AIWeaponData data)
    {
        nbShots++;
        // The part of the frame that was left when the volley fell due: with a frame of 0.02
        // seconds and a volley 0.005 late, (0.02 - 0.005) / 0.02 = 0.75.
        var frameRatio = (BWTime.DeltaTime - (Time.Now - nextBulletTime)) / BWTime.DeltaTime;
        var heldUntil = data.BulletData.MoveDelayed ? actionEndTime : 0f;
        var speedCoef = data.DontScaleSpeed ? 1f : GameSettings.EnemyBulletSpeedMod;
        for (var i = 0; i < currEmitters.Count; i++)
        {
            if (blockedIndex.Contains(i))
                continue;

            currEmitters[i].Fire(Template(data, 0), data.BulletData, false, heldUntil, frameRatio, -1f, -1f, speedCoef, false, true);
            // nbShots already counts this volley, so the fourth of four loads nothing and leaves
            // the muzzle empty.
            if (nbShots < data.Quantity)
                currEmitters[i].Load(Template(data, 1), interval);
        }

        if (data.SizeSelection)
            bulletIndex = (bulletIndex + 1) % data.BulletSizes.Length;
        // Adds to the due time and not to the current time, so lateness doesn't build up over the
        // volleys.
        nextBulletTime += interval;
        if (data.RandEveryFire)
            DrawSilentMuzzles(data);
    }

    private void DrawSilentMuzzles(AIWeaponData data)
    {
        blockedIndex.Clear();
        // Sorting by a random key gives distinct positions. Asking for more than there are
        // silences all of them.
        if (data.NbBlockedEmission > 0)
            blockedIndex.AddRange(Enumerable.Range(0, currEmitters.Count).OrderBy(_ => Rng.Value).Take(data.NbBlockedEmission));
    }

    /// <param name="offset">0 for the bullet fired now, 1 for the one loaded next.</param>
    private Bullet Template(AIWeaponData data, int offset)
    {
        var sizes = data.BulletSizes;
        // When sizes go in turn, three sizes and a bulletIndex of 2 give entry 2 for the bullet
        // fired and (2 + 1) % 3 = 0 for the one loaded, which is where Shoot moves the index next.
        var size = !data.SizeSelection ? data.BulletSize
            : data.BulletVariation == BulletVariation.Random ? sizes[Rng.Range(0, sizes.Length)]
            : sizes[(bulletIndex + offset) % sizes.Length];
        return EnemyData.BulletTemplate(size, aiming, enemy.Tier, data.OneShotBullet);
    }
}
