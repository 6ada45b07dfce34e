/*
 * Checks when tweens start, move, end and call back, by building them on fresh transforms, running
 * the engine for a set time and comparing positions, scales or a log string. The callbacks append
 * to that log, so one comparison covers which of them ran, how often and in what order. Expected
 * numbers follow from the easing curve and the time run, often with a small margin past the end.
 * Tests that advance frames run inside Isolated.Run; the sweep over the easing functions needs no
 * frames and runs without it.
 */
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Timing;
using Pipfleet.Engine.Tweening;

namespace Pipfleet.Engine.Tests.Tweening;

public class TweenTests
{
    /// <summary>
    /// The expected values count on a new object standing at zero with a scale of one.
    /// </summary>
    private static Transform NewTransform() => new SceneObject("Thing").Transform;

    [Fact]
    public void StartValueIsReadAfterTheDelayAndTheDefaultEaseIsOutQuad() => Isolated.Run(() =>
    {
        var thing = NewTransform();
        thing.TweenLocalX(4f, 1f).Relative().Delayed(0.5f);
        Frames.RunSeconds(0.25f);
        // The move falls inside the delay, so a start value read at creation would be 0 and not
        // 10.
        thing.LocalPosition = new Vector2(10f, 0f);
        Frames.RunSeconds(0.75f);
        // One second has run, half of it delay, so the tween is at half time. OutQuad gives 1 -
        // 0.5 * 0.5 = 0.75 there, and 10 + 4 * 0.75 = 13.
        Assert.Equal(13f, thing.LocalPosition.X, 0.01f);
    });

    [Fact]
    public void FromJumpsAtOnceAndPlaysBack() => Isolated.Run(() =>
    {
        var thing = NewTransform();
        thing.TweenScale(3f, 1f).From().Delayed(1f);
        // No frame has run and the delay is still ahead, yet the scale is already 3: From applies
        // its value when it is called. The tween then plays back to the scale the object had
        // before.
        Assert.Equal(new Vector2(3f), thing.LocalScale);
        Frames.RunSeconds(2.1f);
        Assert.Equal(Vector2.One, thing.LocalScale);
    });

    [Fact]
    public void AKillFindsEveryMatchAndCompletesNone() => Isolated.Run(() =>
    {
        var (thing, log) = (NewTransform(), "");
        Tweens.After(1f, () => log += "completed ").WithId("shared").OnKill(() => log += "a ");
        Tweens.After(1f, () => log += "completed ").WithId("shared").OnKill(() => log += "b ");
        thing.TweenLocalX(1f, 1f).OnKill(() => log += "alone ");
        // Once appended, this tween belongs to the sequence. KillTweens ends the lone X tween but
        // not this one, which is why Y still arrives at 1 while X stays at 0.
        Tweens.Sequence().Append(thing.TweenY(1f, 1f));
        Tweens.Kill("shared");
        thing.KillTweens();
        Frames.RunSeconds(1.1f);
        // Each OnKill ran once and no "completed" appears, so a kill does not run the completion
        // callbacks.
        Assert.Equal("a b alone ", log);
        Assert.Equal(new Vector2(0f, 1f), thing.Position);
    });

    [Fact]
    public void LoopsCountLegsAndCurvesMayEndAtZero() => Isolated.Run(() =>
    {
        Transform[] things = [NewTransform(), NewTransform(), NewTransform(), NewTransform(), NewTransform()];
        things[0].TweenLocalX(1f, 0.2f).Yoyo(2);
        things[1].TweenLocalX(1f, 0.2f).Yoyo(3);
        things[2].TweenLocalX(1f, 0.4f).Eased(Ease.Linear).Repeated();
        // The curve climbs to 2 at half time and returns to 0, so the tween has to end at the
        // curve's last value and not at its target of 1.
        things[3].TweenLocalX(1f, 0.2f).Eased(Curve.Linear(new(0f, 0f), new(0.5f, 2f), new(1f, 0f)));
        things[4].ShakePosition(0.5f, 1f, vibrato: 0);
        Frames.RunSeconds(0.1f);
        Assert.Equal(2f, things[3].Position.X, 0.01f);
        Assert.NotEqual(Vector2.Zero, things[4].Position);
        Frames.RunSeconds(0.8f);
        // After 0.9 seconds: two legs of a yoyo end at the start and three at the target; the
        // repeated tween is 0.1 seconds into its third lap of 0.4, which is 0.25; the curve and
        // the shake have both ended at 0.
        Assert.Equal([0f, 1f, 0.25f, 0f, 0f], things.Select(thing => MathF.Round(thing.Position.X, 2)));
    });

    [Fact]
    public void AnglesTakeTheShortWayUnlessToldToTurnFully() => Isolated.Run(() =>
    {
        var (near, far) = (NewTransform(), NewTransform());
        near.TweenAngle(340f, 1f).Eased(Ease.Linear);
        far.TweenAngle(400f, 1f).Eased(Ease.Linear).FullTurns();
        Frames.RunSeconds(0.5f);
        // From 0 to 340 the short way is 20 degrees backwards, so half time is at -10, read as
        // 350. With FullTurns the other goes forwards through all 400 and is at 200.
        Assert.Equal(350f, near.Angle, 0.1f);
        Assert.Equal(200f, far.Angle, 0.1f);
    });

    [Fact]
    public void OnlyUnscaledTweensMoveWhileTimeStandsStill() => Isolated.Run(() =>
    {
        var log = "";
        Time.Scale = 0f;
        Tweens.After(0.1f, () => log += "game ");
        // InPhysicsStep is read when the callback runs, so the log tells in which phase it was
        // called.
        Tweens.After(0.1f, () => log += Time.InPhysicsStep ? "physics " : "frame ").InPhysicsStep();
        Tweens.After(0.1f, () => log += "real ", unscaled: true);
        // A negative delay is already over, so this fires even while the time scale is zero.
        Tweens.After(-1f, () => log += "overdue ");
        Frames.RunSeconds(1f);
        Assert.Equal("overdue real ", log);
        Time.Scale = 1f;
        Frames.RunSeconds(1f);
        // The physics callback comes before the game one although it was created later, since both
        // fall due together and the physics step runs first.
        Assert.Equal("overdue real physics game ", log);
    });

    [Fact]
    public void ASequenceKnowsItsLengthAndKeepsItsOrderInOneLongFrame() => Isolated.Run(() =>
    {
        var (thing, log) = (NewTransform(), "");
        // X fills 0 to 0.02 and the joined Y, with its delay, reaches 0.03. The negative interval
        // moves the end back to 0.02, where the callback sits, and the nested sequence of 0.04
        // brings the length to 0.06.
        var sequence = Tweens.Sequence()
            .Append(thing.TweenLocalX(1f, 0.02f))
            .Join(thing.TweenY(1f, 0.02f).Delayed(0.01f))
            .AppendInterval(-0.01f)
            .AppendCallback(() => log += $"x{thing.Position.X} ")
            .Append(Tweens.Sequence().AppendInterval(0.02f).Append(thing.TweenLocalX(2f, 0.02f).Relative()))
            .InsertCallback(0f, () => log += "first ")
            .OnComplete(() => log += $"x{thing.Position.X}");
        Assert.Equal(0.06f, sequence.Duration, 1e-5f);
        // At ten frames a second one frame lasts 0.1 seconds and spans the whole sequence. Each
        // callback must still see the position of its own moment: X is 1 at 0.02 and 1 + 2 = 3 at
        // the end.
        Frames.PerSecond = 10;
        Frames.Run();
        Assert.Equal("first x1 x3", log);
    });

    [Fact]
    public void ALoopingSequenceRepeatsItsCallbacksUntilOneKillsIt() => Isolated.Run(() =>
    {
        var log = "";
        var sequence = Tweens.Sequence().AppendInterval(0.1f).Repeated();
        // The assignment gives the log after its "a": first "a", then "aba", then "ababa". Only
        // the third lap kills the sequence, so its "b" never follows; Kill(null) on the earlier
        // laps leaves it running.
        sequence.AppendCallback(() => Tweens.Kill((log += "a") == "ababa" ? "loop" : null)).WithId("loop");
        sequence.AppendCallback(() => log += "b");
        Frames.RunSeconds(1f);
        Assert.Equal("ababa", log);
    });

    [Fact]
    public void AFaultyCallbackOrARemovedTargetEndsOnlyItsOwnTween() => Isolated.Run(() =>
    {
        var (gone, kept, completed) = (NewTransform(), NewTransform(), false);
        Tweens.After(0f, () => throw new InvalidOperationException());
        gone.TweenLocalX(1f, 0.1f).OnComplete(() => completed = true);
        kept.TweenLocalX(1f, 0.1f);
        gone.SceneObject.Remove();
        Frames.RunSeconds(0.2f);
        // The exception was caught and logged once and did not stop the kept tween. The tween of
        // the removed object ended without completing.
        Assert.Equal((false, 1f, 1), (completed, kept.Position.X, TestLog.Caught.Count));
        TestLog.Caught.Clear();
    });

    [Fact]
    public void APathKeepsAnEvenPaceAndCanBeRewoundOrRestartedElsewhere() => Isolated.Run(() =>
    {
        var (thing, laps) = (NewTransform(), 0);
        var path = thing.SceneObject.Add(new PathAnimation { Points = [new(3f, 0f), new(10f, 0f)] });
        path.Completed += () => laps++;
        path.Play();
        Frames.RunSeconds(0.5f);
        // The way is 10 long with a point at 3. Equal time for each stretch would put the object
        // at 3 by half time; an even pace over the length puts it at 5.
        Assert.Equal(5f, thing.Position.X, 0.05f);
        path.Rewind();
        Frames.RunSeconds(1f);
        Assert.Equal((Vector2.Zero, false), (thing.Position, path.IsPlaying));

        thing.Position = new Vector2(0f, 7f);
        // Restart takes the current position as the new start and the points as offsets from it,
        // so the path ends at (10, 7). Only this run counts as a lap, since the rewound one never
        // finished.
        path.Restart();
        Frames.RunSeconds(1.5f);
        Assert.Equal((new Vector2(10f, 7f), 1), (thing.Position, laps));
    });

    [Fact]
    public void APunchComesBackToRestAndOnlyAReusableTweenOutlivesItsEnd() => Isolated.Run(() =>
    {
        var (thing, runs) = (NewTransform(), 0);
        var punch = thing.PunchScale(Vector2.One, 0.5f).Reusable().OnComplete(() => runs++);
        var once = thing.TweenLocalX(1f, 0.1f);
        for (var run = 1; run <= 2; run++)
        {
            Frames.RunSeconds(0.05f);
            Assert.True(thing.LocalScale.X > 1.1f);
            Frames.RunSeconds(0.6f);
            Assert.Equal((Vector2.One, run, true, false), (thing.LocalScale, runs, punch.IsAlive, once.IsAlive));
            // Works only because a reusable tween stays alive after its end; the second pass
            // checks that it punches and completes again.
            punch.Restart();
        }
    });

    [Fact]
    public void EveryEaseRunsWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // A change of 0.04 within a step of 0.0005 is a slope of 80, which leaves room for
            // steep eases while a break in the curve stands out.
            for (var t = 0f; t < 1f; t += 0.0005f)
                Assert.True(MathF.Abs(ease.Evaluate(t + 0.0005f) - ease.Evaluate(t)) < 0.04f, $"{ease} jumps at {t}");
        }
    }
}
