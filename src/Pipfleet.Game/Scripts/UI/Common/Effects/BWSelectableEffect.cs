/*
 * Applies the entries that content assigned to an event. The named methods each choose an event
 * and a state, and CheckData offers them to every entry, which acts only if the event is its own.
 * Turning on goes through TurnOn and needs an interactable widget; turning off does not, so a
 * disabled widget can still leave its look.
 */
namespace Pipfleet.Game;

/// <summary>A widget's look in each of its states, put together in content.</summary>
public sealed class BWSelectableEffect : Component
{
    public TargetTweenData[]? Tween;
    public TargetColorData[]? Coloration;
    public TargetDeactivateData[]? ObjectDeactivation;
    public TargetDisableData[]? ComponentDisabling;
    public TargetSpriteSwapData[]? SpriteSwap;

    /// <summary>
    /// An object without a Selectable counts as interactable.
    /// </summary>
    public bool interactable => this.Get<Selectable>()?.Interactable ?? true;

    public void CheckData(ButtonEventType forEvent, bool isOn)
    {
        ITargetData[]?[] lists = [SpriteSwap, Coloration, ComponentDisabling, ObjectDeactivation, Tween];
        foreach (var entry in lists.SelectMany(list => list ?? []))
            entry.Apply(forEvent, isOn);
    }

    public void Select() => TurnOn(ButtonEventType.OnSelectDeselect);

    public void Deselect() => CheckData(ButtonEventType.OnSelectDeselect, false);

    public void Enable() => TurnOn(ButtonEventType.OnEnableDisable);

    public void Disable() => CheckData(ButtonEventType.OnEnableDisable, false);

    public void SelectTab() => TurnOn(ButtonEventType.OnSelectDeselectTab);

    public void DeselectTab() => CheckData(ButtonEventType.OnSelectDeselectTab, false);

    /// <summary>
    /// Passes the present state, so call it after that state has changed.
    /// </summary>
    public void SetInteractable() => CheckData(ButtonEventType.OnSetInteractable, interactable);

    protected override void OnCreated() => Deselect();

    private void TurnOn(ButtonEventType forEvent)
    {
        if (interactable)
            CheckData(forEvent, true);
    }
}
