using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.UI;

public class Toggle : Selectable
{
    /// <summary>Active exactly while the toggle is on.</summary>
    public SceneObject? Mark;

    public ToggleGroup? Group;

    [Authored] private bool isOn;
    [Authored] private BoundCall[] onChanged = [];
    [Authored] private BoundCall[] onSwitchedOn = [];

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public void SetWithoutNotify(bool on) => Set(on, notify: false);

    public override void OnSubmit() => Flip();

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.Button == PointerButton.Left)
            Flip();
    }

    internal void Set(bool on, bool notify)
    {
        if (on == isOn)
            return;

        isOn = on;
        Mark?.SetActive(on);
        if (on)
            Group?.SwitchOffAllBut(this, notify);
        if (!notify)
            return;

        BoundCall.Make(onChanged, this, on);
        if (on)
            BoundCall.Make(onSwitchedOn, this);
    }

    protected override void OnCreated() => Mark?.SetActive(isOn);

    private void Flip()
    {
        if (IsAvailable && !(isOn && Group is not null))
            IsOn = !isOn;
    }
}
