/*
 * Builds an OpenGL program from embedded shader sources and sets its uniforms by name. The
 * constructor expands includes, compiles and links, throwing with the driver's log on failure.
 * Afterwards the order is Use, then the setters, then a draw, because OpenGL applies uniforms to
 * whichever program is current.
 */
using System.Text.RegularExpressions;
using Pipfleet.Engine.Maths;
using Silk.NET.OpenGL;

namespace Pipfleet.Desktop.Rendering;

/// <summary>Two of the embedded shaders, linked. Each setter works on the program last put to <see cref="Use"/>.</summary>
internal sealed partial class ShaderProgram
{
    private readonly Dictionary<string, int> locations = [];
    private readonly GL gl;
    private readonly uint handle;

    /// <param name="defines">Names that the shaders' own switches test.</param>
    public ShaderProgram(GL gl, string vertex, string fragment, params string[] defines)
    {
        var header = string.Concat(defines.Select(define => $"#define {define}\n"));
        this.gl = gl;
        handle = gl.CreateProgram();
        foreach (var (type, name) in new[] { (ShaderType.VertexShader, $"{vertex}.vert"), (ShaderType.FragmentShader, $"{fragment}.frag") })
        {
            var shader = gl.CreateShader(type);
            // The version has to come first in GLSL, so it is added here, before the defines, and
            // the embedded files must not state their own.
            gl.ShaderSource(shader, $"#version 330 core\n{header}{Source(name)}");
            gl.CompileShader(shader);
            if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
                throw new InvalidOperationException($"{name}: {gl.GetShaderInfoLog(shader)}");
            gl.AttachShader(handle, shader);
        }

        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{fragment}: {gl.GetProgramInfoLog(handle)}");
    }

    public ShaderProgram Use()
    {
        gl.UseProgram(handle);
        return this;
    }

    public void Set(string name, float value) => gl.Uniform1(Find(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Find(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Find(name), value);

    public void Set(string name, Color value) => gl.Uniform4(Find(name), value.R, value.G, value.B, value.A);

    /// <summary>
    /// The uniform takes the unit's number, not the texture's. Units must stay below 7, which
    /// TextureStore uses for sending.
    /// </summary>
    public void SetTexture(string name, int unit, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.Uniform1(Find(name), unit);
    }

    /// <summary>For programs of the screen shader: covers the whole target, or a part of it given from -1 to 1.</summary>
    public void Cover(Rect? part = null)
    {
        var area = part ?? new Rect(-1f, -1f, 2f, 2f);
        // Sent as left, bottom, right and top, so the whole target is (-1, -1, 1, 1).
        Set("area", new Vector4(area.Min, area.Max.X, area.Max.Y));
        // Needs a bound vertex array with at least four vertices, which QuadBuffer provides.
        // Blending and clipping apply as the caller left them.
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    private static string Source(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(name)!);
        // Each include is replaced by that file's text, itself expanded in the same way, so files
        // must not include one another in a ring.
        return Include().Replace(reader.ReadToEnd(), match => Source(match.Groups[1].Value));
    }

    [GeneratedRegex(@"#include (\S+)")]
    private static partial Regex Include();

    /// <summary>
    /// Asks the driver once for each name. A name that the program lacks gives -1, which is
    /// remembered too, and OpenGL ignores values set there.
    /// </summary>
    private int Find(string name) => locations.TryGetValue(name, out var known) ? known : locations[name] = gl.GetUniformLocation(handle, name);
}
