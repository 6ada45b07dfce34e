namespace Pipfleet.Game;

/// <summary>A ship's image in the water under it, tinted by the kind of water.</summary>
public sealed class SpriteReflection : SpriteCopy
{
    private SurfaceHandler? surfaceHandler;

    protected override Color Tint => FxData.GetWaterReflection(surfaceHandler?.WaterTypeOvered ?? WaterType.Normal);

    /// <summary>The reflection starts switched off; the ship shows it over water.</summary>
    public SpriteReflection Set(SpriteRenderer source, SurfaceHandler? surface)
    {
        surfaceHandler = surface;
        Follow(source, "Reflection", order: 2);
        Transform.LocalScale = source.Transform.WorldScale;
        SceneObject.SetActive(false);
        return this;
    }

    public void UpdateColor() => View.Color = Tint;

    public void Fade(float ratio, float duration, float delay) => StartFade(ratio, duration / 2f).Delayed(delay);

    protected override void OnLateFrame()
    {
        if (Original.IsRemoved)
        {
            SceneObject.Remove();
            return;
        }

        var source = Original.Transform;
        (Transform.Angle, Transform.LocalScale) = (source.Angle, source.WorldScale);
        Transform.Position = source.Position + FxData.WaterReflection.Offset;
    }
}
