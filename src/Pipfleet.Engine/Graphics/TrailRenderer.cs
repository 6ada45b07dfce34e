/*
 * Leaves timed points behind a moving object and draws them as a ribbon. OnLateFrame drops expired
 * points and adds new ones; Draw only reads them, rebuilding the knots from newest to oldest.
 */
using System.Runtime.InteropServices;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Timing;

namespace Pipfleet.Engine.Graphics;

/// <summary>A ribbon along the way the object has come, which narrows and fades with age.</summary>
public sealed class TrailRenderer : Renderer
{
    private readonly List<(Vector2 Position, float Born)> points = [];
    private readonly List<Ribbon.Knot> knots = [];

    /// <summary>Seconds of game time that a point lasts.</summary>
    public float Duration = 0.3f;
    public bool Emitting = true;
    public float Spacing = 0.15f;
    public float StartWidth = 0.3f;
    public Color StartColor = Color.White;
    public Color EndColor = Color.White.WithAlpha(0f);

    public void Clear() => points.Clear();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    protected override void OnLateFrame()
    {
        // Points are added in order of birth, so the oldest is in front and the loop can stop at
        // the first one still young enough.
        while (points.Count > 0 && Time.Now - points[0].Born > Duration)
            points.RemoveAt(0);
        if (Emitting && (points.Count == 0 || Vector2.Distance(points[^1].Position, Transform.Position) >= Spacing))
            points.Add((Transform.Position, Time.Now));
    }

    protected internal override void Draw(DrawList list)
    {
        knots.Clear();
        // Points are laid only every Spacing units, so this knot closes the gap between the newest
        // one and the object.
        if (Emitting && points.Count > 0 && points[^1].Position != Transform.Position)
            knots.Add(new(Transform.Position, StartWidth, StartColor));
        for (var i = points.Count - 1; i >= 0; i--)
        {
            // With a Duration of 0.3, a point born 0.15 seconds ago has age 0.5 and half of
            // StartWidth.
            var age = Scalar.InverseLerp(0f, Duration, Time.Now - points[i].Born);
            knots.Add(new(points[i].Position, Scalar.Lerp(StartWidth, 0f, age), Color.Lerp(StartColor, EndColor, age)));
        }

        list.AddRibbon(CollectionsMarshal.AsSpan(knots));
    }
}
