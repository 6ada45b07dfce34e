/*
 * Names the events that choose which BWSelectableEffect entries apply.
 */
namespace Pipfleet.Game;

public enum ButtonEventType { OnEnableDisable, OnSelectDeselect, OnSelectDeselectTab, OnSetInteractable }
