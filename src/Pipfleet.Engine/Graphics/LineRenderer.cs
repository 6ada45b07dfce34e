/*
 * Draws a line through Points by turning them into world-space knots at each draw and handing
 * those to Ribbon.
 */
using System.Runtime.InteropServices;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.Graphics;

public sealed class LineRenderer : Renderer
{
    private const float EndWidth = 0.1f;

    private readonly List<Ribbon.Knot> knots = [];

    public List<Vector2> Points = [];
    public float StartWidth = 0.1f;
    public Color StartColor = Color.White;
    public Color EndColor = Color.White;

    protected internal override void Draw(DrawList list)
    {
        knots.Clear();
        for (var i = 0; i < Points.Count; i++)
        {
            // Three points give 0, 0.5 and 1. A single point gives 0 / 0, but one knot adds no
            // quads.
            var ratio = i / (Points.Count - 1f);
            knots.Add(new(Transform.ToWorld(Points[i]), Scalar.Lerp(StartWidth, EndWidth, ratio), Color.Lerp(StartColor, EndColor, ratio)));
        }

        list.AddRibbon(CollectionsMarshal.AsSpan(knots));
    }
}
