/*
 * Plays a ship's visual departures and returns by running tweens on its sprites' fade value, its
 * shadows and reflection, and its transform. The timed effects build on ShipDissolve and
 * ShipShadowFade, and both of those reach every sprite or shadow the ship lists. They leave the
 * ship as the last tween set it: faded, shrunk or turned. RestoreShipVisual is the way back,
 * killing what still runs and then writing the resting values, so call it before showing a ship
 * again.
 */
namespace Pipfleet.Game;

// How a ship leaves the picture and comes back.
public sealed partial class Fx
{
    /// <summary>Undoes every flash, fall and dissolve, those still running too.</summary>
    public static void RestoreShipVisual(ShipBehaviour ship)
    {
        foreach (var flashing in ship.Destroyable?.SpritesToFlash ?? [])
            flashing.Material.KillAndResetFlashIntensity();

        // Killing comes before the reset, since a tween still running would overwrite the scale on
        // its next step.
        ship.Transform.KillTweens();
        ship.Transform.LocalScale = Vector2.One;
        if (ship.Sprite is { } sprite)
        {
            sprite.KillTweens();
            sprite.Color = Color.White;
            sprite.SortingLayer = ship.IsPlayer ? SortingLayerTable.Ships : SortingLayerTable.Enemy;
            Recentre(sprite.Transform);
        }

        if (ship.Effects is { } effects)
        {
            Recentre(effects);
            effects.LocalAngle = 0f;
        }

        ship.Reflection?.StopFade();
        ship.Reflection?.SetAlphaRatio(1f);
        foreach (var fading in ship.Sprites)
        {
            // The fade tween is looked up by an id made from the material and the property.
            // Killing it leaves the fade wherever it stopped, so the full value is written
            // afterwards.
            Tweens.Kill(fading.Material.TweenId(BWExtMaterial._Fade));
            fading.Material.SetFloat(BWExtMaterial._Fade, 1f);
        }

        foreach (var shadow in ship.Shadows)
        {
            shadow.StopFade();
            shadow.ResetView();
        }
    }

    /// <param name="value">1 dissolves in, 0 dissolves out.</param>
    public static Tween Dissolve(SpriteRenderer sprite, float value, float duration, float delay = 0f)
    {
        var material = sprite.Material;
        Tweens.Kill(material);
        // The fade starts from the opposite end, 0 for a target of 1. It is set at once, even with
        // a delay, so a sprite waiting to dissolve in is already gone from view.
        material.SetFloat(BWExtMaterial._Fade, 1f - value);
        return material.DOFade(value, duration).Eased(Ease.Linear).Unscaled().Delayed(delay);
    }

    public static void ShipDissolve(ShipBehaviour ship, float value, float duration, float delay = 0f)
    {
        foreach (var sprite in ship.Sprites)
            Dissolve(sprite, value, duration, delay);
    }

    public static void ShipShadowFade(ShipBehaviour ship, float value, float duration, float delay = 0f)
    {
        ship.Reflection?.Fade(value, duration, delay);
        foreach (var shadow in ship.Shadows)
            shadow.Fade(value, duration).Delayed(delay);
    }

    public static void ShipDissolveIn(ShipBehaviour ship, float duration, float delay = 0f)
    {
        // The shadows outlast the sprites here: with a duration of 1 the ship is whole after 1
        // second and its shadows after 1.3. ShipDissolveOut does the reverse, clearing them in
        // half the time.
        ShipShadowFade(ship, 1f, duration * 1.3f, delay);
        ShipDissolve(ship, 1f, duration, delay);
    }

    public static void ShipDissolveOut(ShipBehaviour ship, float duration)
    {
        ShipShadowFade(ship, 0f, duration * 0.5f);
        ShipDissolve(ship, 0f, duration);
    }

    /// <returns>The tween whose completion ends the fall.</returns>
    public static Tween ShipFall(ShipBehaviour ship, bool inWater = false)
    {
        var duration = FxData.Map.FallDuration;
        ShipShadowFade(ship, 0f, duration * 0.5f);
        if (inWater)
        {
            ShipDissolve(ship, 0f, duration);
            Sounds.Play3D(Sfx.WaterSplash, ship.Transform);
            ParticleMaster.Play(Particles.WaterSplash, ship.Transform.Position);
        }
        else
        {
            Sounds.Play3D(Sfx.Fall, ship.Transform);
            // Turns 300 degrees from the current angle, in a random direction, over the same time
            // as the shrink below.
            ship.Transform.TweenAngle(300f * Maths.RandSign, duration).Relative().Unscaled();
        }

        return ship.Transform.TweenScale(inWater ? 0.5f : 0.01f, duration).Unscaled();
    }

    private static void Recentre(Transform part)
    {
        part.KillTweens();
        part.LocalPosition = Vector2.Zero;
        part.LocalScale = Vector2.One;
    }
}
