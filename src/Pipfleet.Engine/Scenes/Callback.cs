namespace Pipfleet.Engine.Scenes;

/// <summary>Names a component's callbacks. The three steps come first: they index <see cref="StepList.Slots"/>.</summary>
internal enum Callback
{
    PhysicsStep,
    Frame,
    LateFrame,
    Created,
    Enabled,
    Started,
    Disabled,
    Removed,
    LayerChanged,
    ParentChanged,
}
