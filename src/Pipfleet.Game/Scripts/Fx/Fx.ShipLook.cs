/*
 * Builds the parts that accompany a ship's sprites and switches its water effects on and off.
 * AddShipFx removes the parts an earlier call left on the ship, then stores new shadows, stun
 * stars and a reflection there. Shadows and reflections are created beside the sprite they copy,
 * while stars and wakes are copied from templates that Fx loads in OnCreated, so that must have
 * run first. ShipManageSurface can then be called repeatedly, as it acts only when a wake or the
 * reflection is in the wrong state.
 */
namespace Pipfleet.Game;

// What goes with every ship: shadows, outlines, a reflection, a wake and stun stars.
public sealed partial class Fx
{
    /// <summary>Replaces whatever an earlier call added.</summary>
    public static void AddShipFx(
        ShipBehaviour ship, float scale = 1f, bool isPlayer = false,
        bool withOutline = true, bool withReflection = true, bool stunnable = true)
    {
        foreach (var shadow in ship.Shadows)
            shadow.SceneObject.Remove();
        // The list has to be emptied along with the objects, or later fades and resets would run
        // on removed shadows.
        ship.Shadows.Clear();
        ship.ParticleStun?.SceneObject.Remove();
        ship.Reflection?.SceneObject.Remove();

        // A player's main shadow tracks the sprite's grandparent. Other ships, and the extra
        // sprites below, pass null.
        AddCopies(ship.Sprite, ship.IsPlayer ? ship.Sprite?.Transform.Parent?.Parent : null);
        foreach (var sprite in ship.OtherSpritesCastingShadows)
            AddCopies(sprite, null);

        ship.ParticleStun = stunnable ? Attach(particleStunned, ship.Transform) : null;
        ship.ParticleStun?.Transform.LocalScale = new Vector2(scale);
        // A reflection needs both the caller's wish and a ship that can go over water, or the
        // isPlayer argument in place of the latter.
        ship.Reflection = withReflection && (ship.canOverWater || isPlayer) ? AddReflection(ship.Sprite, ship.SurfaceHandler) : null;

        void AddCopies(SpriteRenderer? sprite, Transform? shadowFollows)
        {
            // A null sprite gives a logged warning and no shadow, so its outlines are skipped too.
            // Past this check the sprite is known to exist, which is what the null-forgiving marks
            // below rely on. With outlines, each sprite adds three entries to the list.
            if (AddShadow(sprite, FxData.ShadowShip, scale, shadowFollows) is not { } shadow)
                return;

            ship.Shadows.Add(shadow);
            if (withOutline)
                ship.Shadows.AddRange(AddShadow(sprite, FxData.OutlineShip, scale)!, AddShadow(sprite, FxData.OutlineShip2, scale)!);
        }
    }

    public static SpriteShadow? AddShadow(SpriteRenderer? sprite, ShadowDataStru data, float scale = 1f, Transform? toTrack = null)
    {
        if (sprite is not null)
            return AddBeside<SpriteShadow>(sprite, new TrackingTransform()).Set(sprite, data, scale, toTrack);

        Log.Warning("Doesn't have child sprite for a shadow");
        return null;
    }

    public static SpriteReflection? AddReflection(SpriteRenderer? sprite, SurfaceHandler? surfaceHandler)
    {
        if (sprite is not null)
            return AddBeside<SpriteReflection>(sprite).Set(sprite, surfaceHandler);

        Log.Warning("Ddoesn't have child sprite for a shadow");
        return null;
    }

    /// <summary>
    /// The wake is handed back empty and stopped. ShipManageSurface starts it once it is listed in
    /// the surface handler's ParticlesWater.
    /// </summary>
    public static ParticleEmitter AddWaterParticle(bool isPlayer, Transform transform, WaterType waterType)
    {
        var wake = Attach((isPlayer ? particlesWaterPlayer : particlesWaterEnemy)[waterType], transform);
        wake.Clear();
        wake.Stop();
        return wake;
    }

    /// <summary>Shows the wake and the reflection while the ship is over water.</summary>
    public static void ShipManageSurface(ShipBehaviour ship)
    {
        if (ship.SurfaceHandler is not { Water.CanOver: true } surface)
            return;

        var isOverWater = surface.Water.IsOvering;
        foreach (var (water, wake) in surface.ParticlesWater)
        {
            // At most the wake of the water type now under the ship is wanted. Checking IsEmitting
            // first keeps a running wake from being started again on every call.
            var isWanted = isOverWater && water == surface.WaterTypeOvered;
            if (isWanted && !wake.IsEmitting)
                wake.Play();
            else if (!isWanted && wake.IsEmitting)
                wake.Stop();
        }

        // Goes on only when the reflection's active state differs from what is wanted, so its
        // colour is refreshed once per entry onto water.
        if (ship.Reflection is not { } reflection || reflection.SceneObject.ActiveSelf == isOverWater)
            return;

        reflection.SceneObject.SetActive(isOverWater);
        if (isOverWater)
            reflection.UpdateColor();
    }

    private static T AddBeside<T>(SpriteRenderer sprite, Transform? transform = null)
        where T : Component, new()
    {
        var copy = new SceneObject(typeof(T).Name, transform);
        // The copy becomes a sibling of the sprite, not its child, so the sprite's own scale and
        // turning are not inherited.
        copy.Transform.SetParent(sprite.Transform.Parent);
        return copy.Add<T>();
    }

    private static T Attach<T>(T template, Transform parent)
        where T : Component
    {
        var copy = template.Copy(parent);
        copy.Transform.LocalPosition = Vector2.Zero;
        copy.Transform.LocalAngle = 0f;
        return copy;
    }
}
