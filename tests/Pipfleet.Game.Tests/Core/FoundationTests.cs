/*
 * Checks the small pieces the game is built on, one test for each: timer, geometry, path search,
 * file cipher, clock, object pool and name tables. The tests share no data of their own, but the
 * clock, the pause and the cipher key are static, so tests that touch such state run inside
 * Isolated.Run. The graph test works only on its own object and does without. NamesInOrder and
 * Chip each serve a single test, the name tables and the pool.
 */
using System.Numerics;
using System.Reflection;
using Pipfleet.Engine.Content;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Storage;
using Pipfleet.Engine.Timing;

namespace Pipfleet.Game.Tests.Core;

public class FoundationTests
{
    [Fact]
    public void A_timer_started_again_after_a_pause_is_running() => Isolated.Run(() =>
    {
        var timer = new SceneObject("Clock").Add(new Timer()).Set(1f);
        timer.StartCount();
        timer.Pause();
        Assert.False(timer.Running);
        timer.StartCount();
        Assert.True(timer.Running);
    });

    [Fact]
    public void Geometry_with_no_answer_ends_with_a_harmless_one() => Isolated.Run(() =>
    {
        // Two equal points have no direction between them, and the answer is 0 rather than NaN.
        Assert.Equal(0f, Maths.Angle(Vector2.One, Vector2.One));
        // With a step of 0 there is nothing to snap to, so the direction comes back only
        // normalised: (0, 3) becomes (0, 1).
        Assert.Equal(Vector2.UnitY, Maths.SnapDirectionToAngle(new Vector2(0f, 3f), 0));
        // Points in a square of side 1 are at most about 1.41 apart, so a second one at a distance
        // of 10 cannot be placed. The search has to give up and return the one it has.
        Assert.Single(Maths.RandomScatteredPos(5, new Couple(0f, 1f), new Couple(0f, 1f), intervalMin: 10f));
    });

    [Fact]
    public void The_shortest_path_goes_round_a_dear_edge_and_there_is_none_to_an_island()
    {
        var graph = new DijkstrasGraph();
        // The direct edge from a to c costs 5 and the way through b costs 1 + 1 = 2. Each edge is
        // entered from both of its ends.
        graph.addEdges("a", new() { ["b"] = 1, ["c"] = 5 });
        graph.addEdges("b", new() { ["a"] = 1, ["c"] = 1 });
        graph.addEdges("c", new() { ["a"] = 5, ["b"] = 1 });
        graph.addEdges("island", []);
        Assert.Equal(["a", "b", "c"], graph.getShortestPath("a", "c"));
        Assert.Empty(graph.getShortestPath("a", "island"));
    }

    [Fact]
    public void The_cipher_needs_a_key_and_gives_back_what_it_took() => Isolated.Run(() =>
    {
        byte[] plain = [1, 2, 3];
        var path = UserFolder.PathOf("note");
        UserFolder.Write("note", plain);
        // Without a key the cipher must throw and not write; the file is still plain when it is
        // encrypted below.
        EncryptionSystem.EKey = null;
        Assert.Throws<InvalidOperationException>(() => EncryptionSystem.EncryptFile(path));

        EncryptionSystem.EKey = new string('k', 16);
        // Both calls change the file in place, so the same path is read after each of them.
        EncryptionSystem.EncryptFile(path);
        Assert.NotEqual(plain, File.ReadAllBytes(path));
        EncryptionSystem.DecryptFile(path);
        Assert.Equal(plain, File.ReadAllBytes(path));
    });

    [Fact]
    public void The_clock_multiplies_its_factors_and_a_pause_holds_gameplay_but_not_real_time() => Isolated.Run(() =>
    {
        // A freeze of 1 stops the clock completely; the later scale of 0.002 shows that Init lifts
        // it.
        BWTime.GameFreezeScale = 1f;
        Assert.Equal(0f, Time.Scale);

        GameSettings.GameSpeed = 2f;
        BWTime.Init();
        BWTime.SlowMotionScale = 0f;
        // Slow motion set to 0 is held at a floor of 0.001, and the game speed of 2 doubles it in
        // the final scale.
        Assert.Equal((0.001f, 0.002f), (BWTime.SlowMotionScale, Time.Scale));

        var heard = new List<(bool Paused, float Scale)>();
        PauseManager.Paused += () => heard.Add((PauseManager.IsPaused, Time.Scale));
        // The second Pause returns false and raises no event, so the list below has one entry.
        Assert.Equal((true, false), (PauseManager.Pause(), PauseManager.Pause()));
        // The handler sees IsPaused already true but the old scale: the event is raised before the
        // clock stops.
        Assert.Equal([(true, 0.002f)], heard);
        // Setting a scale during the pause must not start gameplay again, so all three deltas stay
        // at 0.
        BWTime.Scale = 1f;
        Frames.Run();
        Assert.Equal((0f, 0f, 0f), (BWTime.DeltaTime, BWTime.DeltaSmooth, BWTime.UnscaledDeltaTime));

        // The game is still paused here, so the slowdown can only end after its second if it runs
        // on real time. With a smoothInRatio of 0 it starts at 0.25 at once.
        BWTime.SlowInOut(0.25f, 1f, smoothInRatio: 0f);
        Assert.Equal(0.25f, BWTime.SlowMotionScale);
        Frames.RunSeconds(1.1f);
        Assert.Equal(1f, BWTime.SlowMotionScale);
    });

    [Fact]
    public void A_pool_warms_one_copy_more_than_asked_and_takes_a_copy_back_once() => Isolated.Run(() =>
    {
        var template = new SceneObject("Chip").Add(new Chip());
        var pool = new Pool<Chip>(template, "Chips");
        var warming = pool.PreWarmPool(20);
        var madeByFrame = new List<int>();
        while (warming.MoveNext())
            madeByFrame.Add(pool.Items.Count);
        madeByFrame.Add(pool.Items.Count);
        // Copies are made eight to a step. Twenty were asked for and 21 are there at the end, a
        // number that is added after the loop because the last MoveNext returns false.
        Assert.Equal([8, 16, 21], madeByFrame);

        var first = pool.Draw();
        Assert.Same(pool.Items[0], first);
        first.Recycle();
        // The second call must have no effect; a copy taken back twice would be handed out twice.
        first.Recycle();
        var drawn = Enumerable.Range(0, 22).Select(_ => pool.Draw()).ToList();
        // There are 21 copies and 22 draws, so the pool has to make one more, and all the drawn
        // ones must differ.
        Assert.Equal((22, 22), (drawn.Distinct().Count(), pool.Items.Count));

        pool.RecycleAll();
        Assert.Empty(pool.Active);
        Assert.DoesNotContain(pool.Items, item => item.SceneObject.ActiveSelf);
    });

    [Fact]
    public void Names_turn_into_values_and_the_name_tables_match_the_project() => Isolated.Run(() =>
    {
        // A name must match exactly and a number must belong to a member: "Jar" and "13" both give
        // Jar. Wrong case, an unknown number and a list of names all fall back to Block.
        Assert.Equal(
            [FxData.Tags.Block, FxData.Tags.Jar, FxData.Tags.Jar, FxData.Tags.Block, FxData.Tags.Block, FxData.Tags.Block],
            new[] { "Untagged", "Jar", "13", "jar", "99", "Jar, Boss" }.Select(text => text.ToEnum<FxData.Tags>()));
        // A biome's name counts wherever it stands in the scene's name, as in "TownCave"; a name
        // without any gives Overworld.
        Assert.Equal(
            [Biome.Dungeon, Biome.Cave, Biome.Overworld, Biome.Overworld, Biome.Cave, Biome.Tower],
            new[] { "Dungeon3", "CaveArena", "Overworld", "Nowhere", "TownCave", "TowerSpirit" }.Select(IdsHelper.GetBiome));

        var project = ContentFile.Read(Path.Combine(ContentPaths.Root, "project.yaml"));
        // Reads one list from the project file in the order written there. That order matters,
        // since a layer's number is its place in the list.
        string[] Listed(string key) => [.. project.Entries.Single(entry => entry.Key == key).Value.OneOrMany.Select(name => name.Text)];
        Assert.Equal(Listed("tags"), TagTable.All);
        Assert.Equal(Listed("layers"), NamesInOrder<int>(typeof(LayerTable), layer => layer));
        Assert.Equal(Listed("sortingLayers"), NamesInOrder<SortingLayer>(typeof(SortingLayerTable), layer => layer.Index));
        Assert.Equal(Enumerable.Range(0, 31), SortingLayerTable.All.Select(layer => layer.Index));
        // Water is layer 4, so its mask has bit 4 set. int.MinValue is bit 31 alone, the sign bit
        // of an int.
        Assert.Equal((1 << 4, int.MinValue), (LayerMaskTable.Water, LayerMaskTable.BlockNotBullet));
    });

    /// <summary>The members of a generated table, named as the project names them, in the order of their numbers.</summary>
    private static IEnumerable<string> NamesInOrder<T>(Type table, Func<T, int> number) =>
        table.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.FieldType == typeof(T))
            .OrderBy(field => number((T)field.GetValue(null)!))
            .Select(field => field.Name.Replace('_', ' '));

    private sealed class Chip : Component, IPoolable
    {
        public event IPoolable.ItemRecycled? Recycled;

        public IPoolable ResetItem() => this;

        /// <summary>
        /// Raises the event on every call, even when already inactive, so it falls to the pool to
        /// ignore a repeat.
        /// </summary>
        public void Recycle()
        {
            SceneObject.SetActive(false);
            Recycled?.Invoke(this);
        }
    }
}
