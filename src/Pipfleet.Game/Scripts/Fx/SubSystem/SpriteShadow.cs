namespace Pipfleet.Game;

/// <summary>A sprite's shape in one colour, offset from it: a shadow or an outline.</summary>
public sealed class SpriteShadow : SpriteCopy
{
    private ShadowDataStru data;
    private float offsetFactor;

    public Transform TransformTracked { get; set; } = null!;

    protected override Color Tint => data.Color;

    public SpriteShadow Set(SpriteRenderer source, ShadowDataStru preset, float scale, Transform? overridePosTracking = null)
    {
        (data, TransformTracked) = (preset, overridePosTracking ?? source.Transform);
        Follow(source, "Shadow", order: 1);
        (View.FlipX, View.FlipY, View.Color, View.Material) = (source.FlipX, source.FlipY, data.Color, Fx.FillMaterial);
        (Transform.LocalScale, Transform.Angle) = (source.Transform.LocalScale, source.Transform.Angle);
        offsetFactor = MathF.Pow(scale, 1.085f);
        Enabled = true;
        return this;
    }

    public void ResetView()
    {
        Transform.LocalScale = Original.Transform.LocalScale;
        Transform.Position = TransformTracked.Position + data.Offset * offsetFactor * TransformTracked.WorldScale.X;
        SetAlphaRatio(1f);
    }

    public Tween Fade(float ratio, float duration) => StartFade(ratio, duration).Eased(Ease.InCubic);

    protected override void OnCreated() => Enabled = Original is not null;

    protected override void OnLateFrame()
    {
        MatchOriginal();
        Transform.Position = TransformTracked.Position + data.Offset * offsetFactor;
    }
}
