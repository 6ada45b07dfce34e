/*
 * Tests how YAML becomes scene objects: inheritance and overrides, references, copies of
 * templates, rooms drawn as text grids, and error reports. Each test hands its text to
 * ContentFixture.Build and inspects the returned roots, the loaded templates, the exception or the
 * log. Most mistakes stop the build with a ContentException, but a missing sprite is only logged.
 */
using Pipfleet.Engine.Diagnostics;
using Pipfleet.Engine.Graphics;
using Pipfleet.Engine.Content;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Tiles;

namespace Pipfleet.Engine.Tests.Content;

public class LoaderTests
{
    /// <summary>
    /// Base refers to its own Arm and Hand, which shows whether references follow each new object.
    /// Derived swaps the component for a subclass, reaches into children by path and removes Tail
    /// with a null.
    /// </summary>
    private const string Templates = """
        Base:
          tag: Jar
          layer: Block
          $kind: plain
          Gadget: { power: 1, day: Friday, partner: Arm, links: [[2, Hand]] }
          children:
            Arm:
              Gadget: { label: "${kind} arm" }
              children: { Hand: }
            Tail:
        Derived:
          is: Base
          $kind: fancy
          BigGadget replaces Gadget: { power: 2, tint: ink 0.5, curve: { linear: [0, 4] } }
          /Arm/Hand: { at: [1, 2] }
          /Tail: ~
        """;

    [Fact]
    public void AnObjectIsItsTemplateWithOverridesOnTop() => Isolated.Run(() =>
    {
        // One refers to Two before it is declared, so references can be resolved only once both
        // objects exist.
        var roots = ContentFixture.Build("""
            One: { is: Derived, $kind: odd, BigGadget: { partner: Two, spawn: "@Base" } }
            Two: { include: rooms/small }
            """, Templates);

        var one = roots[0].Get<BigGadget>()!;
        // Power comes from Derived, while the day set in Base must survive the change from Gadget
        // to BigGadget.
        Assert.Equal((2, DayOfWeek.Friday, "Jar", 1), (one.power, one.day, roots[0].Tag, roots[0].Layer));
        Assert.Equal(Color.FromBytes(16, 32, 48).WithAlpha(0.5f), one.tint);
        // The line from 0 to 4 has reached 1 after a quarter.
        Assert.Equal(1f, one.curve!.Evaluate(0.25f), 4);
        // The innermost value of $kind wins, odd over fancy and plain, even in text written in
        // Base. Single also proves that Tail is gone.
        Assert.Equal("odd arm", Assert.Single(one.Transform.Children).Get<Gadget>()!.label);
        Assert.Equal(new Vector2(1, 2), one.links[0].to!.LocalPosition);
        Assert.Equal(7, one.partner!.power);
        // The @ names the template itself, so no copy may be made here.
        Assert.Same(Resources.Load<SceneObject>("Base"), one.spawn);
    });

    [Fact]
    public void ACopyPointsIntoItselfAndLeavesTheTemplateDormant() => Isolated.Run(() =>
    {
        ContentFixture.Build("", Templates);
        var template = Resources.Load<Gadget>("Base")!;

        var copy = template.Copy(position: new Vector2(5, 0));

        // References inside the template must lead to the matching parts of the copy, and the
        // template's own must stay as they were. Otherwise changing one copy would reach into the
        // template.
        Assert.Same(copy.Transform.Find("Arm")!.Get<Gadget>(), copy.partner);
        Assert.Same(copy.Transform.Find("Arm/Hand"), copy.links[0].to);
        Assert.Same(template.Transform.Find("Arm/Hand"), template.links[0].to);
        Assert.Equal(("Jar", 1, true), (copy.SceneObject.Tag, copy.SceneObject.Layer, copy.IsActiveAndEnabled));
        Assert.False(template.IsActiveAndEnabled);
    });

    [Fact]
    public void ARoomPaintsTilesAndPlacesThingsOnItsMarkers() => Isolated.Run(() =>
    {
        var roots = ContentFixture.Build("""
            Floor: { Tilemap: }
            Room:
              at: [10, 4]
              legend: { ".": { Floor: Sand }, j: { like: ".", place: Base }, marker: { like: "." } }
              scatter: { all: { on: ".", place: Base, chance: 1, jitter: 0 } }
              grid: |
                .DD
                 j
              children:
                Group: { at: [50, 50], children: { Door: { at: D } } }
            """, Templates, "Sand: { class: Tile }");

        // Cells are 2 units wide and the grid hangs down from the room's position. World (10, 4)
        // therefore puts the first row at cells (5, 1) to (7, 1) and the j below it at (6, 0). The
        // D cells are painted through the marker entry.
        Cell[] painted = [new(5, 1), new(6, 1), new(7, 1), new(6, 0)];
        Assert.Equal(painted, roots[0].Get<Tilemap>()!.Cells.Keys);
        var room = roots[1].Transform;
        // The door sits midway between the two D cells, whose centres are 13 and 15, and the
        // Group's own offset of (50, 50) must not shift it.
        Assert.Equal(new Vector2(14, 3), room.Find("Group/Door")!.Position);
        Assert.Equal(new Vector2(13, 1), room.Find("Base Room 1,1")!.Position);
        // Placed objects are named by column and row and stand at cell centres; chance 1 and
        // jitter 0 make the scattered one predictable.
        Assert.Equal(new Vector2(11, 3), room.Find("Base Room 0,0")!.Position);
    });

    [Theory]
    [InlineData("Gadget: { powr: 1 }", "Test.yaml:3: Gadget has no 'powr'")]
    [InlineData("Gizmo: {}", "Test.yaml:3: 'Gizmo' is not a kind of Component")]
    [InlineData("Gadget: { day: 9 }", "Test.yaml:3: '9' is not a DayOfWeek")]
    [InlineData("Gadget: { partner: Nobody }", "Test.yaml:3: there is no Gadget named 'Nobody'")]
    [InlineData("Gadget: { power: -1 }", "Test.yaml:3: Thing (Gadget): power is negative")]
    [InlineData("layer: Sky", "Test.yaml:3: unknown layer 'Sky'")]
    [InlineData("colour: red", "Test.yaml:3: an object has no 'colour'")]
    [InlineData("{ is: Base, $knid: odd }", "Test.yaml:3: nothing here uses $knid")]
    [InlineData("{ is: Base, /Leg: {} }", "Test.yaml:3: there is no child 'Leg'")]
    [InlineData("{ legend: {}, grid: x }", "'x' is not in the legend")]
    [InlineData("is: Hen", "all.yaml:2: this template inherits or includes itself")]
    [InlineData("is: Nest", "all.yaml:3: this template contains itself")]
    [InlineData("include: rooms/loop", "loop.yaml:1: this template inherits or includes itself")]
    [InlineData("at: [1, 2", "Test.yaml:")]
    public void AMistakeIsReportedWithItsPlace(string line, string expected) => Isolated.Run(() =>
    {
        // These come ahead of the other templates so that their line numbers stay 1 to 3, as the
        // cases expect. The faulty line itself is the third of the scene.
        const string circles = "Hen: { is: Egg }\nEgg: { is: Hen }\nNest: { children: { Inner: Nest } }\n";

        var failure = Assert.Throws<ContentException>(() => ContentFixture.Build($"Fine:\nThing:\n  {line}", circles + Templates));

        Assert.Contains(expected, failure.Message);
    });

    [Fact]
    public void ASpriteThatWasNeverDrawnIsLoggedOnceAtEachPlaceAndTheSceneStillBuilds() => Isolated.Run(() =>
    {
        const string scene = """
            A: { SpriteRenderer: { sprite: unseen-jar } }
            B: { SpriteRenderer: { sprite: unseen-jar } }
            C: { is: Lamp }
            D: { is: Lamp }
            """;

        var roots = ContentFixture.Build(scene, "Lamp: { SpriteRenderer: { sprite: unseen-lamp } }");

        Assert.Equal(
            ["unseen-jar", "unseen-jar", "unseen-lamp", "unseen-lamp"],
            roots.Select(root => root.Get<SpriteRenderer>()!.Sprite!.Name));
        // Lamp is used twice but its sprite is named in one place, so it is logged once; A and B
        // name theirs on separate lines and are logged separately. GetFileName cuts the temporary
        // folder from the message.
        Assert.Equal(
            ["Test.yaml:1: there is no sprite 'unseen-jar'", "Test.yaml:2: there is no sprite 'unseen-jar'",
                "all.yaml:1: there is no sprite 'unseen-lamp'"],
            TestLog.Lines.Where(line => line.Level == LogLevel.Error).Select(line => Path.GetFileName(line.Message)));
    });
}
