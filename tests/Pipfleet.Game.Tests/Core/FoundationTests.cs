using System.Numerics;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Storage;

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
        Assert.Equal(0f, Maths.Angle(Vector2.One, Vector2.One));
        Assert.Equal(Vector2.UnitY, Maths.SnapDirectionToAngle(new Vector2(0f, 3f), 0));
        Assert.Single(Maths.RandomScatteredPos(5, new Couple(0f, 1f), new Couple(0f, 1f), intervalMin: 10f));
    });

    [Fact]
    public void The_shortest_path_goes_round_a_dear_edge_and_there_is_none_to_an_island()
    {
        var graph = new DijkstrasGraph();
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
        EncryptionSystem.EKey = null;
        Assert.Throws<InvalidOperationException>(() => EncryptionSystem.EncryptFile(path));

        EncryptionSystem.EKey = new string('k', 16);
        EncryptionSystem.EncryptFile(path);
        Assert.NotEqual(plain, File.ReadAllBytes(path));
        EncryptionSystem.DecryptFile(path);
        Assert.Equal(plain, File.ReadAllBytes(path));
    });
}
