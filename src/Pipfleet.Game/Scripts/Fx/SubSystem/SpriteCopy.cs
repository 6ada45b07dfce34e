namespace Pipfleet.Game;

/// <summary>A second drawing of a sprite, on the ground beneath it.</summary>
public abstract class SpriteCopy : Component
{
    private Tween? fadeTween;

    protected SpriteRenderer Original { get; private set; } = null!;

    protected SpriteRenderer View { get; private set; } = null!;

    protected abstract Color Tint { get; }

    public void SetAlphaRatio(float ratio) => View.SetAlpha(Tint.A * ratio);

    public void StopFade() => fadeTween?.Kill();

    protected void Follow(SpriteRenderer source, string nameSuffix, int order)
    {
        Original = source;
        View = SceneObject.Add(new CopyRenderer { Original = source, Sprite = source.Sprite, SortingLayer = SortingLayerTable.Shadows, SortingOrder = order });
        SceneObject.Name = source.SceneObject.Name + nameSuffix;
    }

    /// <summary>Fades to a share of the tint's alpha, starting from the opposite share.</summary>
    protected Tween StartFade(float ratio, float duration)
    {
        StopFade();
        SetAlphaRatio(1f - ratio);
        return fadeTween = View.TweenAlpha(Tint.A * ratio, duration).Unscaled();
    }
}
