using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.Graphics;

/// <summary>Lights add up. With no global light running, the world is shown as it was drawn.</summary>
public sealed class Light : Component
{
    private static readonly List<Light> Running = [];

    public enum Shape
    {
        Point,
        Global,
    }

    public Shape Kind;
    public Color Color = Color.White;
    public float Intensity = 1f;

    /// <summary>A point light is whole up to here, and fades out towards its outer radius. Both grow with the object.</summary>
    public float InnerRadius;
    public float OuterRadius = 5f;

    public static IReadOnlyList<Light> All => Running;

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
