/*
 * Groups the tuning values of the effects by where they are used: curves, the player, the camera,
 * the map, travelling shots, the interface and transitions. The classes only hold data and check
 * nothing, so a number that is left out stays 0 and a curve stays null despite its null!
 * initialiser.
 */
namespace Pipfleet.Game;

public sealed partial class FxData
{
    public sealed class CurveData
    {
        public Curve CameraTraveling = null!;
        public Curve Smooth = null!;
        public Curve ScreenShakePos = null!;
        public Curve TinyEase = null!;
    }

    /// <summary>
    /// Inside FxData the plain name PlayerData means this class, not the PlayerData of the
    /// namespace that SlotFormat asks for upgrade steps.
    /// </summary>
    public sealed class PlayerData
    {
        public Curve DashTween = null!;
        public Curve SpinTween = null!;
        public Curve SquishTween = null!;
        public Couple OneWayScaleLimit;
        public Couple BoostPitchLimit;
        public Couple HoveringPitchLimit;
        /// <summary>
        /// Both arrays start empty and not null, so looping over an unset one does nothing, but
        /// indexing it throws.
        /// </summary>
        public float[] DeltaAngleStep = [];
        public float[] StrafeMagnitude = [];
        public float BoostPitchVariationSpeed;
        public float WaterSfxVariationSpeed;
        public float WaterVolumeMax;
        public float WindVolumeMax;
        public float JumpLandDuration;
        public float JumpForce;
        public float OneWayScaleDistance;
    }

    public sealed class CameraAnimData
    {
        public float PickupZoom;
        public float PickupZoomEpic;
        public float NpcZoom;
        /// <summary>
        /// These pulses are structs: an unset one has zero power and duration and a null curve, and
        /// reading one into a variable makes a copy whose changes do not come back here.
        /// </summary>
        public CameraAnimDataStru Bomb;
        public CameraAnimDataStru Dash;
        public CameraAnimDataStru Slow;
        public CameraAnimDataStru Supershot;
        public CameraAnimDataStru PreventDeath;
        public CameraAnimDataStru NewBossKeySocket;
    }

    public sealed class MapData
    {
        public float HoleFxVelocity;
        /// <summary>
        /// Starts empty, so code that indexes it by layer needs an entry for that layer.
        /// </summary>
        public float[] LayersScrollingMargin = [];
        public Curve FencesShake = null!;
        public Curve BridgeStepOnCurve = null!;
        public Curve BridgeStepOffCurve = null!;
        public Curve BridgeStepAppear = null!;
        public Curve DoorOpen = null!;
        public float FallDuration;
        public float HiddenAreaFadeIn;
        public float HiddenAreaFadeOut;
    }

    public sealed class TravelingData
    {
        public float Speed;
        public float DurationMin;
        public TravelingDataStru Unlock;
        public TravelingDataStru IntroduceAlly;
        public TravelingDataStru LiteLinkedTorch;
        public TravelingDataStru BossAppear;
        public TravelingDataStru BossAppearFast;
        public TravelingDataStru BossAnim;
        public TravelingDataStru FinalBossDoorDestruction;
    }

    public sealed class UIData
    {
        public Curve SlideOutBack = null!;
        public float HudFadeDuration;
        public float PlayerMenuFadeDuration;
        public float ButtonShineDuration;
        public float SmoothInDuration;
        public float SmoothOutDuration;
    }

    public sealed class TransitionData
    {
        public float ScaleDown;
        public float DurationEnter;
        public float DurationEnterTunnel;
        public float DurationExitTunnel;
        public float FadeInDelay;
        public float FadeInDuration;
        public float FadeOutDuration;
        public float ZoomIn;
        public float FallDuration;
    }
}
