/*
 * Holds a shader, two flags and named floats and colours, and packs what drawing needs into
 * Shading when that is first read. SetFloat and SetColor drop the packed values, so that the next
 * read works them out again. Copy gives the new material dictionaries of its own, so later changes
 * to one do not reach the other.
 */
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.Graphics;

/// <summary>How something is shaded: a shader, and values by name. Each renderer changes only its own copy.</summary>
public sealed class Material : Asset
{
    private static int count;

    public Shader Shader;

    /// <summary>Lights do not change it.</summary>
    public bool Unlit;

    /// <summary>Adds its colour to what lies behind it.</summary>
    public bool Additive;

    [Authored]
    private Dictionary<string, float> floats = new() { ["_Fade"] = 1f, ["_FadeAmount"] = 0f, ["_FlashIntensity"] = 0f };

    [Authored]
    private Dictionary<string, Color> colors = [];

    /// <summary>
    /// Null until Shading is read, and again after a value is set by name.
    /// </summary>
    private (Color Flash, Vector4 Effects, float Fade, float Fill)? shading;

    public static Material Default { get; } = new() { Name = "Default" };

    public int Id { get; } = ++count;

    /// <summary>
    /// Renderer.OnCreated reads this to tell a material that belongs to one renderer from a shared
    /// one.
    /// </summary>
    internal bool IsCopy { get; private init; }

    /// <summary>
    /// The flash strength travels as the flash colour's alpha. The last two effects are 1 and 1 for
    /// a plain material, 0 and 1 for an unlit one, and 0 and 0 for an additive one.
    /// </summary>
    internal (Color Flash, Vector4 Effects, float Fade, float Fill) Shading => shading ??= (
        GetColor("_FlashColor").WithAlpha(Scalar.Clamp01(GetFloat("_FlashIntensity"))),
        new Vector4(GetFloat("_FadeAmount"), GetFloat("_Strength"), Unlit || Additive ? 0f : 1f, Additive ? 0f : 1f),
        Scalar.Clamp01(floats.GetValueOrDefault("_Fade", 1f)),
        GetFloat("_Fill"));

    /// <summary>Every sprite material can fade and flash, whether or not it says so.</summary>
    public bool Has(string name) =>
        floats.ContainsKey(name) || colors.ContainsKey(name) || (Shader == Shader.Sprite && Default.floats.ContainsKey(name));

    /// <summary>
    /// A name that neither this material nor the default one holds gives 0.
    /// </summary>
    public float GetFloat(string name) =>
        floats.TryGetValue(name, out var value) ? value : Default.floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => (floats[name], shading) = (value, null);

    public Color GetColor(string name) => colors.GetValueOrDefault(name, Color.White);

    public void SetColor(string name, Color value) => (colors[name], shading) = (value, null);

    /// <summary>
    /// Vectors live among the colours, X as red and Y as green. A missing one is zero, where
    /// GetColor would give white.
    /// </summary>
    public Vector2 GetVector(string name) => colors.TryGetValue(name, out var value) ? new(value.R, value.G) : default;

    public void SetVector(string name, Vector2 value) => SetColor(name, new Color(value.X, value.Y, 0f, 0f));

    public Material Copy() => new()
    {
        Name = Name,
        IsCopy = true,
        Shader = Shader,
        Unlit = Unlit,
        Additive = Additive,
        floats = new(floats),
        colors = new(colors),
    };
}
