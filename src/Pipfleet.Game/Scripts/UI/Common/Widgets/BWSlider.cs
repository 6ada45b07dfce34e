namespace Pipfleet.Game;

public sealed class BWSlider : Slider
{
    public delegate void BWTogglEvent(BWSlider slider);

    public event BWTogglEvent? Used, Clicked, Deselected, Selected, Disabled, SelectedTab, DeselectedTab;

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

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;

        base.OnPointerDown(pointer);
        this.Announce(Clicked, Used);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        base.OnDrag(pointer);
        Sounds.Play(Sfx.UITick);
    }

    public override void OnMove(MoveDirection direction)
    {
        if (!IsInteractable)
            return;

        base.OnMove(direction);
        if (direction is MoveDirection.Left or MoveDirection.Right)
            Sounds.Play(Sfx.UITick);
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
