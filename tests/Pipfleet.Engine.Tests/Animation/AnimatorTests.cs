/*
 * Runs an Animator frame by frame and checks the position it writes and the events it raises.
 * NewWalker builds the animated object with a rest position of (10, 0), to which track values are
 * added. Feet counts the Step events.
 */
using Pipfleet.Engine.Animation;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.Tests.Animation;

public class AnimatorTests
{
    private static readonly Curve Rise = Curve.Linear(new(0f, 0f), new(1f, 4f));

    private static Animator NewWalker()
    {
        var walker = new SceneObject("Walker");
        walker.Transform.LocalPosition = new Vector2(10f, 0f);
        walker.Add<Feet>();
        return walker.Add(new Animator
        {
            States =
            {
                ["Idle"] = new(),
                ["Walk"] = new() { Loop = true, Tracks = { ["."] = new() { X = Rise } }, Events = [new(0f, "Step"), new(0.5f, "Step")] },
                ["Hop"] = new() { Next = "Idle", Tracks = { ["."] = new() { Y = Rise } } },
            },
        });
    }

    [Fact]
    public void ALoopGoesOnWhenAskedForAgainAndRaisesEachEventOnce() => Isolated.Run(() =>
    {
        var animator = NewWalker();
        animator.Speed = 2f;
        // 69 frames at 60 a second and double speed make 2.3 s, so the loop stands at 0.3 s and X
        // is 10 + 4 * 0.3 = 11.2. Events fall at 0, 0.5, 1, 1.5 and 2 s.
        for (var frame = 0; frame < 69; frame++)
        {
            animator.Play("Walk");
            Frames.Run();
        }

        Assert.Equal(11.2f, animator.Transform.LocalPosition.X, 0.01f);
        Assert.Equal(5, animator.Get<Feet>()!.Steps);
    });

    [Fact]
    public void ACrossFadeEndsAtTheRestPoseAndThenLeavesThePartToOtherCode() => Isolated.Run(() =>
    {
        var animator = NewWalker();
        animator.Play("Walk");
        Frames.RunSeconds(0.5f);
        animator.CrossFade("Hop", 0.5f);
        Frames.RunSeconds(0.25f);
        // Both poses weigh half here: Walk is held at its X offset of 2 and gives 1, while Hop has
        // risen to Y 1 and gives 0.5.
        Assert.Equal(0f, Vector2.Distance(new Vector2(11f, 0.5f), animator.Transform.LocalPosition), 0.01f);

        Frames.RunSeconds(1f);
        Assert.Equal(("Idle", new Vector2(10f, 0f)), (animator.State, animator.Transform.LocalPosition));
        animator.Transform.LocalPosition = Vector2.One;
        Frames.Run();
        Assert.Equal(Vector2.One, animator.Transform.LocalPosition);
    });

    private sealed class Feet : Component
    {
        public int Steps { get; private set; }

        public void Step() => Steps++;
    }
}
