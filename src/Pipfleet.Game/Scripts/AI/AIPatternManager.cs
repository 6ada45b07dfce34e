/*
 * Schedules PatternStep actions against game time. StartPattern readies the behaviours, runs the
 * initial step and sets nextStepTime; MiniUpdate then runs at most one due step per call and moves
 * the time and the index on, wrapping at the end. StopPattern also stops the behaviours' actions,
 * while PreventStart only halts the clock. OnCreated must come before, as it finds the enemy and
 * the behaviours.
 */
namespace Pipfleet.Game;

/// <summary>An enemy's clock: an initial step, then a loop of timed steps. It starts actions and never waits for them.</summary>
public sealed class AIPatternManager : MiniBehaviour, IValidated
{
    public bool DontScaleSpeed;

    [Authored] private float offset;
    [Authored] private float offset2;
    [Authored] private bool randomize;
    [Authored] private int startDirectlyAtStep;
    [Authored] private bool statAtRandomStep;
    [Authored] private PatternStep initialStep = new();
    [Authored] private List<PatternStep> pattern = [];

    private float nextStepTime = -1f;
    private int stepIndex;
    private IPatternable[] allPaternables = [];
    private Enemy enemy = null!;

    public event Action? Stepped;

    public bool Running { get; private set; }

    public float Step1Offset => offset;

    public PatternStep InitialStep => initialStep;

    public IReadOnlyList<PatternStep> Pattern => pattern;

    public void StartPattern()
    {
        Running = true;
        foreach (var behaviour in this.GetAll<IPatternable>())
            behaviour.Initialize();
        initialStep.Execute(Time.Now);

        stepIndex = statAtRandomStep ? Rng.Range(0, Math.Max(pattern.Count - 1, 0)) : startDirectlyAtStep;
        // The draw replaces the field, so Step1Offset gives the offset really used.
        if (randomize)
            offset = SnapHelper.Duration(Rng.Range(0f, offset));
        nextStepTime = Time.Now + AIHelper.PatternTime(offset + offset2, DontScaleSpeed) + initialStep.StepDuration;
    }

    public void StopPattern()
    {
        if (!Running)
            return;

        foreach (var behaviour in allPaternables)
            behaviour.StopAction();
        Running = false;
    }

    public void PreventStart() => Running = false;

    /// <summary>Goes on with the step that was next.</summary>
    public void Resume()
    {
        Running = true;
        nextStepTime = Time.Now + offset + offset2 + initialStep.StepDuration;
    }

    /// <summary>
    /// With three steps 0 to 2 are valid, and an empty pattern allows only 0. A bad start is
    /// reported alone, without the actions' mistakes.
    /// </summary>
    public IEnumerable<string> Problems() => startDirectlyAtStep < 0 || startDirectlyAtStep >= Math.Max(pattern.Count, 1)
        ? [$"the pattern has no step {startDirectlyAtStep} to start at"]
        : pattern.Prepend(initialStep).SelectMany(step => step.actions).SelectMany(action => action.Mistakes());

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var step in pattern.Prepend(initialStep))
            step.ForceDontScaleSpeed = DontScaleSpeed;
        enemy = this.GetInParent<Enemy>()!;
        // A boss's pattern may drive behaviours anywhere on the boss, so the search starts at its
        // root; for others it starts at this object.
        allPaternables = (enemy is Boss ? enemy.SceneObject : SceneObject).GetAllInChildren<IPatternable>();
    }

    protected override void MiniUpdate()
    {
        if (enemy.Status.Stunned || !Running || Time.Now < nextStepTime)
            return;

        Stepped?.Invoke();
        // Without steps there is nothing to index, yet Stepped still goes out once per initial
        // step duration.
        if (pattern.Count == 0)
        {
            nextStepTime += initialStep.StepDuration;
            return;
        }

        // Actions get the scheduled time, not the present one, so that a late frame does not shift the beat.
        var step = pattern[stepIndex];
        step.Execute(nextStepTime);
        // Added to the scheduled time: a step due at 10 s, run at 10.02 and lasting 0.5 s, puts
        // the next at 10.5 plus the random part.
        nextStepTime += step.StepDuration + Rng.Range(0f, step.StepDurationRand);
        stepIndex = (stepIndex + 1) % pattern.Count;
    }
}
