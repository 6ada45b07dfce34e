/*
 * Stuns a ship for a time that StunStart sets and MiniUpdate counts. Movable and Rotable read
 * Stunned and stand still while it is true. StunStop ends the stun early or on time, and Restore
 * uses it too.
 */
namespace Pipfleet.Game;

/// <summary>Counts a ship's stun down in game time.</summary>
public sealed class StatusManager : MiniBehaviour
{
    private ShipBehaviour? ship;
    private Enemy? enemy;
    private float stunCnt;
    private float duration;

    public bool Stunned { get; private set; }

    /// <summary>A stun that arrives during another starts the count again.</summary>
    public void StunStart(float duration)
    {
        this.duration = duration;
        // Leaves before the effect and the flag, so a resistant ship shows no sign of the stun.
        if (ship?.statusData.ResistStun == true)
            return;

        if (enemy is not null)
            EnemyFx.GetStun(enemy, duration);
        stunCnt = 0f;
        Stunned = true;
    }

    public void StunStop()
    {
        Stunned = false;
        ship?.ParticleStun?.Stop();
    }

    public void Restore() => StunStop();

    protected override void OnCreated()
    {
        base.OnCreated();
        ship = SceneObject.Get<ShipBehaviour>();
        enemy = SceneObject.Get<Enemy>();
    }

    protected override void MiniUpdate()
    {
        if (!Stunned)
            return;

        stunCnt += BWTime.DeltaTime;
        if (stunCnt < duration)
            return;

        // Pattern and weapon are resumed only when the count runs out; a caller of StunStop or
        // Restore has to see to them itself.
        StunStop();
        if (enemy?.PatternManager is { Running: true } pattern)
            pattern.Resume();
        if (enemy?.AIWeapon is { } weapon)
            weapon.Resume();
    }
}
