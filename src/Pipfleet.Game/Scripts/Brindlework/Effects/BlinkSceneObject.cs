/*
 * Gathers frame time and flips the target each time interval has passed.
 */
namespace Pipfleet.Game;

/// <summary>Switches a target on and off at a steady beat.</summary>
public sealed class BlinkSceneObject : Component
{
    [Authored] private float interval = 1f;
    [Authored] private float delayInit;
    [Authored] private SceneObject target = null!;

    private float time;

    /// <summary>
    /// Starting below zero holds back the first switch: delay 2 and interval 1 make it 3 seconds.
    /// </summary>
    protected override void OnCreated() => time = -delayInit;

    protected override void OnFrame()
    {
        time += BWTime.DeltaTime;
        if (time < interval)
            return;

        time = 0f;
        target.SetActive(!target.ActiveInHierarchy);
    }
}
