/*
 * Starts a group of actions with one shared start time and gives the wait that follows.
 */
namespace Pipfleet.Game;

/// <summary>Actions that start together, and the time until the next step.</summary>
public sealed class PatternStep
{
    public List<AIPatternAction> actions = [];

    [Authored] private float stepDuration;
    [Authored] private float stepDurationRand;
    [Authored] private bool dontScaleSpeed;

    [RuntimeOnly]
    public bool ForceDontScaleSpeed { get; set; }

    /// <summary>
    /// Either flag is enough to turn scaling off, so ForceDontScaleSpeed cannot turn it back on.
    /// </summary>
    public float StepDuration => AIHelper.PatternTime(stepDuration, ForceDontScaleSpeed || dontScaleSpeed);

    public float StepDurationRand => stepDurationRand;

    public void Execute(float properStartTime)
    {
        foreach (var action in actions)
            action.ExecuteAction(properStartTime);
    }
}
