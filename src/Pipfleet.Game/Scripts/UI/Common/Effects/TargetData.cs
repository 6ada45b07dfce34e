/*
 * Implements the entries a BWSelectableEffect runs through. The public Apply checks the event and
 * hands each target to the protected Apply of the subclass, which sets a sprite, colour, enabled
 * flag, active flag or position. The ITargetData interface lets entries for different target types
 * share one list. Fades and moves run unscaled, so they work while game time stands still.
 */
namespace Pipfleet.Game;

/// <summary>One thing that happens to some targets when a widget's event turns on or off.</summary>
public abstract class TargetData<T> : ITargetData
    where T : class
{
    public ButtonEventType Event = ButtonEventType.OnSelectDeselect;
    public T?[] Targets = [];

    public void Apply(ButtonEventType forEvent, bool isOn)
    {
        if (forEvent != Event)
            return;

        // OfType skips null targets, so an empty slot in content does no harm.
        foreach (var target in Targets.OfType<T>())
            Apply(target, isOn);
    }

    protected abstract void Apply(T target, bool isOn);
}

public interface ITargetData
{
    void Apply(ButtonEventType forEvent, bool isOn);
}

public sealed class TargetSpriteSwapData : TargetData<Image>
{
    public Sprite? SpriteOn;
    public Sprite? SpriteOff;

    protected override void Apply(Image target, bool isOn) => target.Sprite = isOn ? SpriteOn : SpriteOff;
}

public sealed class TargetColorData : TargetData<Graphic>
{
    public Color ColorOn;
    public Color ColorOff;
    public float Duration;

    protected override void Apply(Graphic target, bool isOn)
    {
        var color = isOn ? ColorOn : ColorOff;
        if (Duration == 0f)
            target.Color = color;
        else
            target.TweenColor(color, Duration).Unscaled();
    }
}

public sealed class TargetDisableData : TargetData<Component>
{
    /// <summary>
    /// When set, the target is on while the event is off: isOn true gives false.
    /// </summary>
    public bool Inverse;

    // A bare name finds the object's pose, which has nothing to switch: it stands for the object's graphic.
    protected override void Apply(Component target, bool isOn) =>
        (target is Transform ? target.Get<Graphic>() ?? target : target).Enabled = isOn != Inverse;
}

public sealed class TargetDeactivateData : TargetData<SceneObject>
{
    public bool Inverse;

    /// <summary>
    /// Without Inverse the object follows the event; with it, turning the event on deactivates the
    /// object.
    /// </summary>
    protected override void Apply(SceneObject target, bool isOn) => target.SetActive(isOn != Inverse);
}

public sealed class TargetTweenData : TargetData<Transform>
{
    public Vector2 ValueOn;
    public Vector2 ValueOff;
    public float Duration;
    public Ease Ease = Ease.OutQuad;

    protected override void Apply(Transform target, bool isOn)
    {
        // Ends the move of an earlier event first, or a quick on and off would leave two tweens
        // pulling at one position.
        target.KillTweens();
        target.TweenLocalPosition(isOn ? ValueOn : ValueOff, Duration).Eased(Ease).Unscaled();
    }
}
