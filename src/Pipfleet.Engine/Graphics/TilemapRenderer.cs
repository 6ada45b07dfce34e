using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Tiles;

namespace Pipfleet.Engine.Graphics;

/// <summary>Draws the tilemap on its object.</summary>
public sealed class TilemapRenderer : Renderer
{
    /// <summary>How far a coat or a sprite may reach out of its cell.</summary>
    private const float Overhang = 3f;

    /// <summary>
    /// So many of a view's pictures are drawn on one frame at most, so that a view that comes into sight all at once costs
    /// a few frames a little each, rather than one frame a lot; a run of coats whose pictures are not all drawn yet is drawn
    /// coat by coat meanwhile.
    /// </summary>
    private const int FreshPicturesPerFrame = 3;

    /// <summary>
    /// Pictures are kept while the view's scale stays within this share of the one they were drawn at, so that a view that
    /// zooms a little as the ship speeds up keeps them, stretched a little.
    /// </summary>
    private const float Stretch = 0.015f;

    /// <summary>A view draws pictures once its scale has kept within the stretch for so many frames; one that is zooming draws none.</summary>
    public const int SteadyFrames = 10;

    private static readonly Material TerrainMaterial = new() { Shader = Shader.Terrain };

    private readonly Dictionary<Cell, TilemapChunk> chunks = [];
    private readonly List<TilemapChunk> chunksInView = [];
    private readonly List<TerrainTile> terrains = [];
    private readonly Dictionary<(Coat First, Cell Chunk), HeldPicture> held = [];
    private readonly List<TilemapChunk> around = [];
    private readonly List<(TerrainTile Terrain, int Coat)> run = [];
    private readonly List<HeldPicture> shown = [];
    private Tilemap map = null!;
    private int freshPictures;
    private float heldScale;
    private int steadyFor;

    [Authored]
    public Color Color { get; set; } = Color.White;

    protected override void OnCreated()
    {
        base.OnCreated();
        map = this.Get<Tilemap>() ?? throw new InvalidOperationException("A tilemap renderer needs a tilemap");
        map.Changed += _ =>
        {
            chunks.Clear();
            held.Clear();
        };
    }

    protected internal override void Draw(DrawList list)
    {
        var view = list.View.Expanded(Overhang);
        FindChunks(view);
        foreach (var chunk in chunksInView)
        {
            foreach (var (cell, tile) in chunk.Sprites)
                list.Add(tile.Sprite, Matrix3x2.CreateTranslation(map.CellCenter(cell)), Color);
        }

        list.Material = SharedMaterial.Shader == Shader.Terrain ? SharedMaterial : TerrainMaterial;
        // Parts of a coat that show nothing are left out where the edges are sharp enough, and hidden ones also where nothing fades it.
        var parts = list.PixelsPerUnit < TilemapChunk.HidingPixelsPerUnit ? -1 : Color.A * list.Material.Shading.Fade >= 1f ? 1 : 0;
        // A view that is zooming would draw its pictures afresh every frame, which costs more than drawing the coats.
        if (MathF.Abs(list.PixelsPerUnit / heldScale - 1f) > Stretch)
            (heldScale, steadyFor) = (list.PixelsPerUnit, 0);
        else
            steadyFor++;
        if (list.Keeps is not null && steadyFor >= SteadyFrames && parts == 1 && list.Masking != Masking.Writes)
        {
            DrawHeld(list, view, heldScale);
            return;
        }

        foreach (var terrain in terrains)
        {
            for (var coat = 0; coat < terrain.Coats.Length; coat++)
                DrawCoat(list, terrain, coat, view, parts < 0 ? parts : 2 * coat + parts);
        }
    }

    /// <summary>
    /// Coats that stand still are drawn once into a picture for each chunk, and shown as that picture while nothing changes;
    /// the light is laid over the picture as it would have been over each coat. Coats that lap or drift are drawn every
    /// frame between them, in their places in the stack.
    /// </summary>
    private void DrawHeld(DrawList list, Rect view, float scale)
    {
        var (first, last) = (TilemapChunk.Holding(map.WorldToCell(list.View.Min)), TilemapChunk.Holding(map.WorldToCell(list.View.Max)));
        // A chunk's picture holds what its neighbours' coats lay over it, so they are worked out before the stack is read.
        for (var y = first.Y - 1; y <= last.Y + 1; y++)
        {
            for (var x = first.X - 1; x <= last.X + 1; x++)
                ChunkAt(new Cell(x, y));
        }

        freshPictures = FreshPicturesPerFrame;
        var drifts = list.Material.GetVector("_UVOffset") != Vector2.Zero;
        var look = (Color, terrains.Count);
        run.Clear();
        foreach (var terrain in terrains)
        {
            for (var coat = 0; coat < terrain.Coats.Length; coat++)
            {
                if (terrain.Coats[coat] is { Lapping: 0f } still && (still.Pattern is null || !drifts))
                {
                    run.Add((terrain, coat));
                    continue;
                }

                ShowRun(list, view, first, last, (look, scale));
                run.Clear();
                DrawCoat(list, terrain, coat, view, 2 * coat + 1);
            }
        }

        ShowRun(list, view, first, last, (look, scale));
    }

    /// <summary>Shows a run of still coats as its pictures, or, while some are still to be drawn, coat by coat.</summary>
    private void ShowRun(DrawList list, Rect view, Cell first, Cell last, ((Color, int) Look, float Scale) at)
    {
        if (run.Count == 0)
            return;

        shown.Clear();
        var whole = true;
        for (var y = first.Y; y <= last.Y; y++)
        {
            for (var x = first.X; x <= last.X; x++)
            {
                var chunk = new Cell(x, y);
                around.Clear();
                for (var near = 0; near < 9; near++)
                    around.Add(ChunkAt(chunk + new Cell(near % 3 - 1, near / 3 - 1)));
                if (!RunReaches())
                    continue;

                var key = (run[0].Terrain.Coats[run[0].Coat], chunk);
                if (!held.TryGetValue(key, out var picture))
                {
                    var corner = map.CellToWorld(new Cell(x * TilemapChunk.Side, y * TilemapChunk.Side));
                    held[key] = picture = new HeldPicture(new Rect(corner.X, corner.Y, TilemapChunk.Side * Tilemap.CellSize, TilemapChunk.Side * Tilemap.CellSize));
                }

                picture.Update(at.Scale, (at.Look, run.Count));
                shown.Add(picture);
                if (list.Holds(picture))
                    continue;

                if (freshPictures == 0)
                {
                    whole = false;
                    continue;
                }

                freshPictures--;
                list.BeginHeld(picture);
                foreach (var (terrain, coat) in run)
                    DrawCoat(list, terrain, coat, picture.Area, 2 * coat + 1, around);
                list.EndHeld();
            }
        }

        if (!whole)
        {
            foreach (var (terrain, coat) in run)
                DrawCoat(list, terrain, coat, view, 2 * coat + 1);
            return;
        }

        foreach (var picture in shown)
            list.Add(picture);
    }

    private bool RunReaches()
    {
        foreach (var (terrain, _) in run)
        {
            foreach (var near in around)
            {
                if (near.Pieces.ContainsKey(terrain))
                    return true;
            }
        }

        return false;
    }

    private TilemapChunk ChunkAt(Cell place) => chunks.GetValueOrDefault(place) ?? Build(place);

    private void FindChunks(Rect view)
    {
        var (first, last) = (TilemapChunk.Holding(map.WorldToCell(view.Min)), TilemapChunk.Holding(map.WorldToCell(view.Max)));
        chunksInView.Clear();
        for (var y = first.Y; y <= last.Y; y++)
        {
            for (var x = first.X; x <= last.X; x++)
                chunksInView.Add(ChunkAt(new Cell(x, y)));
        }
    }

    private TilemapChunk Build(Cell place)
    {
        var chunk = chunks[place] = new TilemapChunk(map, place);
        foreach (var terrain in chunk.Pieces.Keys.Except(terrains).ToList())
            terrains.Insert(terrains.Count(other => other.Level <= terrain.Level), terrain);
        return chunk;
    }

    /// <param name="parts">Which of each piece's sets of parts to draw, or -1 for the whole of every piece.</param>
    /// <param name="from">Given, the pieces of these chunks that reach into the view, wherever their centres lie.</param>
    private void DrawCoat(DrawList list, TerrainTile terrain, int index, Rect view, int parts, List<TilemapChunk>? from = null)
    {
        var coat = list.Coat = terrain.Coats[index];
        var texture = coat.Pattern?.Texture ?? Texture.White;
        var shift = Matrix3x2.CreateTranslation(coat.Offset);
        // The pieces of a coat never overlap, so those inside the outline, which are shaded more simply, may go last.
        foreach (var isWhole in (ReadOnlySpan<bool>)[false, true])
        {
            list.IsWhole = isWhole;
            foreach (var chunk in from ?? chunksInView)
            {
                if (!chunk.Pieces.TryGetValue(terrain, out var pieces))
                    continue;

                foreach (var (cell, piece, shown) in pieces)
                {
                    var area = Rect.FromCenter(map.CellToWorld(cell), new Vector2(Tilemap.CellSize));
                    var seen = from is null ? view.Contains(area.Center) : view.Overlaps(area.Transformed(shift));
                    if (piece == OutlineField.Full != isWhole || !seen || (coat.EdgeOnly && piece == OutlineField.Full))
                        continue;

                    var uv = OutlineField.Uv(piece, terrain.Square);
                    var drawn = parts < 0 ? ushort.MaxValue : shown[parts];
                    if (drawn == ushort.MaxValue)
                        list.Add(texture, area, uv, shift, Color);
                    else
                        DrawParts(list, texture, area, uv, drawn, shift);
                }
            }
        }

        list.IsWhole = false;
    }

    /// <summary>Draws the given parts of a piece, each run of them along a row as one quad.</summary>
    private void DrawParts(DrawList list, Texture texture, Rect area, Rect uv, ushort drawn, in Matrix3x2 shift)
    {
        const int parts = OutlineField.Parts;
        for (var row = 0; row < parts; row++)
        {
            for (var first = 0; first < parts; first++)
            {
                if ((drawn >> (row * parts + first) & 1) == 0)
                    continue;

                var end = first + 1;
                while (end < parts && (drawn >> (row * parts + end) & 1) != 0)
                    end++;
                var (from, to) = (new Vector2(first, row) / parts, new Vector2(end, row + 1) / parts);
                list.Add(texture, Part(area, from, to), Part(uv, from, to), shift, Color);
                first = end;
            }
        }

        // Both corners are reckoned alike, so that neighbouring parts meet exactly.
        static Rect Part(Rect whole, Vector2 from, Vector2 to) => Rect.FromCorners(whole.Min + from * whole.Size, whole.Min + to * whole.Size);
    }
}
