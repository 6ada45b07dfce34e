/*
 * Hides an enemy and brings it back on a random cell by moving it, playing the sneak effects and
 * switching its hit collider. OnCreated finds the Enemy that Initialize then hides, and
 * OnGameLocationLoaded collects the candidate cells. StartAction needs Data to be set and runs
 * Appear or Disappear by its Action; StopAction kills the tweens that those two keep.
 */
namespace Pipfleet.Game;

/// <summary>Sinks out of sight and comes up on another cell: out of free ground or, for a spitter, out of water.</summary>
public sealed class AISneak : MiniBehaviour, IPatternable<AISneakData>
{
    /// <summary>The water that a spitter can live in.</summary>
    [Authored] private Tile[] onlySpawnOnTiles = [];

    [Authored] private bool debugLog;

    private List<Vector2> spawnPositions = [];
    private Tween? sneakingIn;
    private Tween? sneakingOut;

    public AISneakData? Data { get; set; }
    public bool Activated { get; set; }
    /// <summary>
    /// Rests on the scene object's name, so renaming the object can change the kind of cell it
    /// comes up on.
    /// </summary>
    public bool IsSpitter => SceneObject.Name.Contains(nameof(EnemyType.Spitter));
    public Enemy Enemy { get; private set; } = null!;

    public void Initialize()
    {
        Enemy.ColliderHit.Enabled = false;
        Enemy.ShipSetFade(0f);
    }

    public void StartAction(float properStartTime)
    {
        Activated = true;
        if (Data!.Action == AISneakData.SneakAction.Appear)
            Appear();
        else
            Disappear();
    }

    public void StopAction()
    {
        Activated = false;
        sneakingIn?.Kill();
        sneakingOut?.Kill();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Enemy = this.Get<Enemy>()!;
    }

    protected override void OnGameLocationLoaded()
    {
        // Without a Location above or a SpawnArea below, the list stays as it was, empty at first,
        // and Appear then does nothing.
        if (this.GetInParent<Location>() is not { } place || this.GetInChildren<SpawnArea>(includeInactive: true) is not { } area)
            return;

        Tilemap?[] waters = [place.Water, place.WaterBlue, place.WaterDungeon, place.WaterSoiled, place.WaterGold];
        // A spitter picks listed tiles on the water maps alone. The others pick empty cells, so
        // holes and walls have to be checked as well.
        spawnPositions = TilemapParser.GetTilePos(
            area.Transform.Position,
            Rect.FromCenter(Vector2.Zero, area.Size),
            IsSpitter ? TilemapParser.TileFilter.PickListed : TilemapParser.TileFilter.PickEmpty,
            onlySpawnOnTiles,
            IsSpitter ? waters : [.. waters, place.Hole, place.Wall]);
        if (debugLog)
            spawnPositions.Log(SceneObject.Name);
    }

    private void Appear()
    {
        if (spawnPositions.Count == 0)
            return;

        Transform.Position = spawnPositions.GetRandom();
        // The collider comes on as the last step of the sequence, after the sneak-in has played.
        if (sneakingIn is not { IsPlaying: true })
            sneakingIn = EnemyFx.SneakIn(this).AppendCallback(() => Enemy.ColliderHit.Enabled = true).WithId(Fx.ToKillOnLoad);
    }

    private void Disappear()
    {
        if (sneakingOut is { IsPlaying: true })
            return;

        EnemyFx.SneakOut(this);
        // The collider stays on for this delay, so the enemy can still be hit while it starts to
        // sink.
        sneakingOut = Tweens.After(EnemyData.AISneakDisappear, () => Enemy.ColliderHit.Enabled = false).WithId(Fx.ToKillOnLoad);
    }
}
