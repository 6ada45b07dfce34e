namespace Pipfleet.Game;

/// <summary>Swings a hinged limb by driving its motor along a curve.</summary>
public sealed class Tentacle : Component, IValidated
{
    [Authored] private Curve curve = null!;
    [Authored] private float curveDuration;
    [Authored] private float forceMax;

    /// <summary>Lets go of the joint for a moment when the limb appears, so that it is made anew in its present pose.</summary>
    [Authored] private bool forceRenabled;

    private HingeJoint joint = null!;
    private float curveProgress;

    public IEnumerable<string> Problems() => curve is null || curveDuration <= 0f || this.Get<HingeJoint>() is null
        ? ["a tentacle needs a hinge, a curve and a curveDuration"]
        : [];

    protected override void OnCreated() => joint = this.Get<HingeJoint>()!;

    protected override void OnEnabled()
    {
        if (!forceRenabled)
            return;

        Log.Info($"{SceneObject.Name} forceRenabled");
        joint.Enabled = false;
        Unlocking.Later(0.25f, () => joint.Enabled = true);
    }

    protected override void OnFrame()
    {
        joint.useLimits = true;
        joint.motorSpeed = curve.Get(curveProgress, curveDuration, forceMax, -forceMax);
        curveProgress += BWTime.DeltaTime;
        if (curveProgress > curveDuration)
            curveProgress = 0f;
    }
}
