namespace Pipfleet.Game;

/// <summary>A cursor picture that starts hidden.</summary>
public sealed class SelectionCursor : Component
{
    public float offsetX;
    public float lerp;

    protected override void OnCreated() => this.GetInChildren<Image>()?.Enabled = false;
}
