/*
 * Checks the order of component callbacks, routines, physics steps, transform updates, scene
 * loading and searches in the hierarchy. Small private components write what happens to them into
 * the shared list Calls, and TakeCalls returns that text and empties the list, so each comparison
 * covers only what came since the last one. Frames advances the engine between comparisons. Calls
 * is static so that components built by the scene loader can reach it too.
 */
using System.Collections;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Tests.Content;
using Pipfleet.Engine.Timing;
using Pipfleet.Engine.Tweening;

namespace Pipfleet.Engine.Tests.Scenes;

public class LifeCycleTests
{
    private static readonly List<string> Calls = [];

    [Fact]
    public void CallbacksRunParentsFirstAndLateStepsFollowAllFrameSteps() => Isolated.Run(() =>
    {
        var parent = new SceneObject("p");
        // The parent is switched off before anything is added, so no callback may run yet. The
        // child also gets its recorder first, which shows that the later order comes from the
        // hierarchy and not from the order of adding.
        parent.SetActive(false);
        var child = new SceneObject("c");
        child.Transform.SetParent(parent.Transform);
        child.Add<Recorder>();
        parent.Add<Recorder>();
        Assert.Equal((true, false, ""), (child.ActiveSelf, child.ActiveInHierarchy, TakeCalls()));

        parent.SetActive(true);
        Assert.Equal("p.created p.enabled c.created c.enabled", TakeCalls());

        Frames.Run();
        // Both objects start before either has its frame step, and both frame steps end before the
        // first late step.
        Assert.Equal("p.started c.started p.frame c.frame p.late c.late", TakeCalls());

        // This disables one component, not the object, so the child carries on.
        parent.Get<Recorder>()!.Enabled = false;
        Frames.Run();
        Assert.Equal("p.disabled c.frame c.late", TakeCalls());

        parent.Remove();
        Frames.Run();
        // The parent's recorder was disabled already and must not report it twice, so only the
        // child does before both are removed.
        Assert.Equal("c.disabled p.removed c.removed", TakeCalls());
        Assert.False(child.Exists());
    });

    [Fact]
    public void AnExceptionIsLoggedWithTheObjectsPathAndTheFrameGoesOn() => Isolated.Run(() =>
    {
        var faulty = new SceneObject("Faulty");
        faulty.Transform.SetParent(new SceneObject("Top").Transform);
        faulty.Add<Thrower>();
        new SceneObject("next").Add<Recorder>();

        Frames.Run();

        // Single also proves that one exception in one frame gives one log entry.
        Assert.Contains("Top/Faulty", Assert.Single(TestLog.Problems));
        Assert.Contains("next.frame", Calls);
        TestLog.Caught.Clear();
    });

    [Fact]
    public void RoutinesStartAtOnceNestAndEndWithTheirObjectWhileDelayedCallsGoOn() => Isolated.Run(() =>
    {
        var owner = new SceneObject("o").Add<Alarm>();
        owner.StartRoutine(Outer());
        owner.CallLater(nameof(Alarm.Ring), 0.5f);
        // No frame has run yet: the outer routine and the one nested in it both go as far as their
        // first wait inside StartRoutine.
        Assert.Equal("inner", TakeCalls());

        // With the scale at 0 only the real-time wait can end. The outer routine then resumes and
        // stops at its scaled wait, which cannot run down.
        Time.Scale = 0f;
        Frames.RunSeconds(1f);
        Assert.Equal("outer", TakeCalls());

        Time.Scale = 1f;
        // Switching the object off ends the routine for good, so "too late" does not appear even
        // once the object is active again. The call by name is not a routine and still rings once.
        owner.SceneObject.SetActive(false);
        Frames.RunSeconds(1f);
        owner.SceneObject.SetActive(true);
        Frames.RunSeconds(1f);
        Assert.Equal("ring", TakeCalls());

        static IEnumerator Outer()
        {
            yield return Inner();
            Calls.Add("outer");
            yield return Wait.Seconds(0.1f);
            Calls.Add("too late");
        }

        static IEnumerator Inner()
        {
            Calls.Add("inner");
            yield return Wait.RealSeconds(0.5f);
        }
    });

    /// <summary>
    /// The expected count is two seconds times the scale, divided by 0.02: 100 at full speed, 50 at
    /// half and none at 0. At one frame per second the same two seconds give only 10 steps, because
    /// a frame may add just a limited stretch of time.
    /// </summary>
    [Theory]
    [InlineData(30, 1f, 100)]
    [InlineData(144, 0.5f, 50)]
    [InlineData(60, 0f, 0)]
    [InlineData(1, 1f, 10)]
    public void PhysicsStepsFollowScaledTimeAndALongFrameIsCapped(int fps, float scale, int steps) => Isolated.Run(() =>
    {
        var counter = new SceneObject("counter").Add<StepCounter>();
        (Frames.PerSecond, Time.Scale) = (fps, scale);

        Frames.RunSeconds(2f);

        Assert.Equal(steps, counter.Count);
    });

    [Fact]
    public void ReparentingKeepsTheWorldPose() => Isolated.Run(() =>
    {
        var (parent, child) = (new SceneObject("p").Transform, new SceneObject("c").Transform);
        (parent.Position, parent.Angle, parent.LocalScale) = (new Vector2(4, 0), 90f, new Vector2(2f));
        (child.Position, child.Angle) = (new Vector2(4, 6), -30f);

        child.SetParent(parent);

        // The child is 6 units above the parent. Undoing the parent's turn of 90 degrees makes
        // that (6, 0), and dividing by its scale of 2 makes it (3, 0).
        Assert.True(Vector2.Distance(child.LocalPosition, new Vector2(3, 0)) < 1e-4f);
        // Angles read back in the range from 0, so -30 becomes 330, and the world scale stays 1
        // under a parent scaled by 2.
        Assert.Equal((330f, Vector2.One), (child.Angle, child.WorldScale));
        parent.Position += Vector2.UnitX;
        Assert.True(Vector2.Distance(child.Position, new Vector2(5, 6)) < 1e-4f);
    });

    [Fact]
    public void APlacedChildLandsWhereItWasPutUnderAShiftedParentAndATurnedOne() => Isolated.Run(() =>
    {
        var (parent, child) = (new SceneObject("p").Transform, new SceneObject("c").Transform);
        child.SetParent(parent);
        // The offset from parent to child is (5, -9.25). With the parent turned by 90 degrees the
        // same offset reads (-9.25, -5) in its own axes.
        foreach (var (angle, local) in (ValueTuple<float, Vector2>[])[(0f, new Vector2(5f, -9.25f)), (90f, new Vector2(-9.25f, -5f))])
        {
            (parent.Position, parent.Angle) = (new Vector2(-3.5f, 7.25f), angle);
            child.Position = new Vector2(1.5f, -2f);
            Assert.True(Vector2.Distance(child.Position, new Vector2(1.5f, -2f)) < 1e-4f);
            Assert.True(Vector2.Distance(child.LocalPosition, local) < 1e-4f);
        }
    });

    [Fact]
    public void AMoveReachesEveryDescendantAndWakesAListenerOnceUntilItLooks() => Isolated.Run(() =>
    {
        var (root, middle) = (new SceneObject("r").Transform, new SceneObject("m").Transform);
        var leaf = new SceneObject("l").Transform;
        middle.SetParent(root);
        leaf.SetParent(middle);
        leaf.LocalPosition = Vector2.UnitX;
        var heard = 0;
        leaf.Moved += () => heard++;
        // Reading the position is what readies the listener for the next change.
        Assert.Equal(Vector2.UnitX, leaf.Position);

        root.Position = new Vector2(10, 0);
        root.Angle = 90f;
        // Two changes came without a read between them, so the listener hears one.
        Assert.Equal(1, heard);
        Assert.True(Vector2.Distance(leaf.Position, new Vector2(10, 1)) < 1e-4f);

        // The middle is never read itself, and still passes the change on.
        middle.LocalPosition = new Vector2(0, 2);
        Assert.Equal(2, heard);
        Assert.True(Vector2.Distance(leaf.Position, new Vector2(8, 1)) < 1e-4f);

        var other = new SceneObject("o").Transform;
        other.Position = new Vector2(-5, 0);
        // Without keeping the pose, the leaf's local (1, 0) now counts from (-5, 0), which gives
        // (-4, 0).
        leaf.SetParent(other, keepWorldPose: false);
        Assert.Equal(3, heard);
        Assert.True(Vector2.Distance(leaf.Position, new Vector2(-4, 0)) < 1e-4f);
        // The leaf has left this branch, so only the other parent's move below may be heard.
        root.Position += Vector2.One;
        other.Position += Vector2.One;
        Assert.Equal(4, heard);
        Assert.True(Vector2.Distance(leaf.Position, new Vector2(-3, 1)) < 1e-4f);
    });

    [Fact]
    public void AKeptWorldPoseGivesWayToAnyChangeAboveItWhetherOrNotItsSiblingsWereRead() => Isolated.Run(() =>
    {
        var (root, middle) = (new SceneObject("r").Transform, new SceneObject("m").Transform);
        // One child is read after every change and the other only after the last, so a stale
        // cached pose in either would show.
        var (read, unread) = (new SceneObject("a").Transform, new SceneObject("b").Transform);
        middle.SetParent(root);
        read.SetParent(middle);
        unread.SetParent(middle);
        (read.LocalPosition, unread.LocalPosition) = (Vector2.UnitX, Vector2.UnitY);

        foreach (var (turn, scale, at) in ((float, float, Vector2)[])[(0f, 1f, new(1, 0)), (90f, 1f, new(0, 1)), (90f, 2f, new(0, 2)), (180f, 2f, new(-2, 0))])
        {
            (root.Angle, middle.LocalScale) = (turn, new Vector2(scale));
            Assert.True(Vector2.Distance(read.Position, at) < 1e-4f, $"{turn}° ×{scale}: {read.Position}");
            Assert.Equal((turn, new Vector2(scale)), (read.Angle, read.WorldScale));
        }

        // The local (0, 1), doubled and turned by 180 degrees, gives (0, -2) on this first read.
        Assert.True(Vector2.Distance(unread.Position, new Vector2(0, -2)) < 1e-4f);

        // The youngest child leaves: the others still hear of changes above them.
        var youngest = new SceneObject("y").Transform;
        youngest.SetParent(middle);
        Assert.Equal(youngest.Position, middle.Position);
        youngest.SetParent(root);
        root.Position = new Vector2(1, 0);
        Assert.True(Vector2.Distance(unread.Position, new Vector2(1, -2)) < 1e-4f, $"{unread.Position}");

        read.SetParent(unread, keepWorldPose: false);
        root.Position = new Vector2(5, 5);
        // The new parent is at (5, 3), and the local (1, 0) under a scale of 2 and a half turn
        // adds (-2, 0).
        Assert.True(Vector2.Distance(read.Position, new Vector2(3, 3)) < 1e-4f);
    });

    [Fact]
    public void AHeldSceneWaitsAndASingleLoadReplacesTheOthers() => Isolated.Run(() =>
    {
        using var folder = new TempFolder();
        folder.Write("scenes/Next.yaml", "n: { Recorder: }");
        Engine.Content.ContentLibrary.Open(typeof(Recorder).Assembly, folder.Path);
        var old = new SceneObject("old");

        var load = SceneLoader.Load("Next");
        load.AllowActivation = false;
        Frames.Run(5);
        // A held load waits at 0.9 with the old scene in place and nothing of the new one created.
        Assert.Equal((0.9f, false, true, ""), (load.Progress, load.IsDone, old.Exists(), TakeCalls()));

        load.AllowActivation = true;
        Frames.Run();
        Assert.Equal((true, false, "Next"), (load.IsDone, old.Exists(), SceneLoader.Main.Name));
        Assert.StartsWith("n.created", TakeCalls());
    });

    [Fact]
    public void AnAddedSceneIsWholeBeforeAnyOfItIsCreatedAndKeepsTheOthers() => Isolated.Run(() =>
    {
        using var folder = new TempFolder();
        // The two objects refer to each other, so one link must point to an object further down
        // the file.
        folder.Write("scenes/Extra.yaml", "a: { Greeter: { friend: b }, Recorder: }\nb: { Recorder: , Greeter: { friend: a } }");
        Engine.Content.ContentLibrary.Open(typeof(Recorder).Assembly, folder.Path);
        var old = new SceneObject("old");

        SceneLoader.Load("Extra", additive: true);
        Frames.Run(2);

        // The first greeting already names b, so links are set before any callback runs. Within an
        // object, components are created in the order they are listed, which is why b greets last.
        Assert.StartsWith("a.greets.b a.created a.enabled b.created b.enabled b.greets.a", TakeCalls());
        Assert.Same(SceneLoader.Main, old.Scene);
        Assert.True(old.Exists());
    });

    [Fact]
    public void AComponentAddedToALiveObjectIsCreatedAtOnceAndRestsWithItWhileTweensGoOn() => Isolated.Run(() =>
    {
        var thing = new SceneObject("t").Add<Recorder>();
        Assert.Equal("t.created t.enabled", TakeCalls());

        // The object goes inactive before the tween has had a frame, and x must still reach 3.
        thing.Transform.TweenLocalX(3f, 0.1f);
        thing.SceneObject.SetActive(false);
        Frames.RunSeconds(0.2f);
        Assert.Equal(("t.disabled", 3f), (TakeCalls(), thing.Transform.Position.X));

        thing.SceneObject.SetActive(true);
        Frames.Run();
        // Start was put off because no frame ran while the object was first active.
        Assert.Equal("t.enabled t.started t.frame t.late", TakeCalls());
    });

    [Fact]
    public void SearchesGoDepthFirstFromTheObjectItselfAndMatchSubclasses() => Isolated.Run(() =>
    {
        var top = ContentFixture.Build("""
            Top:
              Gadget:
              children:
                Left: { children: { Deep: { BigGadget: } } }
                Right: { BigGadget: }
            """)[0];

        // Deep sits below Left and comes before Right, so a branch is searched to its end before
        // the next sibling.
        Assert.Equal(["Top", "Deep", "Right"], top.GetAllInChildren<Gadget>().Select(each => each.SceneObject.Name));
        Assert.Same(top, top.GetInChildren<Gadget>()!.SceneObject);
        Assert.Equal("Deep", top.GetInChildren<BigGadget>()!.SceneObject.Name);
        // Switching Left off hides Deep as well, though Deep itself stays switched on.
        top.Transform.Find("Left")!.SceneObject.SetActive(false);
        Assert.Equal("Right", top.GetInChildren<BigGadget>()!.SceneObject.Name);
        Assert.Equal("Deep", top.GetInChildren<BigGadget>(includeInactive: true)!.SceneObject.Name);
    });

    private static string TakeCalls()
    {
        var text = string.Join(' ', Calls);
        Calls.Clear();
        return text;
    }

    private sealed class Recorder : Component
    {
        protected override void OnCreated() => Note("created");

        protected override void OnEnabled() => Note("enabled");

        protected override void OnStarted() => Note("started");

        protected override void OnFrame() => Note("frame");

        protected override void OnLateFrame() => Note("late");

        protected override void OnDisabled() => Note("disabled");

        protected override void OnRemoved() => Note("removed");

        private void Note(string call) => Calls.Add($"{SceneObject.Name}.{call}");
    }

    private sealed class Greeter : Component
    {
        /// <summary>
        /// The loader fills this from the key of the same name in the scene text.
        /// </summary>
        public Recorder friend = null!;

        protected override void OnCreated() => Calls.Add($"{SceneObject.Name}.greets.{friend.SceneObject.Name}");
    }

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    private sealed class Alarm : Component
    {
        public void Ring() => Calls.Add("ring");
    }

    private sealed class StepCounter : Component
    {
        public int Count { get; private set; }

        protected override void OnPhysicsStep()
        {
            // The step length holds at every frame rate and scale. A failure here throws before
            // the count goes up, so the total would fall short as well.
            Assert.Equal(0.02f, Time.Delta);
            Count++;
        }
    }
}
