/*
 * Builds a small texture of the light over one pass: global lights give the clear colour, and
 * point lights are added on top as squares. Render leaves its own target bound and blending
 * additive, so the caller must restore both before drawing on.
 */
using Pipfleet.Engine.Graphics;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;
using Silk.NET.OpenGL;

namespace Pipfleet.Desktop.Rendering;

/// <summary>Adds up the lights that a camera sees. Light changes slowly across the screen, so a small map will do.</summary>
internal sealed class LightMap(GL gl)
{
    private const int Reduction = 8;

    private readonly RenderTarget target = new(gl);
    private readonly ShaderProgram program = new(gl, "screen", "light");

    public uint Texture => target.Texture;

    public void Render(Pass pass)
    {
        var ambient = Color.Clear;
        for (var i = 0; pass.Camera is not null && i < Light.All.Count; i++)
        {
            // Alpha 1 records that a global light exists, even a black one; the test below relies
            // on it.
            if (Light.All[i] is { Kind: Light.Shape.Global } light)
                ambient += (light.Color * light.Intensity).WithAlpha(1f);
        }

        var isLit = ambient.A > 0f;
        // Values are halved because the texture's 8-bit channels stop at 1, so sums of up to 2
        // still fit. Without a global light the map is an even 0.5 and point lights are left out.
        ambient = (isLit ? ambient : Color.White) * 0.5f;
        target.Begin(Screen.Width / Reduction, Screen.Height / Reduction);
        gl.ClearColor(ambient.R, ambient.G, ambient.B, 1f);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        if (!isLit)
            return;

        gl.BlendFunc(BlendingFactor.One, BlendingFactor.One);
        program.Use();
        for (var i = 0; i < Light.All.Count; i++)
        {
            if (Light.All[i].Kind == Light.Shape.Point)
                Add(Light.All[i], pass.ToClip);
        }
    }

    private void Add(Light light, Matrix3x2 toClip)
    {
        var scale = Vector2.Abs(light.Transform.WorldScale);
        // The larger scale counts for both axes: an outer radius of 3 scaled by (1, 2) gives a
        // square with sides of 12.
        var reach = Rect.FromCenter(light.Transform.Position, new Vector2(2f * light.OuterRadius * MathF.Max(scale.X, scale.Y)));
        var area = reach.Transformed(toClip);
        if (!area.Overlaps(new Rect(-1f, -1f, 2f, 2f)))
            return;

        program.Set("glow", light.Color * (light.Intensity * 0.5f));
        // The cap leaves a narrow rim even where both radii are equal.
        program.Set("core", MathF.Min(light.InnerRadius / light.OuterRadius, 0.99f));
        program.Cover(area);
    }
}
