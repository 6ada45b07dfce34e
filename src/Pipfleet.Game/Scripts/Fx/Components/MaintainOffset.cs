namespace Pipfleet.Game;

/// <summary>Keeps its offset from its parent, however the parent turns or scales.</summary>
public sealed class MaintainOffset : Component
{
    private Vector2 baseOffset;

    protected override void OnCreated() => baseOffset = Transform.LocalPosition;

    protected override void OnFrame() => Transform.Position = (Transform.Parent?.Position ?? Vector2.Zero) + baseOffset;
}
