using Pipfleet.Engine.Maths;

namespace Pipfleet.Engine.Timing;

/// <summary>The clock, in seconds. It moves only when the host advances it.</summary>
public static class Time
{
    /// <summary>The length of a physics step in game time.</summary>
    public const float Step = 0.02f;

    /// <summary>A longer frame counts as this long, so that a stall is not followed by a burst of physics steps.</summary>
    public const float LongestFrame = 0.1f;

    private static double now;
    private static double unscaledNow;
    private static long stepsTaken;
    private static float frameDelta;

    /// <summary>How fast game time runs. At 0, game time and physics stand still while frames go on.</summary>
    public static float Scale { get; set => field = MathF.Max(value, 0f); } = 1f;

    public static int Frame { get; private set; }

    public static bool InPhysicsStep { get; private set; }

    /// <summary>Game time since the last frame; inside a physics step, the length of the step.</summary>
    public static float Delta => InPhysicsStep ? Step : frameDelta;

    public static float UnscaledDelta { get; private set; }

    /// <summary><see cref="Delta"/> averaged over the last few frames.</summary>
    public static float SmoothDelta { get; private set; }

    /// <summary>Game time since the start.</summary>
    public static float Now => (float)PreciseNow;

    public static float UnscaledNow => (float)unscaledNow;

    /// <summary>How far the frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float StepFraction => Scalar.Clamp01((float)(now / Step - stepsTaken));

    internal static double PreciseNow => InPhysicsStep ? stepsTaken * (double)Step : now;

    internal static double PreciseUnscaledNow => unscaledNow;

    internal static void BeginFrame(float seconds)
    {
        UnscaledDelta = Scalar.Clamp(seconds, 0f, LongestFrame);
        frameDelta = UnscaledDelta * Scale;
        SmoothDelta = SmoothDelta == 0f || frameDelta == 0f ? frameDelta : Scalar.Lerp(SmoothDelta, frameDelta, 0.2f);
        unscaledNow += UnscaledDelta;
        now += frameDelta;
        Frame++;
    }

    /// <summary>Enters the next physics step that is due; false, and back in the frame, once none is.</summary>
    internal static bool NextPhysicsStep()
    {
        InPhysicsStep = (stepsTaken + 1) * (double)Step <= now + 1e-7;
        if (InPhysicsStep)
            stepsTaken++;
        return InPhysicsStep;
    }
}
