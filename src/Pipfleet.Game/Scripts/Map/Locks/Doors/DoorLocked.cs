/*
 * Opens and shuts a gate by resizing its two sprites. UpdateState applies the sizes for the saved
 * state at once, whereas Unlock saves, frees the blocker and leaves the movement to Fx.DoorAnim.
 */
namespace Pipfleet.Game;

/// <summary>A gate of two leaves that slide back into their posts.</summary>
public sealed class DoorLocked : Lock
{
    [Authored] private bool wide;
    [Authored] private bool horizontal;
    [Authored] private Collider? blocker;

    public SpriteRenderer SpriteAbove { get; private set; } = null!;
    public SpriteRenderer SpriteUnder { get; private set; } = null!;

    /// <summary>
    /// Horizontal gates change only X, alike for both leaves, and vertical ones only Y. Width
    /// matters only while shut: a vertical upper leaf is 2.85 if wide and 1.7 if not, but 0.65 once
    /// open.
    /// </summary>
    public Vector2 GetDoorPartSize(bool above, bool open)
    {
        var size = (above ? SpriteAbove : SpriteUnder).Size;
        if (horizontal)
            return size with { X = open ? 0.76f : wide ? 2.84f : 1.77f };
        if (open)
            return size with { Y = above ? 0.65f : 1.15f };
        return size with { Y = wide ? 2.85f : above ? 1.7f : 2.1f };
    }

    public override void Unlock()
    {
        SaveUnlockedState();
        blocker?.Enabled = false;
        Fx.DoorAnim(this, open: true);
    }

    public override void UpdateState()
    {
        // A slide still running would overwrite the sizes set below.
        SpriteAbove.KillTweens();
        SpriteUnder.KillTweens();
        SpriteAbove.Size = GetDoorPartSize(above: true, Unlocked);
        SpriteUnder.Size = GetDoorPartSize(above: false, Unlocked);
        blocker?.Enabled = !Unlocked;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        SpriteAbove = SceneObject.GetComponentNamed<SpriteRenderer>("Above", true)!;
        SpriteUnder = SceneObject.GetComponentNamed<SpriteRenderer>("Under", true)!;
    }
}
