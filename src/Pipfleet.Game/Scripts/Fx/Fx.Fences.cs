/*
 * Raises and lowers the fences around a closed fight. FenceOn and FenceOff take the current
 * location's fence and an optional extra one, and pair a move with a fade, while TweenTrapOverlay
 * brings the HUD overlay in or out. Moves and fades both belong to the fence's transform, so
 * killing its tweens clears a half-done change before the opposite one starts.
 */
namespace Pipfleet.Game;

// The fences of a closed fight, and their echo on the HUD.
public sealed partial class Fx
{
    private const float FenceMoveDuration = 0.35f;
    private const float TrapOverlayDuration = 0.5f;

    public static void FenceOn(bool showHudFences = true, SceneObject? fenceExtra = null)
    {
        Sounds.Play(Sfx.GroundCrack);
        if (showHudFences)
            TweenTrapOverlay(0.3f, 0.15f, Vector2.One, Ease.OutBack);
        Sounds.Play(Sfx.FenceOn);

        foreach (var fence in Fences(fenceExtra))
        {
            // Has to precede the fade: it kills the tweens of this transform, and the new fade is
            // tied to the same one.
            FencePopPos(fence.Transform);
            FadeFence(fence, 0f, 1f, 0.25f).Eased(Ease.OutCubic);
        }
    }

    public static void FenceOff(SceneObject? fenceExtra = null)
    {
        // Takes no flag, so the overlay is sent to its resting values even after a FenceOn that
        // left the HUD alone.
        TweenTrapOverlay(0f, 0f, UIManager.HUD.TrapSpikesScaleBase, Ease.OutQuad);
        Sounds.Play(Sfx.FenceOff);

        foreach (var fence in Fences(fenceExtra))
        {
            fence.Transform.KillTweens();
            fence.Transform.TweenLocalY(-0.28f, FenceMoveDuration).Eased(Ease.InBack);
            FadeFence(fence, 1f, 0f, FenceMoveDuration).Eased(Ease.InCubic).OnComplete(() => fence.SetActive(false));
        }
    }

    /// <summary>
    /// OfType drops nulls, so with neither a location fence nor an extra the callers' loops do
    /// nothing.
    /// </summary>
    private static IEnumerable<SceneObject> Fences(SceneObject? extra) =>
        new[] { LocationManager.Current?.Fence?.SceneObject, extra }.OfType<SceneObject>();

    private static void FencePopPos(Transform fence)
    {
        // A fence that is still sinking would be switched off when it got there.
        fence.KillTweens();
        fence.SceneObject.SetActive(true);
        fence.TweenLocalY(0f, FenceMoveDuration).From(-0.4f).Eased(Ease.OutBack);
        fence.TweenLocalX(0f, 0.2f).From(-0.13f).Eased(FxData.Map.FencesShake);
    }

    private static Tween FadeFence(SceneObject fence, float from, float to, float duration)
    {
        var tiles = fence.Get<Tilemap>();
        var sprites = fence.GetAllInChildren<SpriteRenderer>(includeInactive: true);
        // The getter returns the fixed start because tiles and sprites have no single alpha to
        // read; SetAlpha writes the same value to them all.
        return Tweens.To(() => from, SetAlpha, to, duration).From(from).WithTarget(fence.Transform);

        void SetAlpha(float alpha)
        {
            // The tiles become white at this alpha, while the sprites keep their own colour.
            tiles?.Get<TilemapRenderer>()?.Color = Color.White.WithAlpha(alpha);
            foreach (var sprite in sprites)
                sprite.Color = sprite.Color.WithAlpha(alpha);
        }
    }

    private static void TweenTrapOverlay(float blur, float shadow, Vector2 spikesScale, Ease spikesEase)
    {
        var hud = UIManager.HUD;
        hud.TrapBlur.TweenAlpha(blur, TrapOverlayDuration);
        hud.TrapShadow.TweenAlpha(shadow, TrapOverlayDuration);
        hud.TrapSpikes.Transform.TweenScale(spikesScale, TrapOverlayDuration).Eased(spikesEase);
    }
}
