/*
 * Builds small scenes in an offscreen window and checks the captured pixels, or the batches that
 * Drawing collects for them. Open makes the window and its camera; Square, Ground and Child add
 * things to the scene; At draws a new frame and reads one pixel at a place given in units.
 * Whatever a test adds stays in the scene until it is removed, so later assertions depend on what
 * earlier ones built.
 */
using Pipfleet.Desktop.Text;
using Pipfleet.Engine.Graphics;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Tiles;
using Pipfleet.Engine.UI;
using SkiaSharp;

namespace Pipfleet.Desktop.Tests.Rendering;

/// <summary>Each test draws a view 20 units square, at 10 pixels to the unit, with no display.</summary>
public class PixelTests
{
    /// <summary>
    /// In pixels. The 10 pixels to a unit are written out in At and in several tests, so this
    /// cannot change without them and the camera's size.
    /// </summary>
    private const int Side = 200;

    private static readonly Color Red = new(1f, 0f, 0f);
    private static readonly Color Blue = new(0f, 0f, 1f);
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    [Fact]
    public void A_sorting_layer_outranks_the_order_within_it_and_masks_cut_both_ways() => Isolated.Run(() =>
    {
        using var window = Open();
        SortingLayer.Names = ["Back", "Front"];
        var (red, blue) = (Square(Red, 20f), Square(Blue, 20f));
        // Both squares fill the view in the same layer, so the order alone puts red in front,
        // though blue was added later.
        red.SortingOrder = 5;
        Assert.Equal(SKColors.Red, At(window, 0f, 0f));

        // Blue keeps order 0 and still covers red with its 5, since the layer is compared first.
        blue.SortingLayer = new SortingLayer(1);
        Assert.Equal(SKColors.Blue, At(window, 0f, 0f));

        // The mask reaches from -2 to 2, so the point at 0 is inside it and the one at 5 outside.
        // Where blue is cut away, red shows.
        new SceneObject("Mask").Add(new SpriteMask { Sprite = Sprite.White }).Transform.LocalScale = new Vector2(4f);
        blue.Masking = Masking.Inside;
        Assert.Equal((SKColors.Blue, SKColors.Red), (At(window, 0f, 0f), At(window, 5f, 0f)));

        blue.Masking = Masking.Outside;
        Assert.Equal((SKColors.Red, SKColors.Blue), (At(window, 0f, 0f), At(window, 5f, 0f)));
    });

    [Fact]
    public void Lights_brighten_what_is_near_them_and_leave_unlit_things_alone() => Isolated.Run(() =>
    {
        using var window = Open();
        var ground = Square(Color.White, 20f);
        new SceneObject("Night").Add(new Light { Kind = Light.Shape.Global, Intensity = 0.2f });
        // The lamp reaches 4 units from (0, 5), so the point at (0, -5) has only the global light.
        // White at 0.2 would be 51 by plain multiplication, and the range below leaves room above
        // that.
        new SceneObject("Lamp").Add(new Light { InnerRadius = 1f, OuterRadius = 4f }).Transform.Position = new Vector2(0f, 5f);
        Assert.InRange(At(window, 0f, 5f).Red, 240, 255);
        Assert.InRange(At(window, 0f, -5f).Red, 40, 130);

        // The same dark spot turns fully white, which shows that the light no longer counts.
        ground.Material.Unlit = true;
        Assert.Equal(SKColors.White, At(window, 0f, -5f));
    });

    [Fact]
    public void Materials_add_light_frost_what_is_behind_and_scroll() => Isolated.Run(() =>
    {
        using var window = Open();
        Square(Red, 10f);
        var cover = Square(Blue, 20f);
        (cover.SortingOrder, cover.Material.Additive) = (1, true);
        // The blue cover adds to the red beneath it instead of hiding it, and red plus blue is
        // magenta.
        Assert.Equal(SKColors.Magenta, At(window, 0f, 0f));

        (cover.Color, cover.Material.Additive, cover.Material.Shader) = (Color.White, false, Shader.Blur);
        cover.Material.SetFloat("_Size", 3f);
        Assert.InRange(At(window, 0f, 0f).Red, 245, 255);
        // The red square ends at 5, so without the blur this point would be black. Some red must
        // have spread here, while the centre stays almost pure.
        Assert.InRange(At(window, 5.2f, 0f).Red, 20, 160);

        cover.Material.Shader = Shader.Scroll;
        // Taken with the scrolling shader already on, so that the offset alone can account for a
        // difference.
        using var before = window.Renderer.Capture();
        cover.Material.SetVector("_UVOffset", new Vector2(0.1f));
        using var after = window.Renderer.Capture();
        Assert.False(before.Pixels.SequenceEqual(after.Pixels));
    });

    [Fact]
    public void A_sprite_crumbles_even_when_it_shares_a_batch_with_still_ones() => Isolated.Run(() =>
    {
        using var window = Open();
        var (still, crumbling) = (Square(Red, 8f), Square(Red, 8f));
        (still.Transform.Position, crumbling.Transform.Position) = (new Vector2(-5f, 0f), new Vector2(5f, 0f));
        crumbling.Material.SetFloat("_FadeAmount", 0.6f);

        using var picture = window.Renderer.Capture();
        // The squares span -9 to -1 and 1 to 9, and each set holds the colours of exactly one of
        // them.
        var (left, right) = (Colors(-9), Colors(1));
        Assert.Equal([SKColors.Red], left);
        // Red and the black background would make two colours, so a hole with a hard edge is not
        // enough; crumbling must bring in further shades.
        Assert.True(right.Count > 2, "crumbled");

        // Walks 80 by 80 pixels row by row. For fromX -9 it starts at column 10 and row 60, and i
        // = 81 is column 11, row 61.
        HashSet<SKColor> Colors(int fromX) =>
            [.. Enumerable.Range(0, 80 * 80).Select(i => picture.GetPixel(Side / 2 + fromX * 10 + i % 80, Side / 2 - 40 + i / 80))];
    });

    [Fact]
    public void Each_post_effect_changes_the_picture_in_its_own_way() => Isolated.Run(() =>
    {
        using var window = Open();
        // Grey leaves room for an effect to darken as well as brighten. The squares share one
        // sorting order, and the test needs each later one to lie over those before it.
        Square(Grey, 20f);
        Square(Color.White, 4f);
        // Near the corner, where a vignette is strongest.
        var plain = At(window, 9f, 9f);

        Assert.True(With(new() { VignetteIntensity = 0.6f }, 9f, 9f).Red < plain.Red - 20, "vignette");
        Assert.True(With(new() { PostExposure = 1f }, 9f, 9f).Red > plain.Red + 20, "exposure");
        Assert.True(With(new() { Temperature = 60f }, 9f, 9f) is var warm && warm.Red > warm.Blue + 10, "white balance");
        Assert.True(With(new() { Midtones = new(0.5f, 1f, 1f, 0f) }, 9f, 9f) is var graded
            && graded.Red < graded.Green, "midtones");
        // The white square ends at 2, so this point lies on the grey just outside it. Only white
        // passes the threshold of 0.8, so extra light here must have come from the square.
        Assert.True(With(new() { BloomIntensity = 2f, BloomThreshold = 0.8f }, 2.2f, 0f).Red > plain.Red + 10, "bloom");
        // This square begins at 8.5, so 8.7 is just inside its edge, where a small shift between
        // the channels turns white into a colour.
        Square(Color.White, 1f).Transform.Position = new Vector2(9f, 0f);
        Assert.True(With(new() { ChromaticAberration = 8f }, 8.7f, 0f) is var split && split.Red < split.Blue - 20, "aberration");
        // Compared with a fresh reading, because plain was taken at another point and before the
        // last square was added.
        Assert.True(With(new() { DistortsLens = true, LensDistortion = 1f }, 9f, 0f) != At(window, 9f, 0f), "lens");
        // Draining colour can be seen only on something coloured, so the centre is made red first.
        Square(Red, 2f);
        Assert.True(With(new() { Saturation = -100f }, 0f, 0f) is var drained
            && Math.Abs(drained.Red - drained.Blue) < 3, "saturation");

        // The volume is there for a single capture and then removed, or the effects would add up
        // from one assertion to the next.
        SKColor With(PostProcessVolume volume, float x, float y)
        {
            new SceneObject("Volume").Add(volume);
            var color = At(window, x, y);
            volume.SceneObject.Remove();
            return color;
        }
    });

    [Fact]
    public void Coats_are_drawn_only_where_they_show_and_the_picture_stays_the_same() => Isolated.Run(() =>
    {
        using var window = Open();
        var floor = new TerrainTile { Underlies = true, Coats = [new Coat { Color = Grey, Roughness = 0f }] };
        var hole = new TerrainTile
        {
            Level = 1,
            Coats =
            [
                new Coat { Color = Color.White.WithAlpha(0.2f), Inset = -0.12f, EdgeOnly = true },
                new Coat { Color = Blue },
                new Coat { Color = Red, Offset = new Vector2(0f, -0.3f), Inset = 0.3f, Softness = 0.08f, Lapping = 0.1f },
            ],
        };
        var wall = new TerrainTile
        {
            Level = 2,
            Square = true,
            Coats =
            [
                new Coat { Color = Blue, EdgeOnly = true },
                new Coat { Color = Red, Offset = new Vector2(0f, 0.22f), EdgeOnly = true },
                new Coat { Color = Color.White, Offset = new Vector2(0.3f, 0.85f), Inset = 0.16f },
            ],
        };
        var renderer = Ground(
            ["..........", ".####.....", ".####..oo.", ".####.oooo", "......oooo", "..##...oo.", "..##......", ".........."],
            mark => mark switch { '#' => wall, 'o' => hole, _ => floor }).SceneObject.Get<TilemapRenderer>()!;
        using var picture = window.Renderer.Capture();
        // Measured while the tilemap is fully opaque. The CoatArea call in the assertion runs
        // after the colour has changed, so the order of these lines matters.
        var drawn = CoatArea();
        // An alpha of 0.9999 still rounds to 255, so the picture should not visibly change, but
        // the tilemap no longer counts as opaque and its covered coats are drawn as well.
        renderer.Color = Color.White.WithAlpha(0.9999f);
        using var unhidden = window.Renderer.Capture();

        // Something must be drawn, and at least 20 square units less than when nothing is left
        // out.
        Assert.InRange(drawn, 1f, CoatArea() - 20f);
        Assert.InRange(MostDifferent(picture, unhidden), 0, 8);

        // Adds up the area of all quads in batches that have a coat, overlaps included, so coats
        // hidden under others count in full.
        static float CoatArea()
        {
            var list = new DrawList();
            Drawing.Collect(list);
            var area = 0f;
            foreach (var batch in list.Batches)
            {
                for (var quad = batch.FirstQuad; batch.Setup.Coat is not null && quad < batch.FirstQuad + batch.QuadCount; quad++)
                {
                    // A quad has four vertices, and numbers 0 and 2 are opposite corners: (1, 1)
                    // and (3, 2) give 2 by 1, an area of 2.
                    var size = list.Vertices[quad * 4 + 2].Position - list.Vertices[quad * 4].Position;
                    area += MathF.Abs(size.X * size.Y);
                }
            }

            return area;
        }
    });

    [Fact]
    public void Still_coats_are_drawn_once_into_pictures_that_look_as_the_coats_drawn_one_by_one() => Isolated.Run(() =>
    {
        using var window = Open();
        // Uneven light makes the comparison stricter, since pictures drawn once must still be lit
        // as the single coats are.
        new SceneObject("Dusk").Add(new Light { Kind = Light.Shape.Global, Intensity = 0.4f });
        new SceneObject("Lamp").Add(new Light { InnerRadius = 1f, OuterRadius = 7f }).Transform.Position = new Vector2(4f, 1f);
        var floor = new TerrainTile { Underlies = true, Coats = [new Coat { Color = Grey, Roughness = 0.2f }] };
        var pool = new TerrainTile
        {
            Coats =
            [
                new Coat { Color = Blue, Inset = -0.3f, EdgeOnly = true },
                new Coat { Color = Red.WithAlpha(0.6f), Inset = 0.2f, Lapping = 0.1f },
            ],
        };
        var bank = new TerrainTile
        {
            Level = 1,
            Coats = [new Coat { Color = Color.White.WithAlpha(0.5f), Inset = -0.2f, EdgeOnly = true }, new Coat { Color = Red, Inset = 0.1f }],
        };
        // Chunks are eight cells wide, so a seam between two pictures runs down the middle of the pool.
        var ground = Ground(
            ["..........", ".==.......", ".==...ooo.", "......oooo", "..==..oooo", "..==...oo.", "..........", ".........."],
            mark => mark switch { '=' => bank, 'o' => pool, _ => floor });
        var renderer = ground.SceneObject.Get<TilemapRenderer>()!;
        AssertHeldLooksDrawn();

        // Plays the part of a renderer that remembers which version of each picture it has drawn.
        // An unknown picture counts as -1, and a version that has moved on has to be drawn again.
        var kept = new Dictionary<HeldPicture, int>();
        var list = new DrawList { Keeps = picture => kept.GetValueOrDefault(picture, -1) == picture.Version };
        // A few pictures are drawn on each frame, and the coats are drawn one by one until all are there.
        var fresh = new List<int>();
        // Each pass is one frame. The loop ends when a frame asks for no more pictures, which
        // relies on Drawn recording every one it was asked for.
        while (Drawn() is > 0 and var count)
            fresh.Add(count);
        // More than one pass shows that the work is spread over frames.
        Assert.True(fresh.Count > 1 && fresh.Sum() > fresh.Max());
        // Now nothing is left to draw and held pictures are shown, yet a coat with lapping, such
        // as the pool's upper one, must still be drawn as a coat on every frame.
        Assert.Equal((0, true, true), (Drawn(), Shown() > 0, list.Batches.ToArray().Any(batch => batch.Setup.Coat is { Lapping: > 0f })));

        // Cell (1, 1) was floor, as y counts from the bottom row. Changing it must make at least
        // one held picture out of date.
        ground.SetTile(new Cell(1, 1), pool);
        Assert.True(Drawn() > 0);
        AssertHeldLooksDrawn();

        // Collects one frame, notes the pictures it wants drawn as done, and returns how many
        // there were.
        int Drawn()
        {
            Drawing.Collect(list);
            foreach (var (picture, _) in list.Helds)
                kept[picture] = picture.Version;
            return list.Helds.Length;
        }

        int Shown() => list.Batches.ToArray().Count(batch => batch.Setup.Held is not null);

        // Only a fully opaque tilemap holds its coats; one a hair short of it is drawn coat by coat.
        void AssertHeldLooksDrawn()
        {
            renderer.Color = Color.White;
            using var held = window.Renderer.Capture();
            renderer.Color = Color.White.WithAlpha(0.9999f);
            using var drawn = window.Renderer.Capture();
            // Back to fully opaque, so that the tilemap holds its coats again for whatever the
            // test does next.
            renderer.Color = Color.White;
            Assert.InRange(MostDifferent(held, drawn), 0, 8);
        }
    });

    [Fact]
    public void A_canvas_clips_fades_and_partly_fills_its_images() => Isolated.Run(() =>
    {
        using var window = Open();
        var canvas = new SceneObject("Canvas", new RectTransform()).Add<Canvas>();
        // The clip is 100 pixels high, so it reaches 5 units up and down from the centre, and the
        // point at height 8 is cut off. The image is filled from the left to its middle, so -5 is
        // red and 5 is not.
        var clip = Child(canvas, new RectClip(), new Vector2(200f, 100f));
        Child(clip, new Image { Color = Red, FillAmount = 0.5f }, new Vector2(Side));
        Assert.Equal(
            (SKColors.Red, SKColors.Black, SKColors.Black), (At(window, -5f, 0f), At(window, 5f, 0f), At(window, -5f, 8f)));

        clip.SceneObject.Add(new CanvasGroup { Alpha = 0.5f });
        // Half of 255 over black is about 128.
        Assert.InRange(At(window, -5f, 0f).Red, 120, 135);
    });

    [Fact]
    public void Every_script_leaves_ink_and_a_text_is_revealed_from_its_start() => Isolated.Run(() =>
    {
        using var window = Open();
        var canvas = new SceneObject("Canvas", new RectTransform()).Add<Canvas>();
        var label = Child(canvas, new Label(), new Vector2(Side));
        foreach (var text in new[] { "Aščż", "Жизн", "简体繁體", "한국어말", "にほんご" })
        {
            // Ink shows only that something was drawn, so each character is first looked up in the
            // fonts.
            Assert.All(text.EnumerateRunes(), character => Assert.True(((FontGlyphs)Glyphs.Source).Has(character), text));
            label.Text = text;
            // The text must have ink both anywhere and to the right of the middle. As Revealed is
            // still 0.5 from the round before, setting a new text has to reveal it in full again.
            Assert.True(Ink(0) > 100 && Ink(Side / 2 + 15) > 100, text);

            label.Revealed = 0.5f;
            // Half the text is revealed, so the right side must be empty; the 15 pixels past the
            // middle leave room for a character that straddles it.
            Assert.True(Ink(0) > 100 && Ink(Side / 2 + 15) == 0, text);
        }

        // Pixels run row by row, so the remainder by Side is the column. A pixel counts as ink
        // when it is brighter than mid-grey.
        int Ink(int fromColumn)
        {
            using var picture = window.Renderer.Capture();
            return picture.Pixels.Where((pixel, i) => i % Side >= fromColumn && pixel.Red > 128).Count();
        }
    });

    [Fact]
    public void A_character_that_no_font_has_is_logged_once_and_the_rest_is_drawn() => Isolated.Run(() =>
    {
        using var window = Open();
        var canvas = new SceneObject("Canvas", new RectTransform()).Add<Canvas>();
        var label = Child(canvas, new Label(), new Vector2(Side));
        // A private-use character stands once after and once before a letter, so the letter must
        // survive on either side of it.
        foreach (var text in new[] { "A\U0010FFFD", "\U0010FFFDB" })
        {
            label.Text = text;
            using var picture = window.Renderer.Capture();
            Assert.Contains(picture.Pixels, pixel => pixel.Red > 128);
        }

        // The whole list is compared: two texts lack the character, but there is one entry, and no
        // other problem was logged.
        Assert.Equal(["No font has the character U+10FFFD"], TestLog.Problems);
    });

    /// <summary>
    /// The orthographic size is half the view's height, so 10 makes 20 units over 200 pixels. The
    /// caller disposes of the window.
    /// </summary>
    private static GameWindow Open()
    {
        var window = new GameWindow(Side, Side, offscreen: true);
        new SceneObject("Camera") { Tag = "MainCamera" }.Add(new Camera { OrthographicSize = 10f });
        return window;
    }

    /// <summary>A tilemap with a renderer, its rows given from the top, laid from the view's lower-left corner.</summary>
    private static Tilemap Ground(string[] rows, Func<char, Tile> tileOf)
    {
        var ground = new SceneObject("Ground").Add<Tilemap>();
        ground.Transform.Position = new Vector2(-10f, -8f);
        // Rows are written as they look, top first, but cells count upwards, so the list is
        // reversed: of eight rows the last becomes y = 0 and the first y = 7.
        foreach (var (y, row) in rows.Reverse().Index())
        {
            foreach (var (x, mark) in row.Index())
                ground.SetTile(new Cell(x, y), tileOf(mark));
        }

        ground.SceneObject.Add<TilemapRenderer>();
        return ground;
    }

    /// <summary>The most that any channel of any pixel differs between two pictures.</summary>
    private static int MostDifferent(SKBitmap one, SKBitmap other) => one.Pixels.Zip(other.Pixels).Max(pair => Math.Max(
        Math.Abs(pair.First.Red - pair.Second.Red), Math.Max(Math.Abs(pair.First.Green - pair.Second.Green), Math.Abs(pair.First.Blue - pair.Second.Blue))));

    /// <summary>
    /// The white sprite is one unit wide, so the scale is the side in units. The square is centred
    /// on the origin until the caller moves it.
    /// </summary>
    private static SpriteRenderer Square(Color color, float side)
    {
        var square = new SceneObject("Square").Add(new SpriteRenderer { Sprite = Sprite.White, Color = color });
        square.Transform.LocalScale = new Vector2(side);
        return square;
    }

    /// <summary>
    /// The size is in canvas pixels, ten to a unit of the view. The component comes back so that a
    /// test can go on changing it.
    /// </summary>
    private static T Child<T>(Component parent, T component, Vector2 size)
        where T : Component
    {
        new SceneObject("Child", new RectTransform { SizeDelta = size }).Add(component)
            .Transform.SetParent(parent.Transform, false);
        return component;
    }

    /// <summary>
    /// Draws a new frame on each call, so changes made since the last one show. Picture rows run
    /// downwards, hence the minus: (-5, 8) is column 50, row 20. Coordinates must stay inside the
    /// view, as x = 10 would already be column 200, one past the last.
    /// </summary>
    private static SKColor At(GameWindow window, float x, float y)
    {
        using var picture = window.Renderer.Capture();
        return picture.GetPixel((int)(Side / 2 + x * 10f), (int)(Side / 2 - y * 10f));
    }
}
