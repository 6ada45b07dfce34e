/*
 * Draws one region's picture, and animates it when the region is unlocked or scanned. Map reads
 * WorldArea from the pieces to fit the chart, then hands each its rectangle through Cover. For an
 * unlock, Map appends the sequence from Arrive to its own and calls Merge afterwards.
 */
namespace Pipfleet.Game;

/// <summary>One region's piece of the map.</summary>
public sealed class MapFragmentView : Component
{
    private const float ArrivalDuration = 1.1f;

    public MapRegion Region;

    public Image Image => this.Get<Image>()!;

    /// <summary>The part of the overworld that its picture shows.</summary>
    public Rect WorldArea => Image.Sprite!.AreaAt(Image.Sprite.PixelSize / RoomSurvey.ChartPixelsPerUnit);

    private Material Mat => Image.Material;

    public void Cover(Rect area) => (Image.Rect.AnchoredPosition, Image.Rect.SizeDelta) = (area.Center, area.Size);

    public void UpdateState() => SceneObject.SetActive(Map.StateOf(Region) != MapRegionState.Locked);

    public void Distort() => Mat.DOFloat(BWExtMaterial._Strength, 1f, 0.75f).Eased(Ease.InSine).Yoyo(2).Unscaled();

    /// <summary>
    /// The alpha, scale and sound take effect on the call itself, not when the returned sequence
    /// plays.
    /// </summary>
    public Sequence Arrive()
    {
        Image.Alpha = 0f;
        Transform.LocalScale = Vector2.One;
        Sounds.Play(Sfx.MapFragmentUnlock);
        return Tweens.Sequence()
            .Append(Image.TweenAlpha(1f, ArrivalDuration).Eased(Ease.InSine))
            .Join(Transform.TweenScale(1.8f, ArrivalDuration).From().Eased(Ease.InExpo));
    }

    public void Merge()
    {
        Sounds.Play(Sfx.MapMerged);
        SceneObject.GetComponentNamed<ParticleEmitter>("ParticleUnlock")?.Play();
        Tweens.Sequence().Unscaled().Append(Mat.DOFlashIntensity(1f, 0.15f)).Append(Mat.DOFlashIntensity(0f, 1f));
    }
}
