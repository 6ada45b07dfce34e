namespace Pipfleet.Game;

/// <summary>A sprite's shape in one colour, offset from it: a shadow or an outline.</summary>
public sealed class SpriteShadow : SpriteCopy
{
    private ShadowDataStru data;
    private float offsetFactor;

    // The offset in the parent's axes, for the parent's turn and scale last seen: a copy beside what it tracks keeps its
    // place among its siblings for as long as they neither turn nor rescale.
    private (Vector2 World, Vector4 Axes, Vector2 Local) offset;

    public Transform TransformTracked { get; set; } = null!;

    protected override Color Tint => data.Color;

    /// <summary>Placed by its owner at the end of each frame, among many of its kind, rather than by a step of its own.</summary>
    public bool IsPlacedByOwner
    {
        get;
        set
        {
            field = value;
            Enabled = !value && Original is not null;
        }
    }

    public SpriteShadow Set(SpriteRenderer source, ShadowDataStru preset, float scale, Transform? overridePosTracking = null)
    {
        (data, TransformTracked) = (preset, overridePosTracking ?? source.Transform);
        Follow(source, "Shadow", order: 1);
        (View.FlipX, View.FlipY, View.Color, View.Material) = (source.FlipX, source.FlipY, data.Color, Fx.FillMaterial);
        (Transform.LocalScale, Transform.Angle) = (source.Transform.LocalScale, source.Transform.Angle);
        offsetFactor = MathF.Pow(scale, 1.085f);
        Enabled = !IsPlacedByOwner;
        return this;
    }

    public void ResetView()
    {
        Transform.LocalScale = Original.Transform.LocalScale;
        Transform.Position = TransformTracked.Position + data.Offset * offsetFactor * TransformTracked.WorldScale.X;
        SetAlphaRatio(1f);
    }

    public Tween Fade(float ratio, float duration) => StartFade(ratio, duration).Eased(Ease.InCubic);

    protected override void OnCreated() => Enabled = Original is not null && !IsPlacedByOwner;

    protected override void OnLateFrame() => Place();

    /// <summary>Beside what it tracks, as the light falls.</summary>
    public void Place()
    {
        MatchOriginal();
        var worldOffset = data.Offset * offsetFactor;
        if (TransformTracked.Parent is { } parent && parent == Transform.Parent && ToParentAxes(parent, worldOffset) is { } local)
            Transform.LocalPosition = TransformTracked.LocalPosition + local;
        else
            Transform.Position = TransformTracked.Position + worldOffset;
    }

    /// <summary>The offset turned and scaled into the parent's axes, or none where the parent is scaled to nothing.</summary>
    private Vector2? ToParentAxes(Transform parent, Vector2 worldOffset)
    {
        var pose = parent.WorldMatrix;
        var axes = new Vector4(pose.M11, pose.M12, pose.M21, pose.M22);
        if (offset.World == worldOffset && offset.Axes == axes)
            return offset.Local;

        pose.Translation = Vector2.Zero;
        if (!Matrix3x2.Invert(pose, out var inverse))
            return null;

        offset = (worldOffset, axes, Vector2.TransformNormal(worldOffset, inverse));
        return offset.Local;
    }
}
