/*
 * Connects a toolkit button to its WidgetReactions, which raise the events and play the sounds.
 * Clicks and submits go to the base class first and are then announced, unless the button is not
 * interactable. A BWButtonData can tie the button's visibility to one device type.
 */
namespace Pipfleet.Game;

public class BWButton : Button
{
    private BWButtonData? data;

    public WidgetReactions<BWButton> Reactions => field ??= new(this);

    protected override ISelectableObserver Observer => Reactions;

    public UIElement Element { get => field ??= this.Get<UIElement>()!; set; }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;

        base.OnPointerClick(pointer);
        // The base sees clicks of other mouse buttons too, but they are not announced.
        if (pointer.Button == PointerButton.Left)
            Reactions.OnClick();
    }

    public override void OnSubmit()
    {
        if (!IsInteractable)
            return;

        base.OnSubmit();
        Reactions.OnSubmit();
    }

    protected override void OnCreated()
    {
        data = this.Get<BWButtonData>();
        if (this.GetInChildren<ShineEffectUI>() is { } shineEffect)
            Reactions.Selected += _ => shineEffect.Shine();
        if (data is { OnlyForDevice: not InputDeviceType.All })
            DeviceManager.SwitchedKeyboardAndGamepad += FollowDevice;
    }

    protected override void OnRemoved() => DeviceManager.SwitchedKeyboardAndGamepad -= FollowDevice;

    /// <summary>
    /// Called by the device event, so it also reaches a hidden button and can bring it back.
    /// </summary>
    private void FollowDevice() => SceneObject.SetActive(data?.OnlyForDevice == DeviceManager.CurrentDevice);
}
