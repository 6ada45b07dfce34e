using Pipfleet.Engine.Content;
using Pipfleet.Engine.Diagnostics;
using Pipfleet.Engine.Maths;

namespace Pipfleet.Engine.Graphics;

/// <summary>One drawing, named by its path below content/art without the extension.</summary>
public sealed class Sprite(AtlasEntry entry, Texture texture) : IContentValue<Sprite>
{
    public const float PixelsPerUnit = 64f;

    private static readonly Dictionary<string, Sprite> StandIns = [];
    private static readonly HashSet<string> Reported = [];

    /// <summary>A plain square, one unit wide. Content calls it "white".</summary>
    public static Sprite White { get; } = Square("white", Texture.White);

    public string Name => entry.Name;

    public Texture Texture => texture;

    /// <summary>Starts at the drawing's lower-left corner; its height is negative, because pages run downwards.</summary>
    public Rect Uv { get; } = Rect.FromCorners(new(entry.Uv.X, entry.Uv.W), new(entry.Uv.Z, entry.Uv.Y));

    public Vector2 PixelSize => entry.Size;

    public Vector2 Size => entry.Size / PixelsPerUnit;

    /// <inheritdoc cref="AtlasEntry.Pivot"/>
    public Vector2 Pivot => entry.Pivot;

    /// <inheritdoc cref="AtlasEntry.Border"/>
    public Vector4 Border => entry.Border;

    /// <summary>In units, around the pivot.</summary>
    public Rect Bounds => AreaAt(Size);

    public static Sprite? Find(string name) => name == White.Name ? White : Atlas.Sprites.GetValueOrDefault(name);

    /// <summary>A drawing that the bake did not make is logged once, and stands in as a clear square so that play goes on.</summary>
    public static Sprite Read(ContentNode node) => Find(node.Text) ?? StandIn(node);

    public Rect AreaAt(Vector2 size) => Rect.FromCorners(-Pivot * size, (Vector2.One - Pivot) * size);

    public override string ToString() => Name;

    private static Sprite StandIn(ContentNode node)
    {
        var mistake = $"{node.Place}: there is no sprite '{node.Text}'";
        if (Reported.Add(mistake))
            Log.Error(mistake);
        return StandIns.TryGetValue(node.Text, out var standIn) ? standIn : StandIns[node.Text] = Square(node.Text, new Texture(1, 1));
    }

    private static Sprite Square(string name, Texture texture) =>
        new(new AtlasEntry(name, "", new(0f, 0f, 1f, 1f), new(PixelsPerUnit), new(0.5f), default), texture);
}
