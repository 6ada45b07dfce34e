namespace Pipfleet.Game;

public sealed class BWToggle : Toggle
{
    public delegate void BWTogglEvent(BWToggle toggle);

    public event BWTogglEvent? Used, Clicked, Deselected, Selected, Submited, Disabled, SelectedTab, DeselectedTab;

    public new event BWTogglEvent? Enabled;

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
    }

    public override void OnDeselect()
    {
        Deselected?.Invoke(this);
        this.Effects?.Deselect();
    }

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
}
