/*
 * Sets off the optional effects of a pattern step in one go: sounds, particles, camera travel,
 * animations, shakes and a move of the enemy. Data must be set before StartAction, which plays
 * what the record fills in and skips what is empty, null or false. Each start makes a single move
 * from LocalMove through MoveToNext, and localMoveIndex keeps the place in that list until
 * StopAction resets it.
 */
namespace Pipfleet.Game;

/// <summary>The one-off step of a pattern.</summary>
public sealed class AIScriptable : MiniBehaviour, IPatternable<AIScriptableData>
{
    private static int count;

    private Enemy enemy = null!;
    private int localMoveIndex;

    public AIScriptableData? Data { get; set; }

    public bool Activated { get; set; }

    /// <summary>
    /// The static count gives each instance its own suffix (1, 2, 3), so StopAction kills this
    /// object's move and not another's.
    /// </summary>
    public string LocalMoveTweenId { get; } = $"LocalMoveTween {++count}";

    public void StartAction(float properStartTime)
    {
        var data = Data!;
        Activated = true;
        if (data.Sound != "")
            Sounds.Play3D(data.Sound, Transform);
        if (data.Sound2 != "")
            Sounds.Play3D(data.Sound2, Transform);
        if (data.Particle != "")
            ParticleMaster.Play(data.Particle, Transform.Position);
        data.ParticleLocal?.Play();
        data.ParticleLocal2?.Play();
        if (data.TravelingFocus)
            Unlocking.TravelTo(this, null, preset: FxData.Traveling.BossAnim);

        data.Animation?.Restart();
        if (data.ShakeIn)
            enemy.Tweenable.DOShakePositionIn(data.ShakeInDuration, data.ShakeInStrength, data.ShakeInVibrato, 8, false);
        if (data.AnimatorAnimId != "")
            enemy.Animator?.CrossFade(data.AnimatorAnimId, 0.15f);
        if (data.EnemyAnimData is { Animated: true } wobble)
            FxEnemyAnimation.DOAnim(enemy, wobble);
        if (data.LocalMove.Length > 0)
            MoveToNext(data);
    }

    public void StopAction()
    {
        localMoveIndex = 0;
        Tweens.Kill(LocalMoveTweenId);
        Activated = false;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        enemy = this.GetInParent<Enemy>()!;
    }

    private void MoveToNext(AIScriptableData data)
    {
        // With three moves, successive starts use entries 0, 1, 2 and then 0 again.
        if (localMoveIndex >= data.LocalMove.Length)
            localMoveIndex = 0;
        var move = data.LocalMove[localMoveIndex++];
        // The target is relative to this object's parent; without a parent, localPos is used as a
        // world position.
        enemy.Transform.TweenPosition(Transform.Parent?.ToWorld(move.localPos) ?? move.localPos, move.duration)
            .Eased(move.ease)
            .WithId(LocalMoveTweenId)
            .OnComplete(() => (enemy.Rigid.Velocity, enemy.Rigid.AngularVelocity) = (Vector2.Zero, 0f));
    }
}
