namespace Pipfleet.Game;

/// <summary>
/// A sprite's shape in one colour, offset from it: a shadow or an outline. It stands on a <see cref="TrackingTransform"/>,
/// so it is wherever the light puts it whenever anybody looks, and takes no step of its own.
/// </summary>
public sealed class SpriteShadow : SpriteCopy
{
    private ShadowDataStru data;
    private float offsetFactor;

    public Transform TransformTracked
    {
        get;
        set
        {
            field = value;
            (Transform as TrackingTransform)?.Track(value, data.Offset * offsetFactor);
        }
    } = null!;

    protected override Color Tint => data.Color;

    public SpriteShadow Set(SpriteRenderer source, ShadowDataStru preset, float scale, Transform? overridePosTracking = null)
    {
        (data, offsetFactor) = (preset, MathF.Pow(scale, 1.085f));
        Follow(source, "Shadow", order: 1);
        (View.FlipX, View.FlipY, View.Color, View.Material) = (source.FlipX, source.FlipY, data.Color, Fx.FillMaterial);
        (Transform.LocalScale, Transform.Angle) = (source.Transform.LocalScale, source.Transform.Angle);
        TransformTracked = overridePosTracking ?? source.Transform;
        return this;
    }

    public void ResetView()
    {
        Transform.LocalScale = Original.Transform.LocalScale;
        SetAlphaRatio(1f);
    }

    public Tween Fade(float ratio, float duration) => StartFade(ratio, duration).Eased(Ease.InCubic);
}
