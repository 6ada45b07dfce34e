/*
 * Exercises the workshop tools on small templates and name lists and compares their output with
 * fixed expected values. Tests that need content go through Spawn or open WorkshopContent
 * themselves inside Isolated.Run; those on plain lists of names, such as the sound id checks, call
 * the tools directly.
 */
using Pipfleet.Engine.Content;
using Pipfleet.Engine.Graphics;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Physics;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Storage;
using Pipfleet.Engine.Tiles;
using Pipfleet.Tools;
using Pipfleet.Tools.Checks;
using Pipfleet.Tools.Patterns;
using Pipfleet.Tools.Sound;
using Pipfleet.Tools.Tilemaps;
using SkiaSharp;

namespace Pipfleet.Game.Tests.Tools;

public class WorkshopTests
{
    [Fact]
    public void DerivedLayersFollowThePaintedOnesAndReplaceThemselves() => Isolated.Run(() =>
    {
        var location = Spawn("Test/DungeonBlock");
        // Runs all generators twice over. Cell counts that fit a single pass show that the second
        // run replaced the first, and ToDictionary would throw if a layer had been made again
        // under the same name.
        foreach (var generator in location.GetAll<TileLayerGenerator>().Concat(location.GetAll<TileLayerGenerator>()))
            generator.Generate();

        var layers = location.Transform.Find("AutoFx")!.Children.ToDictionary(layer => layer.SceneObject.Name);
        Assert.Equal(
            [("CrackedShadow", 1), ("HoleFx", 1), ("WallInner1", 9), ("WallInner2", 1), ("WallShadow", 28)],
            layers.Select(layer => (layer.Key, layer.Value.Get<Tilemap>()!.Cells.Count)).Order());
        Assert.Equal(FxData.TilemapInnerDungeonTints[1], layers["WallInner2"].Get<TilemapRenderer>()!.Color);
        Assert.All(layers["WallShadow"].Get<Tilemap>()!.Cells.Values, tile => Assert.Equal("SquareWallShadow", tile.Name));
        Assert.Empty(location.Transform.Find("AutoFx")!.GetAllInChildren<Collider>(includeInactive: true));
    });

    [Fact]
    public void APackedTilemapHoldsEveryQuadrantAndIsClearElsewhere() => Isolated.Run(() =>
    {
        var path = UserFolder.PathOf("wall.png");
        new TilemapToPng().Run(["Test/DungeonBlock", "Wall", path]);

        // Seven cells by five around the origin and one of margin, at 16 pixels each.
        using var picture = SKBitmap.Decode(path);
        // Seven and five cells plus a margin cell on both sides make 9 by 7 cells, so 144 by 112
        // pixels.
        Assert.Equal((9 * 16, 7 * 16), (picture.Width, picture.Height));
        Assert.All([(1, 1), (7, 1), (1, 5), (5, 5)], cell => Assert.Equal(255, AlphaAt(cell.Item1, cell.Item2)));
        // Cell (7, 5) lies within the painted bounds but holds no tile, so it must stay clear.
        Assert.Equal(0, AlphaAt(7, 5));

        int AlphaAt(int column, int row) => picture.GetPixel(column * 16 + 8, row * 16 + 8).Alpha;
    });

    [Fact]
    public void HigherTreesLieBehindHoweverOftenTheyAreSorted() => Isolated.Run(() =>
    {
        var grove = Spawn("Test/Grove");
        grove.Get<TreeSpriteIndexer>()!.Sort();

        Assert.Equal(
            [1, -1, 4001, 2000, -1, 7000, 0, -1, 4000],
            grove.GetAllInChildren<SpriteRenderer>().Select(part => part.SortingOrder));
    });

    [Fact]
    public void TheRefresherWakesCollidersAndGoes() => Isolated.Run(() =>
    {
        var tiles = Spawn("Test/DormantTiles");
        Frames.Run(2);

        Assert.True(tiles.GetInChildren<TilemapCollider>(includeInactive: true)!.Enabled);
        // Just the transform is left, so the refresher has removed itself as well as waking the
        // collider.
        Assert.IsType<Transform>(Assert.Single(tiles.Components));
    });

    /// <summary>
    /// Ids that still have a sound keep their place, so Shot and Boom stay first. Gone has no sound
    /// and drops out, Boom1 and Boom2 share Boom, Chime is new and goes last, and _Old gets no id.
    /// </summary>
    [Fact]
    public void SoundIdsKeepTheirOrder() => Assert.Equal(
        ["Shot", "Boom", "Chime"],
        SoundIdGenerator.Members(["Shot", "Gone", "Boom"], ["Boom1", "Boom2", "Chime", "_Old", "Shot"]));

    [Fact]
    public void ANewSoundTakesAnIdOfTheFixedListOrNone()
    {
        string[] ids = [.. Enum.GetNames<Sfx>().Take(SoundCheck.FixedIds), "NpcBardSad"];
        // BossCharge2 counts as a variant of BossCharge and a leading underscore asks for no id,
        // so this set raises no problem.
        string[] groups = ["BossCharge", "BossCharge2", "_TitleLogoSwoosh", "NpcBardSad"];
        Assert.Empty(SoundCheck.IdProblems(ids, groups));

        // First an id beyond the fixed list with no sound behind it, then a sound with no id; both
        // must be named.
        Assert.Contains("ShellClack", Assert.Single(SoundCheck.IdProblems([.. ids, "ShellClack"], groups)));
        Assert.Contains("ShellClack", Assert.Single(SoundCheck.IdProblems(ids, [.. groups, "ShellClack2"])));
    }

    [Fact]
    public void APatternReadsAsItsActionsInAFewWordsEach() => Isolated.Run(() =>
    {
        WorkshopContent.Open();
        var manager = Resources.Load<SceneObject>("Test/Patterned")!.Get<AIPatternManager>()!;
        // An action without a component: its short title is the empty mark, its long one asks for
        // a component, and its colour below is red.
        var lost = new AIPatternAction { AIChargeData = new() };
        var (first, second) = (manager.Pattern[0].actions, manager.Pattern[1].actions.Append(lost).ToList());

        Assert.Equal(
            [
                "2 steps", "INITIALIZATION (no action)", "Grid Follow, MediumBullet x3", "Grid Follow 4 cells in 1.4s",
                "MediumBullet x3 AC over 2 sec", "LocalMove 1;2 0;-1  in 0.5 sec, Particle BulletHit, Sfx MenuSubmitLite, « empty »",
                "(assign component)",
            ],
            [
                AIInspectorTitles.TitlePattern(manager), AIInspectorTitles.TitleInit(manager.InitialStep.actions, manager.Step1Offset),
                AIInspectorTitles.TitleAction(first), AIInspectorTitles.TitleLong(first[0]), AIInspectorTitles.TitleLong(first[1]),
                AIInspectorTitles.TitleAction(second), AIInspectorTitles.TitleLong(lost),
            ]);
        Assert.Equal([BWColors.Alpha50, new Color(1f, 0f, 0f)], second.Select(action => AIInspectorTitles.MissingComp(action.Component)));
    });

    private static SceneObject Spawn(string template)
    {
        WorkshopContent.Open();
        // Hands out a copy so that a test changes its own objects and not the loaded template.
        return Resources.Load<SceneObject>(template)!.Copy();
    }
}
