namespace Pipfleet.Game;

/// <summary>Slides the texture at the bottom of the holes as the ship moves, so that it seems far below.</summary>
public sealed class HoleScrollingFx : Component
{
    private const string UvOffset = "_UVOffset";

    private Material material = null!;
    private Vector2 offset;

    protected override void OnCreated() => material = this.Get<TilemapRenderer>()!.Material;

    protected override void OnFrame()
    {
        if (Player.Instance is null)
            return;

        offset += Player.Instance.Movable.Velocity * FxData.Map.HoleFxVelocity;
        material.SetVector(UvOffset, offset);
    }
}
