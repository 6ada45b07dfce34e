namespace Pipfleet.Game;

/// <summary>Draws the sprite that its original shows at that moment, and nothing while the original is hidden.</summary>
public sealed class CopyRenderer : SpriteRenderer
{
    /// <summary>None for a copy of a copy, which draws its own sprite.</summary>
    public SpriteRenderer? Original { get; set; }

    public override Rect? Bounds
    {
        get
        {
            Match();
            return base.Bounds;
        }
    }

    protected override void Draw(DrawList list)
    {
        if (Original?.SceneObject.ActiveInHierarchy == false)
            return;

        Match();
        base.Draw(list);
    }

    private void Match()
    {
        if (Original is { } original && Sprite != original.Sprite)
            Sprite = original.Sprite;
    }
}
