/*
 * Checks in each physics step whether a ship stands over a hole, water or deep water, using one
 * set of sensors for all three surfaces. On safe ground it stores the position. Over ground that
 * the ship cannot cross, it switches the ship off, plays the fall and continues in FallEnd. There
 * an enemy takes its full hit points as damage, while a ship that is not destroyed returns to a
 * stored position. Water particles are prepared once per location, and triggers select the type of
 * water.
 */
namespace Pipfleet.Game;

/// <summary>Drops a ship that is wholly over ground it cannot cross, and remembers where it was last safe.</summary>
public sealed class SurfaceHandler : MiniBehaviour
{
    private const float SafePosSpacing = 0.25f;

    [Authored] private Collider[] surfaceColliders = [];
    [Authored] private ParticleEmitter? waterNormalOverride;
    [Authored] private ParticleEmitter? waterBlueOverride;
    [Authored] private ParticleEmitter? waterSoiledOverride;
    [Authored] private ParticleEmitter? waterDungeonOverride;
    [Authored] private ParticleEmitter? waterGoldOverride;

    private readonly List<Vector2> safePos = [];
    private ShipBehaviour ship = null!;
    private bool isPlayer;

    public event Action? Fallen;

    public Dictionary<WaterType, ParticleEmitter> ParticlesWater { get; } = [];
    public WaterType WaterTypeOvered { get; private set; }
    public Surface Hole { get; } = new();
    public Surface Water { get; } = new();
    public Surface WaterDeep { get; } = new();

    /// <summary>
    /// A ship without a Movable counts as grounded.
    /// </summary>
    private bool Grounded => ship.Movable is not ({ Dashing: true } or { Jumping: true });

    /// <summary>
    /// Switching off covers player and enemy alike, but an enemy is not switched on here; FallEnd
    /// does that itself.
    /// </summary>
    public void SetActive(bool active)
    {
        SetSensing(active);
        ship.Rigid.Velocity = Vector2.Zero;
        if (isPlayer)
            Player.Instance.SetActive(active);
        else if (!active)
            (ship as Enemy)?.SetActive(false, false);
    }

    public void Restore()
    {
        Water.Reset();
        Hole.Reset();
        WaterDeep.Reset();
        Fx.RestoreShipVisual(ship);
    }

    /// <summary>
    /// Drops the older positions, so that a later fall cannot bring the ship back to a place from
    /// before this call.
    /// </summary>
    public void RebaseSafePosNow()
    {
        safePos.Clear();
        safePos.Add(ship.Transform.Position);
    }

    /// <summary>
    /// Stores newest first. forceSafe skips the ground test but not the spacing: a point 0.2 from
    /// the newest is ignored, one 0.3 away is kept.
    /// </summary>
    public void SaveSafePosition(bool forceSafe = false)
    {
        var position = ship.Transform.Position;
        if (!forceSafe && !(Grounded && Hole.IsSafe && Water.IsSafe && WaterDeep.IsSafe))
            return;
        if (safePos.Count > 0 && Vector2.Distance(position, safePos[0]) < SafePosSpacing)
            return;

        safePos.Insert(0, position);
        // Past the buffer length the oldest entry, at the end, is dropped.
        if (safePos.Count > PlayerData.SavePositionBufferLength)
            safePos.RemoveAt(safePos.Count - 1);
    }

    public void ClearFx()
    {
        foreach (var particle in ParticlesWater.Values)
        {
            particle.Clear();
            particle.Stop();
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ship = SceneObject.GetInParent<ShipBehaviour>()!;
        isPlayer = SceneObject.GetInParent<Player>() is not null;
        (Hole.CanOver, Water.CanOver, WaterDeep.CanOver) = (ship.canOverHole, ship.canOverWater, ship.canOverWaterDeep);
        Hole.Set(LayerMaskTable.Hole, surfaceColliders);
        Water.Set(LayerMaskTable.Water, surfaceColliders);
        WaterDeep.Set(LayerMaskTable.WaterDeep, surfaceColliders);
    }

    protected override void OnGameLocationLoaded()
    {
        // Other ships get no water particles, so ParticlesWater stays empty for them and a lookup
        // must allow for that.
        if (!isPlayer && !ship.canOverWater)
            return;

        Add(WaterType.Normal, waterNormalOverride);
        Add(WaterType.Blue, waterBlueOverride);
        Add(WaterType.Soiled, waterSoiledOverride);
        Add(WaterType.Gold, waterGoldOverride);
        Add(WaterType.Dungeon, waterDungeonOverride);

        // A particle authored on the ship is preferred to the shared kind.
        void Add(WaterType type, ParticleEmitter? own) =>
            ParticlesWater[type] = own ?? Fx.AddWaterParticle(isPlayer, Transform, type);
    }

    protected override void OnGameStateLoaded()
    {
        ClearFx();
        LeaveAllSurfaces();
        // Positions gathered before this load must not be used for a fall after it.
        safePos.Clear();
    }

    protected override void MiniFixedUpdate()
    {
        if (!ship.Active || (isPlayer && DebugTool.GodModOn))
            return;

        if (Player.Instance.ColliderPhysic.IsTouchingLayers(LayerMaskTable.Bridge) || Player.Instance.Movable.OnSlope)
            LeaveAllSurfaces();
        else if (Grounded)
            CheckGround();
        Fx.ShipManageSurface(ship);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != TagTable.Water)
            return;

        // The object's name selects the type; an unknown name keeps the type that was set before.
        WaterTypeOvered = other.SceneObject.Name switch
        {
            "Water" => WaterType.Normal,
            "WaterDungeon" => WaterType.Dungeon,
            "WaterSoiled" => WaterType.Soiled,
            "WaterGold" => WaterType.Gold,
            "WaterBlue" => WaterType.Blue,
            _ => WaterTypeOvered,
        };
    }

    /// <summary>
    /// Clearing the flags makes IsFalling false at once, without waiting for the next check.
    /// </summary>
    private void LeaveAllSurfaces() => Hole.IsOvering = Water.IsOvering = WaterDeep.IsOvering = false;

    private void SetSensing(bool active)
    {
        // The component itself goes off too, so the ground checks rest while the ship is falling.
        Enabled = ship.ColliderHit.Enabled = ship.ColliderPhysic.Enabled = active;
        foreach (var sensor in surfaceColliders)
            sensor.Enabled = active;
    }

    private void CheckGround()
    {
        // All three are checked before any is judged, so each frame count stays current.
        Hole.Check();
        Water.Check();
        WaterDeep.Check();
        var inWater = Water.IsFalling || WaterDeep.IsFalling;
        if (inWater || Hole.IsFalling)
        {
            // Comes before the fall is played, so that the same fall cannot start again on the
            // next step.
            SetActive(false);
            // Deep water does not count for the achievement.
            if (isPlayer && Water.IsFalling)
                SteamIntegration.UnlockAchievement(Achievements.FallInWater);
            Fx.ShipFall(ship, inWater).OnComplete(FallEnd);
        }
        else
            SaveSafePosition();
    }

    /// <summary>
    /// Runs when the fall effect completes. The player takes no damage here; that is left to
    /// whoever listens to Fallen.
    /// </summary>
    private void FallEnd()
    {
        Fallen?.Invoke();
        if (!isPlayer)
            ship.Destroyable.GetDamaged(ship.Destroyable.HpMax);

        // The fallen are restored with their colliders on; whoever survives has to be back in the fight at once.
        SetSensing(true);
        // A destroyed ship is not moved or switched on again; its sensing alone has been put back.
        if (ship.Destroyable.IsDestroyed)
            return;

        // Takes the oldest stored position, which tends to lie further from the edge than the
        // newest.
        if (safePos.Count > 0)
            ship.Transform.Position = safePos[^1];
        // Clears the old surface flags and the fallen look before the ship becomes active.
        Restore();
        SetActive(true);
        (ship as Enemy)?.SetActive(true, false);
        Fx.ShipDissolveIn(ship, 0.4f);
    }
}
