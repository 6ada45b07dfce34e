using Pipfleet.Engine.Graphics;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Timing;

namespace Pipfleet.Engine.Particles;

/// <summary>One layer of a particle effect. Playing, stopping and clearing reach the emitters below it too.</summary>
public sealed partial class ParticleEmitter : Renderer
{
    /// <summary>An object that moves further than this in a frame was put there, and leaves no trail.</summary>
    private const float LongestStride = 3f;
    private const float PrewarmStep = 0.1f;

    private float clock;
    private float owed;
    private bool isBurstDue;
    private bool isFresh;
    private bool runsUnscaled;
    private Vector2 lastPosition;

    /// <summary>True from <see cref="Play"/> until the duration is over or it is stopped.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>This emitter, or one below it, is emitting or still has particles.</summary>
    public bool IsAlive => IsAliveBelow(Transform);

    /// <summary>Seconds since it began to emit, or since its loop came round.</summary>
    public float PlayTime => clock;

    public int Count { get; private set; }

    private bool IsUnscaled => Unscaled || Transform.Parent?.Get<ParticleEmitter>() is { IsUnscaled: true };

    /// <summary>Starts from the beginning, except that a loop which is already running just goes on.</summary>
    public void Play() => Visit(Transform, static emitter => emitter.Begin());

    /// <summary>Emits no more; the particles in flight live out their lives.</summary>
    public void Stop() => Visit(Transform, static emitter => emitter.IsEmitting = false);

    public void Clear() => Visit(Transform, static emitter => emitter.Count = 0);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (AutoPlay)
            Begin();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        (IsEmitting, Count) = (false, 0);
    }

    protected override void OnLateFrame()
    {
        if (!IsEmitting && Count == 0)
            return;

        if (isFresh)
        {
            (isFresh, clock, lastPosition) = (false, -Delay, Transform.Position);
            runsUnscaled = IsUnscaled;
            for (var left = Prewarm ? Life.Most : 0f; left > 0f; left -= PrewarmStep)
                Simulate(PrewarmStep);
        }

        Simulate((runsUnscaled ? Time.UnscaledDelta : Time.Delta) * TimeScale);
    }

    private static void Visit(Transform top, Action<ParticleEmitter> action)
    {
        if (top.Get<ParticleEmitter>() is { } emitter)
            action(emitter);
        for (var i = 0; i < top.Children.Count; i++)
            Visit(top.Children[i], action);
    }

    private static bool IsAliveBelow(Transform top)
    {
        var isAlive = top.Get<ParticleEmitter>() is { IsEmitting: true } or { Count: > 0 };
        for (var i = 0; i < top.Children.Count && !isAlive; i++)
            isAlive = IsAliveBelow(top.Children[i]);
        return isAlive;
    }

    // Nothing is read until the late step, so a caller may place, scale and delay an effect after playing it.
    private void Begin()
    {
        if (SceneObject.ActiveInHierarchy && Enabled && !(Loop && IsEmitting))
            (IsEmitting, isFresh, isBurstDue, owed) = (true, true, true, 0f);
    }

    private void Simulate(float seconds)
    {
        Move(seconds);
        if (IsEmitting && seconds > 0f)
            Emit(seconds);
        lastPosition = Transform.Position;
    }

    private void Emit(float seconds)
    {
        clock += seconds;
        if (clock < 0f)
            return;

        var position = Transform.Position;
        if (isBurstDue && Emits)
        {
            for (var i = 0; i < Burst; i++)
                Spawn(position, Even ? (i + 0.5f) / Burst : Random.Value);
        }

        if (Vector2.Distance(lastPosition, position) > LongestStride)
            lastPosition = position;
        owed += Emits ? Rate * seconds + PerUnit * Vector2.Distance(lastPosition, position) : 0f;
        for (; owed >= 1f; owed--)
            Spawn(Vector2.Lerp(lastPosition, position, Random.Value), Random.Value);

        isBurstDue = Loop && clock >= Duration;
        if (isBurstDue)
            clock = 0f;
        else if (!Loop && (clock >= Duration || Rate + PerUnit == 0f))
            IsEmitting = false;
    }
}
