using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Timing;

namespace Pipfleet.Engine.Graphics;

/// <summary>Thin lines over the main camera's picture, for a developer's eyes.</summary>
public static class DebugLines
{
    private static readonly List<(Vector2 From, Vector2 To, Color Color, float Until, int Frame)> Lines = [];
    private static readonly Material Unlit = new() { Unlit = true };

    /// <summary>While this is off, lines are dropped.</summary>
    public static bool Enabled { get; set; }

    /// <summary>Shows a line for some seconds of game time, and at least for this frame.</summary>
    public static void Add(Vector2 from, Vector2 to, Color color, float duration = 0f)
    {
        if (Enabled)
            Lines.Add((from, to, color, Time.Now + duration, Time.Frame));
    }

    internal static void Draw(DrawList list)
    {
        Lines.RemoveAll(line => line.Frame != Time.Frame && line.Until <= Time.Now);
        list.Material = Unlit;
        foreach (var line in Lines)
            list.AddLine(line.From, line.To, 1.5f / list.PixelsPerUnit, line.Color);
    }
}
