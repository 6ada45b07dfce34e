namespace Pipfleet.Game;

/// <summary>
/// How the kit's widgets look and sound. They extend different toolkit classes, so they share this, not a base.
/// </summary>
public static class WidgetReactions
{
    extension(Selectable widget)
    {
        public BWSelectableEffect? Effects => widget.Get<BWSelectableEffect>();

        public bool AnswersHover => widget.IsInteractable && DeviceManager.CurrentDevice == InputDeviceType.KeyboardMouse;

        public void ShowSelected()
        {
            widget.Effects?.Select();
            Sounds.Play(Sfx.MenuNavigation);
        }

        public void SelectByHover()
        {
            if (!widget.AnswersHover)
                return;

            // A widget keeps the focus when the pointer leaves it, so coming back has to be announced here.
            if (widget == EventSystem.Selected)
                widget.OnSelect();
            else
                UISelection.Set(widget);
        }

        public void DeselectByHover()
        {
            if (widget.AnswersHover)
                widget.OnDeselect();
        }

        public void SetInteractable(bool interactable)
        {
            widget.Interactable = interactable;
            widget.Effects?.SetInteractable();
            if (!interactable)
                widget.Effects?.Deselect();
        }

        /// <summary>Sounds a use, and tells those who listen for that kind of use, then those who listen for any.</summary>
        public void Announce(Delegate? kind, Delegate? used)
        {
            kind?.DynamicInvoke(widget);
            used?.DynamicInvoke(widget);
            Sounds.Play(Sfx.MenuSubmit);
        }
    }
}
