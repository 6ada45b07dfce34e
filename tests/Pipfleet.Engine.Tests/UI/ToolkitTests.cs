/*
 * Lays out a small canvas from content text, works it with mouse, touch and keys, and reads back
 * rectangles, widget values and the sum kept by Tally. Open builds the canvas and runs a frame;
 * Drag and Tap send input and run frames, so a test can check the result as soon as they return.
 * The text test stands apart and measures a label that it builds itself.
 */
using Pipfleet.Engine.Graphics;
using Pipfleet.Engine.Input;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Tests.Content;
using Pipfleet.Engine.UI;

namespace Pipfleet.Engine.Tests.UI;

public class ToolkitTests
{
    /// <summary>
    /// Positions are in layout units, counted from the anchor. Go always adds 5 to the tally, while
    /// the slider names Tally.Add without a number and so passes its new value. "group: .." points
    /// a toggle at the ToggleGroup on its parent.
    /// </summary>
    private const string Menu = """
        Canvas:
          RectTransform: {}
          Canvas: {}
          CanvasScaler: {}
          Tally: {}
          children:
            Group:
              RectTransform: { anchor: Fill }
              CanvasGroup: {}
              ToggleGroup: {}
              children:
                Go: { is: Widget, at: [0, 100], Button: { onClick: Tally.Add 5 } }
                Off: { is: Widget, at: [0, 50], Button: { interactable: false } }
                Level: { is: Widget, Slider: { maxValue: 10, wholeNumbers: true, onChanged: Tally.Add } }
                A: { is: Widget, at: [0, -50], Toggle: { group: .., isOn: true } }
                B: { is: Widget, at: [0, -100], Toggle: { group: .. } }
            Corner: { is: Widget, at: [-10, -10], RectTransform: { anchor: TopRight } }
        """;

    private const string Templates = "Widget: { RectTransform: { size: [100, 40] }, Image: { raycastTarget: true } }";

    [Fact]
    public void Anchors_follow_a_resize_and_a_moving_camera() => Isolated.Run(() =>
    {
        var corner = Find<RectTransform>(Open(), "Corner");
        // The scale is 2, so the offset of -10 becomes -20 from the corner at (3840, 2160) and the
        // size becomes 200 by 80. The rectangle ends at (3820, 2140) because the TopRight anchor
        // also puts the pivot in that corner.
        Assert.Equal(new Rect(3620f, 2060f, 200f, 80f), corner.WorldRect);

        Screen.Resize(3000, 1080);
        new SceneObject("Camera") { Tag = "MainCamera" }.Add<Camera>().Transform.Position = new Vector2(300f, -40f);
        Frames.Run();
        // The canvas moves along with the camera, so the corner is compared on the screen. Its
        // offset is now 10 pixels, a scale of 1, which here follows the height of 1080 and not the
        // greater width.
        Assert.True(Vector2.Distance(new Vector2(2990f, 1070f), Canvas.WorldToScreen(corner.Position)) < 0.1f);
    });

    [Fact]
    public void A_click_needs_press_and_release_on_a_widget_that_its_groups_allow() => Isolated.Run(() =>
    {
        var root = Open();
        // Go lies 100 units above the middle, so at two pixels a unit it is at (1920, 1080 + 200).
        var (tally, group, go) = (root.Get<Tally>()!, Find<CanvasGroup>(root, "Group"), new Vector2(1920f, 1280f));
        Drag(go, go);
        Assert.Equal(5, tally.Total);

        // Pressed on the button but released near the screen's corner, so this is no click.
        Drag(go, Vector2.One);
        group.Interactable = false;
        Drag(go, go);
        Assert.Equal(5, tally.Total);

        (group.Interactable, group.Alpha) = (true, 0f);
        // A group with an alpha of 0 is invisible but still takes input, and a touch counts as a
        // click: the total goes from 5 to 10.
        Touchscreen.Current.Touch(1, go);
        Touchscreen.Current.Lift(1);
        Frames.Run();
        Assert.Equal(10, tally.Total);

        // The drag starts on the slider and ends far outside both it and the screen. The slider
        // keeps following the pointer and stops at its maxValue of 10.
        Drag(new Vector2(1880f, 1080f), new Vector2(6000f, 0f));
        Assert.Equal(10f, Find<Slider>(root, "Level").Value);
    });

    [Fact]
    public void The_keyboard_skips_dead_widgets_works_sliders_and_cannot_empty_a_group() => Isolated.Run(() =>
    {
        var root = Open();
        Find<Button>(root, "Go").Select();
        Frames.Run();
        Tap("downArrow", "rightArrow", "rightArrow");
        Assert.Equal(2f, Find<Slider>(root, "Level").Value);
        // Down from Go passes over Off, which is not interactable, and lands on Level. Each right
        // arrow is one whole step and reports the new value, so the tally gets 1 and then 2.
        Assert.Equal(1 + 2, root.Get<Tally>()!.Total);

        // Two steps down lead past A to B. The first enter turns B on and thereby A off; the
        // second would turn B off, but the group keeps its last toggle on.
        Tap("downArrow", "downArrow", "enter", "enter");
        Assert.Equal((false, true), (Find<Toggle>(root, "A").IsOn, Find<Toggle>(root, "B").IsOn));
    });

    // Without fonts every character is half an em wide.
    [Theory]
    [InlineData("aaa bbb ccc", 70, 100, 70, 40)]
    [InlineData("<color=#FF0000>aaa</color>\nb", 500, 100, 30, 40)]
    [InlineData("ああああ。", 40, 100, 30, 40)]
    [InlineData("aaaaaaaaaa", 95, 100, 95, 19)]
    public void Text_wraps_where_it_may_and_shrinks_rather_than_cut_a_word(
        string text, int width, int height, int wide, int tall) =>
        Isolated.Run(() =>
        {
            var rect = new RectTransform { SizeDelta = new Vector2(width, height) };
            var label =
                new SceneObject("Label", rect).Add(new Label { Text = text, FontSize = 20f, LineHeight = 1f, Wrap = true });
            // At size 20 a character is 10 wide. "aaa bbb" just fits into 70; tags take no room;
            // the Japanese full stop may not begin a line, so it pulls a character down and leaves
            // three above; ten letters need 100, so the size shrinks to 19 to fit 95.
            Assert.Equal(new Vector2(wide, tall), label.TextSize);
        });

    /// <summary>On a screen of twice the reference size, a unit of the layout is two pixels.</summary>
    private static SceneObject Open()
    {
        Screen.Resize(3840, 2160);
        var root = ContentFixture.Build(Menu, Templates)[0].Copy();
        Frames.Run();
        return root;
    }

    /// <summary>
    /// Single throws if the name is missing or used twice, so names in Menu have to stay unique.
    /// </summary>
    private static T Find<T>(SceneObject root, string name)
        where T : class => root.Subtree().Single(each => each.Name == name).Get<T>()!;

    /// <summary>
    /// Press, move and release all arrive before one frame runs, so the widgets have to handle them
    /// in the order sent. Equal points make a plain click.
    /// </summary>
    private static void Drag(Vector2 from, Vector2 to)
    {
        Mouse.Current.Position.Send(from);
        Mouse.Current.LeftButton.Press();
        Mouse.Current.Position.Send(to);
        Mouse.Current.LeftButton.Release();
        Frames.Run();
    }

    private static void Tap(params string[] keys)
    {
        foreach (var key in keys)
        {
            Keyboard.Current[key].Press();
            Keyboard.Current[key].Release();
            // A frame after each key lets the next one act on the selection that this one left.
            Frames.Run();
        }
    }
}

/// <summary>
/// Menu refers to this type and to Add by name in plain text, so renaming either breaks the tests
/// without a compile error.
/// </summary>
internal sealed class Tally : Component
{
    public int Total { get; private set; }

    public void Add(int amount) => Total += amount;
}
