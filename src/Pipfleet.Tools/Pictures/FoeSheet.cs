/*
 * Builds a scene that shows a region's foes and shots on each of its grounds. OpenContentWithTiers
 * comes first: it writes templates for the higher tiers into a temporary content folder and
 * returns the family names that Lay takes. Lay then makes one band of floor per ground, where
 * Paint sets the tiles and Stand places a copy of each template, with Shade adding its shadow and
 * outlines. Bands run downwards from y = 0, and one camera is centred on them all. Disposing of
 * the Tiers deletes the temporary folder, so the sheet should be laid before that.
 */
using Pipfleet.Engine.Content;
using Pipfleet.Engine.Graphics;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Tiles;
using Pipfleet.Game;

namespace Pipfleet.Tools.Pictures;

/// <summary>Lays out a region's grounds one under another, each with every foe and every enemy shot standing on it.</summary>
internal static class FoeSheet
{
    /// <summary>
    /// The grid in which foes and shots stand: slots in a row, and the distance between neighbours
    /// in world units. Band size, origin and positions all derive from these two.
    /// </summary>
    private const int Columns = 13;
    private const float Spacing = 2.6f;

    /// <summary>The looks that a family takes beyond its first tier, from the second on.</summary>
    private static readonly string[] TierLooks = ["Foe/Tier2", "Foe/Tier3"];

    public static int ShotCount => EnemyData.BulletTypes.Length;

    /// <summary>Opens the content with a template for each family at each tier, which lasts until the result is disposed of.</summary>
    public static Tiers OpenContentWithTiers()
    {
        WorkshopContent.Open();
        // A family is a template with an Enemy and no Boss. Ordinal sorting keeps the order of the
        // sheet the same under every culture.
        var families = ContentLibrary.TemplateNames
            .Where(name => Resources.Load<SceneObject>(name) is { } template && template.Get<Enemy>() is not null && template.Get<Boss>() is null)
            .Order(StringComparer.Ordinal)
            .ToList();

        var root = Directory.CreateTempSubdirectory("foes");
        Directory.CreateDirectory(Path.Combine(root.FullName, "templates"));
        // Each family gets one line per look, the index counting from 0 and the tiers from 2. A
        // family called Wasp would give "WaspSheetT2: { is: [Wasp, Foe/Tier2] }" and the same for
        // T3.
        var lines = from family in families
                    from tier in TierLooks.Index()
                    select $"{TierName(family, tier.Index + 2)}: {{ is: [{family}, {tier.Item}] }}";
        File.WriteAllLines(Path.Combine(root.FullName, "templates", "tiers.yaml"), lines);
        // The content is opened again with the temporary folder added to the present roots, which
        // has to wait until tiers.yaml is written.
        ContentLibrary.Open(typeof(Player).Assembly, [.. ContentLibrary.Roots, root.FullName]);

        var tiers = families.Select(family => (IReadOnlyList<string>)[family, .. TierLooks.Select((_, index) => TierName(family, index + 2))]);
        return new Tiers([.. tiers], root);
    }

    /// <summary>
    /// The names must be loadable, so the content has to be open with its tiers. The size returned
    /// is in world units and covers all the bands.
    /// </summary>
    public static (SceneObject Root, Vector2 Size) Lay(GroundSurvey.Region region, IReadOnlyList<IReadOnlyList<string>> families)
    {
        var root = new SceneObject("FoeSheet");
        var look = FxData.GetBiomeData(region.Biome);
        root.Add(new Light { Kind = Light.Shape.Global, Intensity = look.GlobalLight });
        root.Add(new PostProcessVolume
        {
            BloomIntensity = look.BloomIntensity,
            PostExposure = look.PostExposure,
            Contrast = look.Contrast,
            Saturation = look.Saturation,
            Temperature = look.Temperature,
            Tint = look.Tint,
            Shadows = look.Shadows,
            Midtones = look.Midtones,
            Highlights = look.Highlights,
        });

        var foes = families.SelectMany(tiers => tiers).Select(name => Resources.Load<SceneObject>(name)!).ToList();
        var shots = EnemyData.BulletTypes.Select(bullet => bullet.SceneObject).ToList();
        // Foes and shots are rounded up to full rows separately, since shots start on a row of
        // their own: 30 foes and 5 shots take 3 + 1 = 4 rows.
        var rows = (foes.Count + Columns - 1) / Columns + (shots.Count + Columns - 1) / Columns;
        var band = new Cell(Across(Columns), Across(rows));
        foreach (var (index, ground) in region.Grounds.Index())
        {
            // The corner is the band's lowest left cell. With bands 12 cells high, the first
            // ground starts at y = -12 and the second at -24, so they meet without overlapping.
            var corner = new Cell(0, -(index + 1) * band.Y);
            Paint(root, region.Floor, ground, corner, band);
            // The centre of the first slot, at the band's top left: one cell in for the frame,
            // then half a spacing. Later slots go right and down from here.
            var origin = Tilemap.CellSize * (Vector2)corner + new Vector2(Tilemap.CellSize + Spacing / 2f, band.Y * Tilemap.CellSize - Tilemap.CellSize - Spacing / 2f);
            var slot = 0;
            foreach (var foe in foes)
                Stand(root, foe, origin, slot++, isShot: false);
            // Moves on to the start of the next row unless already at one: after 30 foes the slot
            // becomes 42 / 13 * 13 = 39, while 26 stays 26.
            slot = (slot + Columns - 1) / Columns * Columns;
            foreach (var shot in shots)
                Stand(root, shot, origin, slot++, isShot: true);
        }

        root.SetActive(true);
        var size = new Vector2(band.X, band.Y * region.Grounds.Count) * Tilemap.CellSize;
        // The sheet spans 0 to size.X across and -size.Y to 0 upwards, which puts its middle at
        // half the width and minus half the height. The camera joins the root, so it belongs to
        // the scene returned.
        Stage.AddCamera(new Vector2(size.X / 2f, -size.Y / 2f), size.Y / 2f).SceneObject.Transform.SetParent(root.Transform);
        return (root, size);
    }

    /// <summary>The cells that hold that many foes side by side, with a frame of one cell.</summary>
    private static int Across(int foes) => (int)MathF.Ceiling(foes * Spacing / Tilemap.CellSize) + 2;

    /// <summary>
    /// Both the lines of tiers.yaml and the names in Families come from here, so the two cannot
    /// drift apart.
    /// </summary>
    private static string TierName(string family, int tier) => $"{family}SheetT{tier}";

    /// <summary>A band of the region's floor, with the ground in all of it but a frame of one cell.</summary>
    private static void Paint(SceneObject root, Tile floor, GroundSurvey.Ground ground, Cell corner, Cell size)
    {
        var under = Map(root, "Ground", SortingLayerTable.Ground, 0);
        // A ground that belongs on the "Ground" map shares the floor's tilemap; any other gets a
        // map of its own, with its own layer and order.
        var over = ground.Map == "Ground" ? under : Map(root, ground.Map, ground.Layer, ground.Order);
        for (var y = 0; y < size.Y; y++)
        {
            for (var x = 0; x < size.X; x++)
            {
                var inside = x > 0 && y > 0 && x < size.X - 1 && y < size.Y - 1;
                // The floor goes down first, because on a shared map the ground's tile has to
                // replace it. In a band 36 cells wide the ground fills x from 1 to 34.
                under.SetTile(corner + new Cell(x, y), floor);
                if (inside)
                    over.SetTile(corner + new Cell(x, y), ground.Tile);
            }
        }
    }

    private static Tilemap Map(SceneObject root, string name, SortingLayer layer, int order)
    {
        var map = new SceneObject(name);
        map.Transform.SetParent(root.Transform);
        var tiles = map.Add(new Tilemap());
        map.Add(new TilemapRenderer { SortingLayer = layer, SortingOrder = order });
        return tiles;
    }

    /// <summary>A copy of the template without the game's behaviour, with the shadow and outlines that the game gives it.</summary>
    private static void Stand(SceneObject root, SceneObject template, Vector2 origin, int slot, bool isShot)
    {
        // The components come off the template itself before it is copied, so no copy carries
        // them, and a later ground finds none left to remove. The list is completed first because
        // removing changes what is being enumerated.
        foreach (var component in template.GetAllInChildren<Component>(includeInactive: true).Where(IsGames).ToList())
            component.RemoveComponent();

        // Slot 15 is column 2 of row 1, which lies 5.2 to the right of the origin and 2.6 below
        // it.
        var position = origin + new Vector2(slot % Columns, -(slot / Columns)) * Spacing;
        var copy = template.Copy(root.Transform, position);
        copy.SetActive(true);
        if (isShot)
            Shade(copy.GetComponentNamed<SpriteRenderer>("SpriteOutline"), FxData.ShadowBullet, 1f);
        else if (copy.Transform.Find("Tweenable/Sprite")?.SceneObject.Get<SpriteRenderer>() is { } body)
        {
            // Size is looked up by the template's name and scales the offsets in Shade; shots pass
            // 1, which leaves theirs as they are. A foe without a sprite at that path gets no
            // shadow or outline.
            var size = AIHelper.GetSize(template.Name);
            foreach (var preset in (ReadOnlySpan<ShadowDataStru>)[FxData.ShadowShip, FxData.OutlineShip, FxData.OutlineShip2])
                Shade(body, preset, size);
        }

        static bool IsGames(Component component) => component.GetType().Assembly == typeof(Player).Assembly;
    }

    /// <summary>What a shadow or an outline draws, held still.</summary>
    private static void Shade(SpriteRenderer? source, ShadowDataStru preset, float scale)
    {
        // Null comes from a shot that has no SpriteOutline, which then stands without a shadow.
        if (source is null)
            return;

        var copy = new SceneObject(source.SceneObject.Name + "Shadow");
        // The copy becomes a sibling of its source, so the local scale copied next means the same
        // for both. The position is set after the parent, or joining it would shift the copy.
        copy.Transform.SetParent(source.Transform.Parent, keepWorldPose: false);
        copy.Transform.LocalScale = source.Transform.LocalScale;
        // The offset grows slightly faster than the size: scale 1 leaves it alone, and scale 2
        // multiplies it by about 2.12.
        copy.Transform.Position = source.Transform.Position + preset.Offset * MathF.Pow(scale, 1.085f);
        copy.Add(new SpriteRenderer
        {
            Sprite = source.Sprite,
            Color = preset.Color,
            SortingLayer = SortingLayerTable.Shadows,
            SortingOrder = 1,
            SharedMaterial = Resources.Load<Material>("Fill")!,
        });
    }

    /// <summary>The family templates and their tiers, and the content folder that holds the tiers' templates.</summary>
    public sealed class Tiers(IReadOnlyList<IReadOnlyList<string>> families, DirectoryInfo folder) : IDisposable
    {
        public IReadOnlyList<IReadOnlyList<string>> Families => families;

        public void Dispose() => folder.Delete(recursive: true);
    }
}
