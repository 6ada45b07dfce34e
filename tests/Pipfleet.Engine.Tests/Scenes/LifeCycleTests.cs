using System.Collections;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Timing;

namespace Pipfleet.Engine.Tests.Scenes;

public class LifeCycleTests
{
    private static readonly List<string> Calls = [];

    [Fact]
    public void CallbacksRunParentsFirstAndLateStepsFollowAllFrameSteps() => Isolated.Run(() =>
    {
        var parent = new SceneObject("p");
        parent.SetActive(false);
        var child = new SceneObject("c");
        child.Transform.SetParent(parent.Transform);
        child.Add<Recorder>();
        parent.Add<Recorder>();
        Assert.Equal((true, false, ""), (child.ActiveSelf, child.ActiveInHierarchy, TakeCalls()));

        parent.SetActive(true);
        Assert.Equal("p.created p.enabled c.created c.enabled", TakeCalls());

        Frames.Run();
        Assert.Equal("p.started c.started p.frame c.frame p.late c.late", TakeCalls());

        parent.Get<Recorder>()!.Enabled = false;
        Frames.Run();
        Assert.Equal("p.disabled c.frame c.late", TakeCalls());

        parent.Remove();
        Frames.Run();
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
        Assert.Equal("inner", TakeCalls());

        Time.Scale = 0f;
        Frames.RunSeconds(1f);
        Assert.Equal("outer", TakeCalls());

        Time.Scale = 1f;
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

        Assert.True(Vector2.Distance(child.LocalPosition, new Vector2(3, 0)) < 1e-4f);
        Assert.Equal((330f, Vector2.One), (child.Angle, child.WorldScale));
        parent.Position += Vector2.UnitX;
        Assert.True(Vector2.Distance(child.Position, new Vector2(5, 6)) < 1e-4f);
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
        Assert.Equal((0.9f, false, true, ""), (load.Progress, load.IsDone, old.Exists(), TakeCalls()));

        load.AllowActivation = true;
        Frames.Run();
        Assert.Equal((true, false, "Next"), (load.IsDone, old.Exists(), SceneLoader.Main.Name));
        Assert.StartsWith("n.created", TakeCalls());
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
            Assert.Equal(0.02f, Time.Delta);
            Count++;
        }
    }
}
