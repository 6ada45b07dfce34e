namespace Pipfleet.Game;

/// <summary>Things that happen once, together: sounds, particles, a look, a shake, an animation, a move.</summary>
public sealed class AIScriptableData
{
    /// <summary>Each step walks to the next of these.</summary>
    public DoLocalMoveDataStru[] LocalMove { get; init; } = [];

    public TweenAnimation? Animation { get; init; }
    public bool TravelingFocus { get; init; }
    public EnemyAnimData? EnemyAnimData { get; init; }
    public string AnimatorAnimId { get; init; } = "";
    public bool ShakeIn { get; init; }
    public float ShakeInDuration { get; init; }
    public Vector2 ShakeInStrength { get; init; }
    public int ShakeInVibrato { get; init; }
    public string Sound { get; init; } = "";
    public string Sound2 { get; init; } = "";
    public string Particle { get; init; } = "";
    public ParticleEmitter? ParticleLocal { get; init; }
    public ParticleEmitter? ParticleLocal2 { get; init; }

    public sealed class DoLocalMoveDataStru
    {
        public Vector2 localPos;
        public float duration;
        public Ease ease = Ease.InOutSine;
    }
}
