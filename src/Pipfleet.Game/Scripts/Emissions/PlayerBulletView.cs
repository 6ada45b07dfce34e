/*
 * Scales three sprites by the ratio of the player's bullet number to its steps, and sizes the
 * outline separately from its own width and height ranges. Nothing here calls SetScale, so the
 * size changes only when a caller asks.
 */
namespace Pipfleet.Game;

/// <summary>Sizes the player's bullets by the number of guns.</summary>
public sealed class PlayerBulletView : Component
{
    [Authored] private SpriteRenderer sprite = null!;
    [Authored] private SpriteRenderer color = null!;
    [Authored] private SpriteRenderer outline = null!;
    [Authored] private Couple outlineWidth = new(1.6f, 1.2f);
    [Authored] private Couple outlineHeight = new(2.5f, 2.1f);

    private (Transform Part, Vector2 Scale)[] origins = [];

    public void SetScale()
    {
        var ratio = (float)PlayerStats.BulletNumber / PlayerData.BulletNumber.Steps;
        // Scaling starts from the scales stored at creation, so repeated calls do not compound.
        foreach (var (part, scale) in origins)
            part.LocalScale = scale * PlayerData.BulletSize.GetValueByRatio(ratio);
        outline.Size = new Vector2(outlineWidth.GetValueByRatio(ratio), outlineHeight.GetValueByRatio(ratio));
    }

    protected override void OnCreated() =>
        origins = [.. new[] { sprite, color, outline }.Select(part => (part.Transform, part.Transform.LocalScale))];
}
