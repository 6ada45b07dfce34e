/*
 * Moves, scales and layers the ship as it passes between locations, and hides the picture
 * meanwhile. TransitionBegin sends it into a hole or doorway and returns the fade to wait for. On
 * the far side TransitionExitTunnel or TransitionFallInside brings it in, and TransitionEnd resets
 * the camera zoom and sorting layer that TransitionBegin changed and clears both screens. The
 * ship's movement tweens are unscaled, so they don't depend on game time.
 */
namespace Pipfleet.Game;

// The ship's part in passing from one location to another.
public sealed partial class PlayerView
{
    private static FxData.TransitionData Passage => FxData.Transition;

    /// <summary>Takes the ship into the passage and fades the picture. The tween ends when nothing can be seen.</summary>
    public Tween TransitionBegin(Transition transition)
    {
        var toOverworld = transition.DestinationLocation == SceneTable.Overworld;
        if (transition.Type == TransitionType.Hole)
        {
            // The ship falls through instead of touching down, so the sounds that TouchDown may
            // have started are cut.
            Sounds.Stop(Sfx.JumpLand);
            Sounds.Stop(Sfx.LandImpact);
            Transform.TweenPosition(transition.Transform.Position, 0.2f).Unscaled();
            Fx.ShipFall(player);
        }
        else if (transition.Type == TransitionType.Doorway)
        {
            // A doorway that leads down puts the ship on the Shadows layer, any other on the Block
            // layer. TransitionEnd undoes this.
            player.SetSortingLayer(transition.Direction.Y < 0f ? SortingLayerTable.Shadows : SortingLayerTable.Block);
            TransitionEnter(transition.EntryPoint.Position, transition.Direction, Passage.DurationEnter, !toOverworld);
        }

        CameraManager.Instance.ZoomControl = Passage.ZoomIn;
        PostProcessManager.Vignette(Passage.FadeInDuration, 0f);
        UIManager.HUD.Fade0ut();
        var sameBiome = transition.BiomeTrigger == BiomeManager.Current;
        Log.Info($"sameBiome = {sameBiome}");
        // Music plays on when both sides share a biome. Otherwise its fade takes 90% of the
        // picture's fade time.
        if (!sameBiome)
            Music.Fade(0f, 0.9f * Passage.FadeInDuration);
        return FadeAway(toOverworld);
    }

    public Tween TransitionEnter(Vector2 entryPoint, Vector2 direction, float durationRef, bool scaleDown = true)
    {
        Sounds.Play(Sfx.TunnelDown);
        Transform.TweenAngle(direction.Angle(), durationRef / 2f).Unscaled();
        if (scaleDown)
            Transform.TweenScale(Passage.ScaleDown, durationRef).Unscaled();
        return Transform.TweenPosition(entryPoint, durationRef).Eased(Ease.Linear).Unscaled();
    }

    public Tween TransitionExitTunnel(Tunnel destination)
    {
        // The ship must already stand where it is to end up: its present position is the target,
        // and the tween starts it back at the tunnel's entry point.
        var (from, duration) = (destination.EntryPoint.Position, Passage.DurationExitTunnel);
        Transform.TweenScale(1f, duration).Eased(Ease.Linear).Unscaled();
        return Transform.TweenPosition(Transform.Position, duration).From(from).Eased(Ease.Linear).Unscaled();
    }

    public void TransitionEnd()
    {
        player.SurfaceHandler.ClearFx();
        CameraManager.Instance.ZoomControl = 0f;
        player.SetSortingLayer(SortingLayerTable.Ships);
        // Holds the HUD back so that its own fade ends together with the screen's.
        UIManager.HUD.FadeIn(Passage.FadeOutDuration - FxData.UI.HudFadeDuration);
        Fx.ScreenWhite(0f, Passage.FadeOutDuration);
        Fx.ScreenBlack(0f, Passage.FadeOutDuration);
    }

    public Tween TransitionFallInside(ITransition destination)
    {
        var ground = destination.Transform.Position;
        player.SetSortingLayer(SortingLayerTable.ShipsTop);
        // The fall starts 6 units above the ground. The landing hangs on this tween, while the
        // caller gets the spin, which lasts equally long.
        Transform.TweenPosition(ground, Passage.FallDuration)
            .From(ground + 6f * Vector2.UnitY)
            .Eased(Ease.InCubic)
            .Unscaled()
            .OnComplete(() =>
            {
                player.SetSortingLayer(SortingLayerTable.Ships);
                CameraFx.ShakePos(1f, 0.2f, vibrato: 80);
                JumpLand();
            });
        return Transform.TweenLocalAngle(1500f, Passage.FallDuration).Relative().FullTurns().Eased(Ease.Linear).Unscaled();
    }

    private static Tween FadeAway(bool intoDaylight)
    {
        // Both branches share one duration and delay, so the returned tween also marks the end of
        // the white or black screen. Only the way into darkness lowers the exposure.
        var (duration, delay) = (Passage.FadeInDuration, Passage.FadeInDelay);
        if (intoDaylight)
        {
            PostProcessManager.WhiteBalance(duration, 0f, 0f).Delayed(delay);
            PostProcessManager.BloomPulse(3.5f, 3f * duration, threshold: 1f).Delayed(delay);
        }

        (intoDaylight ? Fx.ScreenWhite(1f, duration) : Fx.ScreenBlack(1f, duration)).Eased(Ease.InSine).Delayed(delay);
        return PostProcessManager.ColorAdjustements(duration, intoDaylight ? 0f : Darkness, 0f, 0f).Eased(Ease.InSine).Delayed(delay);
    }
}
