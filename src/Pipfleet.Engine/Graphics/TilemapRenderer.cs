using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Tiles;

namespace Pipfleet.Engine.Graphics;

/// <summary>Draws the tilemap on its object.</summary>
public sealed class TilemapRenderer : Renderer
{
    /// <summary>How far a coat or a sprite may reach out of its cell.</summary>
    private const float Overhang = 3f;

    private static readonly Material TerrainMaterial = new() { Shader = Shader.Terrain };

    private readonly Dictionary<Cell, TilemapChunk> chunks = [];
    private readonly List<TilemapChunk> chunksInView = [];
    private readonly List<TerrainTile> terrains = [];
    private Tilemap map = null!;

    [Authored]
    public Color Color { get; set; } = Color.White;

    protected override void OnCreated()
    {
        base.OnCreated();
        map = this.Get<Tilemap>() ?? throw new InvalidOperationException("A tilemap renderer needs a tilemap");
        map.Changed += _ => chunks.Clear();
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
        foreach (var terrain in terrains)
        {
            for (var coat = 0; coat < terrain.Coats.Length; coat++)
                DrawCoat(list, terrain, coat, view, parts < 0 ? parts : 2 * coat + parts);
        }
    }

    private void FindChunks(Rect view)
    {
        var (first, last) = (TilemapChunk.Holding(map.WorldToCell(view.Min)), TilemapChunk.Holding(map.WorldToCell(view.Max)));
        chunksInView.Clear();
        for (var y = first.Y; y <= last.Y; y++)
        {
            for (var x = first.X; x <= last.X; x++)
                chunksInView.Add(chunks.GetValueOrDefault(new Cell(x, y)) ?? Build(new Cell(x, y)));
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
    private void DrawCoat(DrawList list, TerrainTile terrain, int index, Rect view, int parts)
    {
        var coat = list.Coat = terrain.Coats[index];
        var texture = coat.Pattern?.Texture ?? Texture.White;
        var shift = Matrix3x2.CreateTranslation(coat.Offset);
        // The pieces of a coat never overlap, so those inside the outline, which are shaded more simply, may go last.
        foreach (var isWhole in (ReadOnlySpan<bool>)[false, true])
        {
            list.IsWhole = isWhole;
            foreach (var chunk in chunksInView)
            {
                if (!chunk.Pieces.TryGetValue(terrain, out var pieces))
                    continue;

                foreach (var (cell, piece, shown) in pieces)
                {
                    var area = Rect.FromCenter(map.CellToWorld(cell), new Vector2(Tilemap.CellSize));
                    if (piece == OutlineField.Full != isWhole || !view.Contains(area.Center) || (coat.EdgeOnly && piece == OutlineField.Full))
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
