using System.Runtime.InteropServices;
using Pipfleet.Engine.Maths;

namespace Pipfleet.Engine.Graphics;

/// <summary>One frame's picture as quads, back to front. Renderers add to it, and the program shows it.</summary>
public sealed class DrawList
{
    private static readonly Rect WholeTexture = new(0f, 0f, 1f, 1f);

    private readonly List<Vertex> vertices = [];
    private readonly List<Batch> batches = [];
    private readonly List<Pass> passes = [];
    private readonly List<Batch> heldBatches = [];
    private readonly List<(HeldPicture Picture, Range Batches)> helds = [];
    private int firstBatchOfPass;
    private HeldPicture? holding;
    private int firstHeldBatch;

    /// <summary>The part of the current pass's space that can be seen.</summary>
    public Rect View { get; internal set; }

    /// <summary>How many screen pixels one unit of the current pass covers.</summary>
    public float PixelsPerUnit { get; internal set; }

    /// <summary>Shades the quads that follow. Like the clip, it is set afresh for each renderer.</summary>
    public Material Material { get; set; } = Material.Default;

    /// <summary>Cuts the quads that follow to a rectangle of the pass's space.</summary>
    public Rect? Clip { get; set; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public IReadOnlyList<Pass> Passes => passes;

    /// <summary>The quads of the pictures that are to be drawn afresh, each with its run of <see cref="HeldBatches"/>.</summary>
    public ReadOnlySpan<(HeldPicture Picture, Range Batches)> Helds => CollectionsMarshal.AsSpan(helds);

    public ReadOnlySpan<Batch> HeldBatches => CollectionsMarshal.AsSpan(heldBatches);

    /// <summary>
    /// Set by a program that keeps pictures from frame to frame: whether it still has the one given, as of its version.
    /// Without it, renderers give every quad every frame.
    /// </summary>
    public Func<HeldPicture, bool>? Keeps { get; set; }

    internal Masking Masking { get; set; }

    internal Coat? Coat { get; set; }

    /// <summary>The coat's quads that follow lie wholly inside its outline.</summary>
    internal bool IsWhole { get; set; }

    /// <summary>The sprite at its own size, with its pivot at the matrix's origin.</summary>
    public void Add(Sprite sprite, in Matrix3x2 matrix, Color color) =>
        Add(sprite.Texture, sprite.Bounds, sprite.Uv, matrix, color);

    public void Add(Texture texture, Rect area, Rect uv, in Matrix3x2 matrix, Color color) => Add(
        texture,
        new Corner(Vector2.Transform(area.Min, matrix), uv.Min, color),
        new Corner(Vector2.Transform(new(area.Max.X, area.Y), matrix), new(uv.Max.X, uv.Y), color),
        new Corner(Vector2.Transform(area.Max, matrix), uv.Max, color),
        new Corner(Vector2.Transform(new(area.X, area.Max.Y), matrix), new(uv.X, uv.Max.Y), color));

    public void Add(Rect area, in Matrix3x2 matrix, Color color) => Add(Texture.White, area, WholeTexture, matrix, color);

    /// <summary>Any quad, with its corners in order round it. Give the last corner twice for a triangle.</summary>
    public void Add(Texture texture, in Corner a, in Corner b, in Corner c, in Corner d)
    {
        var state = new Batch.State(texture, Material.Shader == Shader.Sprite ? null : Material, Coat, Masking, Clip, IsWhole);
        AddCorners(state, a, b, c, d);
    }

    /// <summary>Shows a held picture where anything was drawn on it, drawing it first if its quads were given this frame.</summary>
    public void Add(HeldPicture picture)
    {
        var state = new Batch.State(Texture.White, Material, null, Masking, Clip, Held: picture);
        const int squares = HeldPicture.Squares;
        for (var row = 0; row < squares; row++)
        {
            for (var first = 0; first < squares; first++)
            {
                if ((picture.Covered >> (row * squares + first) & 1) == 0)
                    continue;

                var end = first + 1;
                while (end < squares && (picture.Covered >> (row * squares + end) & 1) != 0)
                    end++;
                var (from, to) = (new Vector2(first, row) / squares, new Vector2(end, row + 1) / squares);
                var (low, high) = (picture.Area.Min + from * picture.Area.Size, picture.Area.Min + to * picture.Area.Size);
                AddCorners(
                    state,
                    new Corner(low, from, Color.White),
                    new Corner(new(high.X, low.Y), new(to.X, from.Y), Color.White),
                    new Corner(high, to, Color.White),
                    new Corner(new(low.X, high.Y), new(from.X, to.Y), Color.White));
                first = end;
            }
        }
    }

    /// <summary>Whether the program still has the picture as it is now, so that its quads need not be given.</summary>
    internal bool Holds(HeldPicture picture) => Keeps?.Invoke(picture) == true;

    /// <summary>The quads that follow, up to <see cref="EndHeld"/>, are drawn into the picture rather than on the pass.</summary>
    internal void BeginHeld(HeldPicture picture)
    {
        (holding, firstHeldBatch) = (picture, heldBatches.Count);
        picture.Uncover();
    }

    internal void EndHeld()
    {
        helds.Add((holding!, firstHeldBatch..heldBatches.Count));
        holding = null;
    }

    private void AddCorners(in Batch.State state, in Corner a, in Corner b, in Corner c, in Corner d)
    {
        var (flash, effects, fade, fill) = Material.Shading;
        var stirs = effects.X > 0f || effects.Y != 0f;
        var (runs, first) = holding is null ? (batches, firstBatchOfPass) : (heldBatches, firstHeldBatch);
        holding?.Cover(Rect.FromCorners(Vector2.Min(Vector2.Min(a.Position, b.Position), Vector2.Min(c.Position, d.Position)),
            Vector2.Max(Vector2.Max(a.Position, b.Position), Vector2.Max(c.Position, d.Position))));
        if (runs.Count > first && runs[^1] is var last && last.Setup == state)
            runs[^1] = last with { QuadCount = last.QuadCount + 1, Stirs = last.Stirs || stirs };
        else
            runs.Add(new Batch(state, vertices.Count / 4, 1, stirs));

        foreach (var corner in (ReadOnlySpan<Corner>)[a, b, c, d])
        {
            var cover = fill > 0f ? corner.Color.WithAlpha(fill) : flash;
            vertices.Add(new Vertex(corner.Position, corner.Uv, corner.Color.WithAlpha(corner.Color.A * fade), cover, effects));
        }
    }

    /// <summary>Stretches a sprite over an area but keeps its border, of which one pixel covers <paramref name="pixel"/>.</summary>
    public void AddSliced(Sprite sprite, Rect area, float pixel, in Matrix3x2 matrix, Color color)
    {
        var (low, high) = (new Vector2(sprite.Border.X, sprite.Border.Y), new Vector2(sprite.Border.Z, sprite.Border.W));
        var room = Vector2.Abs(area.Size) / Vector2.Max(low + high, Vector2.One);
        var scale = MathF.Min(pixel, MathF.Min(room.X, room.Y));
        var (uv, texel) = (sprite.Uv, sprite.Uv.Size / sprite.PixelSize);
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> uvs = [uv.Min, uv.Min + low * texel, uv.Max - high * texel, uv.Max];
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = (i % 3, i / 3);
            var piece = Rect.FromCorners(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));
            var source = Rect.FromCorners(new(uvs[x].X, uvs[y].Y), new(uvs[x + 1].X, uvs[y + 1].Y));
            if (piece is { Width: > 0f, Height: > 0f })
                Add(sprite.Texture, piece, source, matrix, color);
        }
    }

    /// <summary>Repeats a sprite over an area from its lower-left corner, cutting the last ones short.</summary>
    public void AddTiled(Sprite sprite, Rect area, Vector2 tileSize, in Matrix3x2 matrix, Color color)
    {
        for (var y = 0f; y < area.Height; y += tileSize.Y)
        {
            for (var x = 0f; x < area.Width; x += tileSize.X)
            {
                var size = Vector2.Min(tileSize, area.Size - new Vector2(x, y));
                var uv = Rect.FromCorners(sprite.Uv.Min, sprite.Uv.Min + sprite.Uv.Size * size / tileSize);
                Add(sprite.Texture, new Rect(area.X + x, area.Y + y, size.X, size.Y), uv, matrix, color);
            }
        }
    }

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
        passes.Clear();
        heldBatches.Clear();
        helds.Clear();
        firstBatchOfPass = 0;
    }

    internal void EndPass(Camera? camera, Matrix3x2 toClip, Rect viewport)
    {
        passes.Add(new Pass(camera, toClip, viewport, firstBatchOfPass..batches.Count));
        firstBatchOfPass = batches.Count;
    }
}
