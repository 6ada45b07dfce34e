/*
 * Checks that scenes named to SceneLoader.Prepare are built away from the frame thread, and that
 * their problems are still logged. Witness remembers the thread that constructed it, and the test
 * compares that with its own thread after the loads finish.
 */
using Pipfleet.Engine.Content;
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.Tests.Scenes;

public class ScenePreparationTests
{
    [Fact]
    public void PreparedScenesAreBuiltOnAnotherThreadAndTakenOnceByTheirLoads() => Isolated.Run(() =>
    {
        using var folder = new TempFolder();
        // The missing sprite and the unknown component below are deliberate: both must be logged
        // without keeping the loads from finishing.
        folder.Write("scenes/Ahead.yaml", "a: { Witness: }\nb: { SpriteRenderer: { sprite: nowhere } }");
        folder.Write("scenes/Later.yaml", "c: { Witness: }");
        folder.Write("scenes/Broken.yaml", "d: { Nothing: }");
        ContentLibrary.Open(typeof(Witness).Assembly, folder.Path);

        SceneLoader.Prepare("Ahead", "Broken");
        Frames.Run();
        var ahead = SceneLoader.Load("Ahead", additive: true);
        var later = SceneLoader.Load("Later", additive: true);
        var broken = SceneLoader.Load("Broken", additive: true);
        Frames.Run(2);

        Assert.True(ahead.IsDone && later.IsDone && broken.IsDone);
        var frameThread = Environment.CurrentManagedThreadId;
        Assert.NotEqual(frameThread, Witness.ThreadOf("a"));
        Assert.Equal(frameThread, Witness.ThreadOf("c"));
        Assert.Contains(TestLog.Problems, line => line.Contains("there is no sprite 'nowhere'"));
        Assert.Contains(TestLog.Problems, line => line.Contains("'Nothing' is not a kind of Component") && line.EndsWith("[Broken]"));
        TestLog.Caught.Clear();

        SceneLoader.Load("Ahead", additive: true);
        Frames.Run(2);
        // The first load used up the prepared copy, so this one is built on the frame thread and
        // overwrites the entry for "a".
        Assert.Equal(frameThread, Witness.ThreadOf("a"));
    });

    private sealed class Witness : Component
    {
        private static readonly Dictionary<string, int> Threads = [];
        /// <summary>
        /// The field is set during construction, so it records the building thread whichever thread
        /// later runs OnCreated.
        /// </summary>
        private readonly int thread = Environment.CurrentManagedThreadId;

        public static int ThreadOf(string name) => Threads[name];

        protected override void OnCreated() => Threads[SceneObject.Name] = thread;
    }
}
