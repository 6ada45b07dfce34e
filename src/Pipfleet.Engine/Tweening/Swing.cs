using Pipfleet.Engine.Maths;

namespace Pipfleet.Engine.Tweening;

/// <summary>A shake or a punch: the value swings through offsets around its start, and comes to rest there.</summary>
internal sealed class Swing : Tween
{
    private static readonly RandomStream random = new(1);

    private readonly Func<Vector2> get;
    private readonly Action<Vector2> set;
    private readonly Vector2[] offsets;
    private Vector2 rest;
    private Vector2 shownOffset;

    private Swing(Func<Vector2> get, Action<Vector2> set, float duration, int vibrato)
        : base(duration)
    {
        (this.get, this.set) = (get, set);
        Ease = Ease.Linear;
        offsets = new Vector2[Math.Max((int)(vibrato * duration), 2) + 1];
    }

    /// <summary>Adds to whatever else moves the value meanwhile, instead of overwriting it.</summary>
    public bool Blends { get; set; }

    private int Strokes => offsets.Length - 1;

    /// <summary>Each stroke heads back across the start, give or take <paramref name="randomness"/> degrees.</summary>
    public static Swing Shake(
        Func<Vector2> get, Action<Vector2> set, float duration, Vector2 strength, int vibrato, float randomness, bool fadeOut)
    {
        var swing = new Swing(get, set, duration, vibrato);
        var heading = random.Range(0f, 360f);
        for (var i = 1; i < swing.Strokes; i++)
        {
            heading += 180f + random.Range(-randomness, randomness);
            swing.offsets[i] = Vectors.FromAngle(heading) * strength * (fadeOut ? swing.Fade(i) : 1f);
        }

        return swing;
    }

    /// <summary>The strokes back past the start reach <paramref name="elasticity"/> times as far as the others.</summary>
    public static Swing Punch(Func<Vector2> get, Action<Vector2> set, Vector2 punch, float duration, int vibrato, float elasticity)
    {
        var swing = new Swing(get, set, duration, vibrato);
        for (var i = 1; i < swing.Strokes; i++)
            swing.offsets[i] = punch * swing.Fade(i) * (i % 2 == 1 ? 1f : -elasticity);
        return swing;
    }

    private protected override void Begin() => rest = get();

    private protected override void Show(float ratio)
    {
        var along = Scalar.Clamp01(ratio) * Strokes;
        var stroke = Math.Min((int)along, Strokes - 1);
        var offset = Vector2.Lerp(offsets[stroke], offsets[stroke + 1], Ease.OutQuad.Evaluate(along - stroke));
        set((Blends ? get() - shownOffset : rest) + offset);
        shownOffset = offset;
    }

    private float Fade(int stroke) => 1f - (stroke - 1f) / Strokes;
}
