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
                list.Add(tile.Sprite, Matrix3x2.CreateTranslation(map.CellCenter(cell)), tile.Color * Color);
        }

        list.Material = SharedMaterial.Shader == Shader.Terrain ? SharedMaterial : TerrainMaterial;
        foreach (var terrain in terrains)
        {
            foreach (var coat in terrain.Coats)
                DrawCoat(list, terrain, coat, view);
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

    private void DrawCoat(DrawList list, TerrainTile terrain, Coat coat, Rect view)
    {
        list.Coat = coat;
        var texture = coat.Pattern?.Texture ?? Texture.White;
        var shift = Matrix3x2.CreateTranslation(coat.Offset);
        foreach (var chunk in chunksInView)
        {
            if (!chunk.Pieces.TryGetValue(terrain, out var pieces))
                continue;

            foreach (var (cell, piece) in pieces)
            {
                var area = Rect.FromCenter(map.CellToWorld(cell), new Vector2(Tilemap.CellSize));
                if (view.Contains(area.Center) && !(coat.EdgeOnly && piece == OutlineField.Full))
                    list.Add(texture, area, OutlineField.Uv(piece, terrain.Square), shift, Color);
            }
        }
    }
}
