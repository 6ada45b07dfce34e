/*
 * Sets a waiting pickup bobbing and builds the sequence shown when it is taken. Pickup chooses the
 * timings by rarity, and PickupParam turns them into a lift, a hold and then either a flight into
 * the ship or the longer show of a major pickup. PickupToTarget appends the flight to whatever
 * sequence it is given, and PickupArrived closes it with the burst, the emote and the HUD pop.
 * PickupParam zooms the camera in, so each ending has to pass through EndPickupZoom.
 */
namespace Pipfleet.Game;

// How a pickup waits, and the show it puts on when taken.
public sealed partial class Fx
{
    private const float PickupBobDuration = 1.8f;
    private const float PickupFlightDuration = 0.35f;

    public static void PickupLoopAnim(Pickup pickup)
    {
        var sprite = pickup.SceneObject.GetComponentNamed<SpriteRenderer>("Sprite")!;
        pickup.ShineEffect = Attach(shineEffectMaskPickup, sprite.Transform);
        pickup.ShineEffect.Sprite = sprite.Sprite;
        Bob(sprite.Transform.TweenLocalY(0.25f, PickupBobDuration).Relative());
        // The price is optional. Its delay of 0.45 is a quarter of the 1.8-second bob, so it
        // trails the sprite.
        if (pickup.SceneObject.GetComponentNamed<Transform>("PriceView") is { } price)
            Bob(price.TweenLocalY(0.2f, PickupBobDuration).Relative().Delayed(0.45f));

        var shadow = pickup.SceneObject.GetComponentNamed<SpriteRenderer>("Shadow")!;
        Bob(shadow.Transform.TweenLocalPosition(new Vector2(0.07f, -0.07f), PickupBobDuration).Relative());
        // Not relative like the moves: the end is 91% of the present scale, so it suits a shadow
        // of whatever size.
        Bob(shadow.Transform.TweenScale(shadow.Transform.LocalScale * 0.91f, PickupBobDuration));
        shadow.Material = FillMaterial;
        shadow.Color = FxData.GetShadowColor(pickup.SceneObject);

        static void Bob(Tween tween) => tween.Eased(Ease.InOutSine).Yoyo();
    }

    /// <summary>
    /// An unlisted rarity gives null and starts nothing, so callers must allow for that. An Item
    /// takes 1.5 up, 2 held and 0.35 in flight, 3.85 seconds in all.
    /// </summary>
    public static Sequence? Pickup(Pickup pickup) => pickup.rarity switch
    {
        Rarity.Key => PickupParam(pickup, 1f, 0.7f, 1.2f),
        Rarity.Crystal => PickupParam(pickup, 1f, 2f, 1.4f),
        Rarity.Item => PickupParam(pickup, 1.5f, 2f, 1.75f),
        Rarity.Major => PickupParam(pickup, 1.5f, pickup.pickupType == PickupType.Skill ? 0.1f : 2f, 2f),
        Rarity.Scarab => PickupParam(pickup, 1f, 1.8f, 1.75f),
        Rarity.Map => PickupParam(pickup, 1.5f, 3.5f, 2f),
        _ => null,
    };

    /// <param name="coefSize">Both how high the pickup is lifted and how large it grows.</param>
    public static Sequence PickupParam(Pickup pickup, float upTime, float waitTime, float coefSize)
    {
        var isMajor = pickup.rarity == Rarity.Major;
        Sounds.Play3D(Sfx.PickupInteraction, pickup.Transform);
        Sounds.Play3D(Sfx.PickupCollect, pickup.Transform);
        // The zoom and the sounds above start at once; what is put in callbacks below waits for
        // its turn in the sequence.
        CameraManager.Instance.ZoomControl = isMajor ? FxData.Camera.PickupZoomEpic : FxData.Camera.PickupZoom;
        CameraManager.ForwardTiltToggled = false;

        var seq = Tweens.Sequence().Unscaled().AppendCallback(() => pickup.ParticlesPop?.Play());
        if (!isMajor)
            seq.AppendCallback(() => Sounds.Play($"PickupJingle{pickup.rarity}", delay: 0.25f));
        // The lift is relative and the scale absolute: a coefSize of 2 raises the pickup by 2
        // units and grows it to scale 2.
        seq.Append(pickup.Transform.TweenY(coefSize, upTime).Relative().Eased(FxData.Curve.Smooth))
            .Join(pickup.Transform.TweenScale(coefSize, upTime).Eased(FxData.Curve.Smooth));
        if (isMajor)
            seq.AppendCallback(() => PlayMajorJingle(pickup));
        seq.AppendInterval(waitTime).AppendCallback(() => pickup.ParticlesPop?.Stop());

        if (isMajor)
            AppendMajorShow(seq, pickup);
        else
            PickupToTarget(seq, pickup);
        return seq;
    }

    /// <summary>Appends the flight into the ship, aimed at where the ship is now.</summary>
    public static void PickupToTarget(Sequence seq, Pickup pickup)
    {
        // The ship's position is read while the sequence is being built, not when the flight
        // begins, so the flight does not follow a ship that moves in between.
        seq.AppendCallback(EndPickupZoom)
            .Append(pickup.Transform.TweenPosition(Player.Position, PickupFlightDuration).Eased(Ease.InSine))
            .Join(pickup.Transform.TweenScale(0.01f, PickupFlightDuration).Eased(Ease.InExpo))
            .AppendCallback(() => PickupArrived(pickup));
    }

    public static void PickupBuy() => Sounds.Play(Sfx.PickupBuy);

    private static void EndPickupZoom() => CameraManager.Instance.ZoomControl = 0f;

    private static void PlayMajorJingle(Pickup pickup)
    {
        Sounds.Play(Sfx.LoadUp);
        Sounds.Play(pickup.pickupType == PickupType.CrystalBoss ? Sfx.PickupJingleMajorCrystalBoss : Sfx.PickupJingleMajorSkill);
    }

    private static void AppendMajorShow(Sequence seq, Pickup pickup)
    {
        var isBossCrystal = pickup.pickupType == PickupType.CrystalBoss;
        var sprite = pickup.Sprite.Transform;
        // The shake spans seconds 1 to 5 of this step and the bloom 2.2 to 4.6, so the glow peaks
        // before the shaking stops.
        seq.AppendCallback(() => pickup.ParticlesEpic?.Play())
            .Append(sprite.DOShakePositionIn(4f, 0.035f, 100, 20, true).Delayed(1f))
            .Join(PostProcessManager.Bloom(isBossCrystal ? 4f : 0.4f, 2.4f, threshold: 0.1f).Delayed(2.2f).Eased(Ease.InExpo));

        // The white joins the step above, and the harder 3-second shake comes after it.
        if (isBossCrystal)
            seq.Join(ScreenWhite(1f, 4f, Ease.InCubic)).Append(sprite.DOShakePositionIn(3f, 0.05f, 250, 8, true));
        // Among major pickups a skill alone flies into the ship. The others stop here and must
        // release the zoom themselves, since PickupToTarget would have done it.
        if (pickup.pickupType != PickupType.Skill)
        {
            seq.AppendCallback(EndPickupZoom);
            return;
        }

        PickupToTarget(seq, pickup);
        // Wrapped in callbacks so that the shake and the return to the biome's bloom start after
        // the landing, not while the sequence is built.
        seq.AppendCallback(() => CameraFx.ShakePos(1f, 0.5f, 40)).AppendCallback(() => BloomToBiomeSettings(1.2f));
    }

    private static void PickupArrived(Pickup pickup)
    {
        // An Hp pickup arrives without a burst.
        if (pickup.pickupType != PickupType.Hp)
            ParticleMaster.Play($"Pickup{pickup.rarity}Explosion", pickup.Transform.Position);
        Player.Emote.Play(pickup.rarity is Rarity.Key or Rarity.Crystal ? Emotes.Happy : Emotes.HappyPlus, 0.7f);
        UIAnimation.HudPopTarget(pickup.pickupType);
        Sounds.Play(Sfx.ItemToHud);
    }
}
