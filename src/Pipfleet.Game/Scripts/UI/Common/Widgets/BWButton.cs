namespace Pipfleet.Game;

public class BWButton : Button
{
    private ShineEffectUI? shineEffect;
    private BWButtonData? data;

    public delegate void BWButtonEvent(BWButton button);

    public event BWButtonEvent? Used, Clicked, Deselected, Selected, Submited, Disabled, SelectedTab, DeselectedTab;

    /// <summary>Hides the component's own flag, which stays within reach through <see cref="Component"/>.</summary>
    public new event BWButtonEvent? Enabled;

    public UIElement Element { get => field ??= this.Get<UIElement>()!; set; }

    public void SelectTab()
    {
        SelectedTab?.Invoke(this);
        this.Effects?.SelectTab();
    }

    public void DeselectTab()
    {
        DeselectedTab?.Invoke(this);
        this.Effects?.DeselectTab();
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;

        base.OnPointerClick(pointer);
        if (pointer.Button == PointerButton.Left)
            this.Announce(Clicked, Used);
    }

    public override void OnSubmit()
    {
        if (!IsInteractable)
            return;

        base.OnSubmit();
        this.Announce(Submited, Used);
    }

    public override void OnPointerEnter(PointerEvent pointer) => this.SelectByHover();

    public override void OnPointerExit(PointerEvent pointer) => this.DeselectByHover();

    public override void OnSelect()
    {
        if (!Interactable)
            return;

        base.OnSelect();
        Selected?.Invoke(this);
        this.ShowSelected();
        shineEffect?.Shine();
    }

    public override void OnDeselect()
    {
        Deselected?.Invoke(this);
        this.Effects?.Deselect();
    }

    protected override void OnCreated()
    {
        data = this.Get<BWButtonData>();
        shineEffect = this.GetInChildren<ShineEffectUI>();
        if (data is { OnlyForDevice: not InputDeviceType.All })
            DeviceManager.SwitchedKeyboardAndGamepad += FollowDevice;
    }

    protected override void OnRemoved() => DeviceManager.SwitchedKeyboardAndGamepad -= FollowDevice;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Enabled?.Invoke(this);
        this.Effects?.Enable();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Disabled?.Invoke(this);
        this.Effects?.Disable();
    }

    private void FollowDevice() => SceneObject.SetActive(data?.OnlyForDevice == DeviceManager.CurrentDevice);
}
