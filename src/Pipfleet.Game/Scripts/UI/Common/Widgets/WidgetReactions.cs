namespace Pipfleet.Game;

/// <summary>The events, look and sounds of the kit's widgets. They extend different toolkit classes, so each holds one of these.</summary>
public sealed class WidgetReactions<T>(T widget) : ISelectableObserver where T : Selectable
{
    public event Action<T>? Used, Clicked, Submited, Selected, Deselected, Enabled, Disabled, SelectedTab, DeselectedTab;

    /// <summary>The widget looks selected for as long as the mouse is over it, wherever the focus goes.</summary>
    public bool StaysLitUnderPointer { get; init; }

    public bool PointerOn { get; private set; }

    /// <summary>Hovering this widget hovers that one instead, as a picker's arrows do the picker.</summary>
    public ISelectableObserver? HoverOwner { get; set; }

    private BWSelectableEffect? Effects => widget.Get<BWSelectableEffect>();

    private bool AnswersHover => widget.IsInteractable && DeviceManager.CurrentDevice == InputDeviceType.KeyboardMouse;

    public void OnClick() => Announce(Clicked);

    public void OnSubmit() => Announce(Submited);

    public void OnSelect()
    {
        if (!widget.Interactable)
            return;

        Selected?.Invoke(widget);
        Effects?.Select();
        Sounds.Play(Sfx.MenuNavigation);
    }

    public void OnDeselect()
    {
        Deselected?.Invoke(widget);
        if (!(StaysLitUnderPointer && PointerOn))
            Effects?.Deselect();
    }

    public void OnPointerEnter()
    {
        if (HoverOwner is { } owner)
        {
            owner.OnPointerEnter();
            return;
        }

        PointerOn = AnswersHover;
        if (!PointerOn)
            return;

        // A widget keeps the focus when the pointer leaves it, so coming back has to be announced here.
        if (widget == EventSystem.Selected)
            widget.OnSelect();
        else
            UISelection.Set(widget);
    }

    public void OnPointerExit()
    {
        if (HoverOwner is { } owner)
        {
            owner.OnPointerExit();
            return;
        }

        PointerOn = false;
        if (AnswersHover)
            widget.OnDeselect();
    }

    public void OnEnabled()
    {
        Enabled?.Invoke(widget);
        Effects?.Enable();
    }

    public void OnDisabled()
    {
        Disabled?.Invoke(widget);
        Effects?.Disable();
    }

    public void SelectTab()
    {
        SelectedTab?.Invoke(widget);
        Effects?.SelectTab();
    }

    public void DeselectTab()
    {
        DeselectedTab?.Invoke(widget);
        Effects?.DeselectTab();
    }

    private void Announce(Action<T>? kindOfUse)
    {
        kindOfUse?.Invoke(widget);
        Used?.Invoke(widget);
        Sounds.Play(Sfx.MenuSubmit);
    }
}
