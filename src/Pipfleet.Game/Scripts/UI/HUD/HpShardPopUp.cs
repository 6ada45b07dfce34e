/*
 * Plays the sequence for a collected hit-point shard. Show works out from PlayerStats.Hp how many
 * shards the counter held, fades the icon in and swaps its sprite under a flash. With fewer than
 * four shards the icon fades out again; with the fourth, AppendNewCrystal lets it fuse and fly to
 * the row of hit points. The sequence is returned, so the caller can wait for it or extend it.
 */
namespace Pipfleet.Game;

/// <summary>The show for a hit-point shard: a counter fills by a quarter, and the fourth makes a new crystal.</summary>
public sealed class HpShardPopUp : Component
{
    private const int ShardsPerCrystal = 4;

    private static readonly Vector2 HpRowPosition = new(-632f, 445f);

    /// <summary>The counter with none to four shards, then the whole crystal.</summary>
    [Authored] private Sprite[] steps = [];

    private Image icon = null!;
    /// <summary>
    /// Restored at the start of each show, because a new crystal leaves the icon at HpRowPosition
    /// with scale 1.
    /// </summary>
    private (Vector2 Position, Vector2 Scale) origin;
    private ParticleEmitter particleNewShard = null!;
    private ParticleEmitter particleNewHp = null!;
    private ParticleEmitter particleShine = null!;

    private RectTransform Box => (RectTransform)icon.Transform;

    /// <summary>Call after the shard has been counted.</summary>
    public Sequence Show()
    {
        // Hp already includes the new shard and must be at least 1. With Hp 6 the counter goes
        // from 1 to 2; with Hp 8 it goes from 3 to 4 and a crystal follows.
        var before = (PlayerStats.Hp - 1) % ShardsPerCrystal;
        (Box.AnchoredPosition, Box.LocalScale) = origin;
        icon.Sprite = steps[before];
        // The crystal ending leaves the flash at 0.25, which would otherwise tint the next show.
        icon.Material.KillAndResetFlashIntensity();
        particleShine.Play();

        // The sprite changes at 1.45 seconds, when the flash is at its peak and covers the swap.
        // This shared part lasts 2.7 seconds in all.
        var show = Tweens.Sequence().Unscaled()
            .Append(icon.TweenAlpha(1f, 1f))
            .Join(Box.TweenScale(1.5f, 1f))
            .AppendInterval(0.35f)
            .Append(icon.Material.DOFlashIntensity(0.2f, 0.1f))
            .AppendCallback(() => AddShard(before + 1))
            .Append(icon.Material.DOFlashIntensity(0f, 0.1f))
            .Join(Box.TweenScale(1.6f, 0.05f).Eased(Ease.OutCirc))
            .Append(Box.TweenScale(1.5f, 0.35f).Eased(FxData.UI.SlideOutBack))
            .AppendInterval(0.8f);
        return before + 1 < ShardsPerCrystal
            ? show.AppendCallback(particleShine.Stop).Append(icon.TweenAlpha(0f, 0.5f).Eased(Ease.InCubic))
            : AppendNewCrystal(show);
    }

    protected override void OnCreated()
    {
        icon = this.GetInChildren<Image>()!;
        // Invisible until Show fades it in.
        icon.Alpha = 0f;
        origin = (Box.AnchoredPosition, Box.LocalScale);
        particleNewShard = SceneObject.GetComponentNamed<ParticleEmitter>("ParticleNewShard", true)!;
        particleNewHp = SceneObject.GetComponentNamed<ParticleEmitter>("ParticleNewHp", true)!;
        particleShine = SceneObject.GetComponentNamed<ParticleEmitter>("ParticleShine", true)!;
    }

    private void AddShard(int shards)
    {
        icon.Sprite = steps[shards];
        Sounds.Play(Sfx.PickupHpNewShard);
        particleNewShard.Play();
    }

    /// <summary>
    /// Adds 2.35 seconds: one of shaking and brightening, the swap to the whole crystal, a short
    /// bounce, and one second of flying to the row while fading.
    /// </summary>
    private Sequence AppendNewCrystal(Sequence show) => show
        .AppendCallback(() => Sounds.Play(Sfx.ExplosionLoad))
        .AppendCallback(() => Sounds.Play(Sfx.StatsPointTransmuation))
        .Append(icon.Material.DOFlashIntensity(0.25f, 1f))
        .Join(Box.DOShakePositionIn(1f, 3f, 100, 10, true))
        .AppendCallback(FuseCrystal)
        .Append(Box.TweenScale(1.6f, 0.05f).Eased(Ease.OutCirc))
        .Append(Box.TweenScale(1f, 0.3f).Eased(FxData.UI.SlideOutBack))
        .Append(Box.TweenAnchored(HpRowPosition, 1f).Eased(Ease.InBack))
        .Join(icon.TweenAlpha(0f, 1f).Eased(Ease.InExpo))
        .AppendCallback(particleShine.Stop)
        .AppendCallback(() => Sounds.Play(Sfx.PickupInteraction));

    private void FuseCrystal()
    {
        // Index 5, after the five counter sprites 0 to 4.
        icon.Sprite = steps[ShardsPerCrystal + 1];
        particleNewHp.Play();
        Fx.ScreenWhitePulse(0.6f, 0.4f, Ease.InSine, Ease.OutSine);
        Sounds.Play(Sfx.PickupHpNewShard);
        Sounds.Play(Sfx.PickupHpNewShard, pitch: 1.8f);
        Sounds.Play(Sfx.PickupHpNewCrystal, pitch: 2f);
    }
}
