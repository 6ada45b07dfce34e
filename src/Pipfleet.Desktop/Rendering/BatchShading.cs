using Pipfleet.Engine.Graphics;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Timing;
using Silk.NET.OpenGL;
using Shader = Pipfleet.Engine.Graphics.Shader;

namespace Pipfleet.Desktop.Rendering;

/// <summary>Picks the program for a batch and gives it its values.</summary>
internal sealed class BatchShading(GL gl, LightMap lights, HeldPictures held)
{
    /// <summary>The terrain shader's switches, one bit each of a program's place among <see cref="terrains"/>.</summary>
    private static readonly string[] TerrainSwitches = ["PATTERN", "LAPS", "WHOLE", "UNLIT"];

    private readonly TextureStore textures = new(gl);
    private readonly ShaderProgram sprite = new(gl, "quad", "sprite");
    private readonly ShaderProgram stillSprite = new(gl, "quad", "sprite", "STILL");
    private readonly ShaderProgram mask = new(gl, "quad", "mask");
    private readonly ShaderProgram scroll = new(gl, "quad", "scroll");
    private readonly ShaderProgram frosted = new(gl, "quad", "frosted");
    private readonly ShaderProgram shown = new(gl, "quad", "held");
    private readonly ShaderProgram?[] terrains = new ShaderProgram?[1 << TerrainSwitches.Length];

    /// <param name="blurred">What lies behind, for a frosted batch.</param>
    /// <param name="unlit">Drawn into a held picture, which the light falls on as it is shown.</param>
    public void Prepare(in Batch batch, Pass pass, float pixelsPerUnit, uint blurred, bool unlit = false)
    {
        var state = batch.Setup;
        var program = ProgramFor(batch, unlit).Use();
        program.Set("axes", new Vector4(pass.ToClip.M11, pass.ToClip.M12, pass.ToClip.M21, pass.ToClip.M22));
        program.Set("origin", pass.ToClip.Translation);
        program.Set("pixelSize", Vector2.One / Screen.Size);
        program.Set("time", Time.Now);
        program.SetTexture("picture", 0, state.Held is { } picture ? held.TextureOf(picture) : textures.HandleOf(state.Texture));
        program.SetTexture("lightMap", 1, lights.Texture);
        program.SetTexture("noise", 2, textures.NoiseMap);

        if (state.Coat is { } coat)
            SetCoat(program, coat, state.Material!.GetVector("_UVOffset"), pixelsPerUnit);
        else if (state.Material is { Shader: Shader.Scroll } scrolling)
            program.Set("offset", scrolling.GetVector("_UVOffset"));
        else if (state.Material is { Shader: Shader.Blur } glass)
        {
            program.SetTexture("behind", 3, blurred);
            program.Set("tint", glass.GetColor("_TintColor"));
            program.Set("vibrancy", glass.GetFloat("_Vibrancy"));
        }
    }

    private ShaderProgram ProgramFor(in Batch batch, bool unlit) => batch.Setup switch
    {
        { Masking: Masking.Writes } => mask,
        { Held: not null } => shown,
        { Coat: { } coat } => TerrainFor(coat, batch.Setup.IsWhole, unlit),
        { Material.Shader: Shader.Scroll } => scroll,
        { Material.Shader: Shader.Blur } => frosted,
        _ => batch.Stirs ? sprite : stillSprite,
    };

    /// <summary>What a coat does not need is left out of its program: patterns, lapping, the outline inside it, and light.</summary>
    private ShaderProgram TerrainFor(Coat coat, bool isWhole, bool unlit)
    {
        var index = (coat.Pattern is not null ? 1 : 0) + (coat.Lapping != 0f ? 2 : 0) + (isWhole ? 4 : 0) + (unlit ? 8 : 0);
        return terrains[index] ??= Linked(index);
    }

    // Apart, because the switches' test holds on to the index, and so would make garbage on every call that holds it.
    private ShaderProgram Linked(int index) =>
        new(gl, "quad", "terrain", [.. TerrainSwitches.Where((_, bit) => (index >> bit & 1) != 0)]);

    private void SetCoat(ShaderProgram program, Coat coat, Vector2 drift, float pixelsPerUnit)
    {
        program.SetTexture("outline", 3, textures.HandleOf(OutlineField.Texture));
        program.Set("coat", coat.Color);
        program.Set("edge", new Vector4(coat.Inset, coat.Softness + Coat.EdgeBlurPixels / pixelsPerUnit, coat.Roughness, coat.Lapping));
        program.Set("width", coat.Width);
        program.Set("patches", coat.Patches);
        program.Set("shift", coat.Offset);
        if (coat.Pattern is not { } pattern)
            return;

        program.Set("patternColor", coat.PatternColor);
        program.Set("patternArea", new Vector4(pattern.Uv.Min, pattern.Uv.Width, pattern.Uv.Height));
        program.Set("drift", drift);
        program.Set("patternSize", pattern.Size);
    }
}
