/*
 * Plays the sound and particles of each footstep of an AIJumper found among the parents, choosing
 * both by the ground it is on and swapping feet at every call of WalkStep.
 */
namespace Pipfleet.Game;

/// <summary>The footfalls of a walking jumper.</summary>
public sealed class FroggerStepFx : Component
{
    [Authored] private ParticleEmitter? stepWaterL;
    [Authored] private ParticleEmitter? stepWaterR;
    [Authored] private ParticleEmitter? stepDustL;
    [Authored] private ParticleEmitter? stepDustR;

    private bool stepLeft;
    private AIJumper jumper = null!;

    /// <summary>Called by the walk animation.</summary>
    public void WalkStep()
    {
        // Flipped before use, so the first step is a left one.
        stepLeft = !stepLeft;
        // The name is put together from parts: size 3 on water gives FroggerBigStepWater, any
        // other size on land FroggerStep.
        Sounds.Play3D($"Frogger{(jumper.Enemy.Size == 3 ? "Big" : "")}Step{(jumper.OnWater ? "Water" : "")}", Transform);
        var (left, right) = jumper.OnWater ? (stepWaterL, stepWaterR) : (stepDustL, stepDustR);
        (stepLeft ? left : right)?.Play();
    }

    protected override void OnCreated() => jumper = this.GetInParent<AIJumper>()!;
}
