/*
 * Plays the sounds, particles, flashes and debris of hits and deaths. GetDamaged and GetDestroyed
 * look up a recipe by tag, go on without it if there is none, and add the destroyable's own
 * extras. GetDamaged ends in FlashShip, which blinks the player's sprites or flashes an enemy's,
 * with IsFlashing shared through the destroyable to keep enemy flashes from piling up.
 * MiniParticleDebris serves both and draws its pieces from pools keyed by tag.
 */
namespace Pipfleet.Game;

// Hits and deaths.
public sealed partial class Fx
{
    public const float enemyFlashDuration = 0.11f;

    private const string BlockDungeon = "BlockDungeon";
    /// <summary>
    /// Counts half blinks, so 10 makes five dips over the recovery time. It must stay even for the
    /// last half to end on the sprite's own tint.
    /// </summary>
    private const int PlayerBlinks = 10;

    public static void GetDamaged(
        Destroyable destroyable, string? damagerTag, bool critic, float recoveryDuration, ISizable? sizable,
        Vector2 contact = default, bool showMiniParticle = true)
    {
        var transform = destroyable.Transform;
        var isPlayer = destroyable.SceneObject.Tag == TagTable.Player;
        var size = sizable?.Size ?? 1;
        // The player keeps a pitch of 1. A crystal sounds lower the bigger it is, about 1.92 at
        // size 1 and 1.25 at size 3. Anything else climbs from 1 at full health to 1.4 at none.
        var pitch = isPlayer ? 1f
            : destroyable.Get<CrystalDestroyable>() is not null ? 2.25f - size / 3f
            : 1.4f - 0.4f * destroyable.HpRatio;

        var recipe = FxData.Damaged(destroyable.SceneObject.Tag);
        recipe?.PlayAllFx(transform, "", pitch, size, contact, !destroyable.MuteDefaultDamaged, !destroyable.HideDefaultDamaged);
        // About one hit in five throws a single piece, two sizes down; MiniParticleDebris raises
        // the size to at least 1.
        if (Rng.Value > 0.8f && showMiniParticle)
            MiniParticleDebris(transform, 1, size - 2);
        if (recipe is { ColorWithDurability: true })
        {
            foreach (var sprite in destroyable.SpritesToColor)
                sprite.Color = FxData.HealthColor(destroyable.HpRatio);
        }

        if (isPlayer)
        {
            Player.Emote.Play(Emotes.Hurt);
            PostProcessManager.ChromaticAbPulse(1f, 0.1f, 0.4f);
        }

        PlayExtras(destroyable.ExtraDamagedSfx, destroyable.ExtraDamagedParticle, contact);
        if (critic)
            CriticalHit(transform);
        else if (!isPlayer && damagerTag == TagTable.PlayerEmissionSuper)
            SuperHit(transform);
        FlashShip(destroyable, recoveryDuration, isPlayer);
    }

    public static void FlashShip(Destroyable destroyable, float recoveryDuration, bool isPlayer)
    {
        // Blink does not raise IsFlashing, so for the player it is Recovering that keeps a second
        // blink from taking a half-darkened colour as its tint.
        if (destroyable.IsFlashing || (isPlayer && destroyable.Recovering))
            return;

        // A boss flashes just the sprites under a BossPart whose State is above 0; other enemies
        // flash them all.
        var isBoss = destroyable.SceneObject.Tag is TagTable.Boss or TagTable.CrystalEmptyBoss;
        // The flag is tested before this loop, so raising it at the first sprite does not hold
        // back the rest.
        foreach (var sprite in destroyable.SpritesToFlash)
        {
            if (isPlayer)
                Blink(sprite, recoveryDuration / PlayerBlinks);
            else if (!isBoss || sprite.GetInParent<BossPart>() is { State: > 0 })
            {
                // Raised only with a tween to lower it again, or a boss with no part to flash would never flash again.
                destroyable.IsFlashing = true;
                sprite.Material.DOQuickFlash(1.5f, enemyFlashDuration, 0f).OnKill(() => destroyable.IsFlashing = false);
            }
        }
    }

    /// <param name="targetTransform">Stands in for the destroyable when only a part of it is lost.</param>
    public static void GetDestroyed(
        Destroyable destroyable, ISizable? sizable, string? damagerTag, bool showMiniParticle = true, Transform? targetTransform = null)
    {
        // Tag, place and debris follow the target, while size, mute flags and extras still come
        // from the destroyable.
        var target = targetTransform ?? destroyable.Transform;
        var tag = target.SceneObject.Tag;
        var size = sizable?.Size ?? 1;
        FxData.Destroyed(tag)?.PlayAllFx(
            target, size == -1 ? "" : size.ToString(), null, size, target.Position,
            !destroyable.MuteDefaultDestroyed, !destroyable.HideDefaultDestroyed);

        if (showMiniParticle)
        {
            // The roll is multiplied by the size, so a size of -1 lowers the count; a total of
            // zero or less throws nothing.
            var pieces = destroyable.ExtraMiniParticleAmount + size * Rng.Range(3, 5);
            MiniParticleDebris(target, pieces, tag == TagTable.Enemy ? size + 1 : size);
        }

        // The pattern binds tighter than the &&: either tag will do, but the target must also
        // carry a Player.
        if (damagerTag is TagTable.Enemy or TagTable.Boss && target.Get<Player>() is not null)
            Sounds.Play(Sfx.ImpactDissorted);
        PlayExtras(destroyable.ExtraDestroyedSfx, destroyable.ExtraDestroyedParticle, destroyable.Transform.Position);
    }

    /// <summary>Throws the debris that goes with the transform's tag, if any does. An override of -1 goes by the size.</summary>
    public static void MiniParticleDebris(
        Transform transform, int nb, int size, float overrideCoefExplo = -1f, float overrideCoefBounce = -1f)
    {
        var tag = transform.SceneObject.Tag;
        // Blocks inside a dungeon use a pool of their own; a tag without a pool ends the call
        // here.
        if (!MiniParticlesPools.TryGetValue(tag == TagTable.Block && LocationManager.InDungeon ? BlockDungeon : tag, out var pool))
            return;

        size = Math.Max(size, 1);
        // Size 3 gives 3 / 6 + 0.6 = 1.1 for both coefficients, unless an override replaces one.
        var coef = size / 6f + 0.6f;
        var coefExplosion = overrideCoefExplo == -1f ? coef : overrideCoefExplo;
        var coefBounce = overrideCoefBounce == -1f ? coef : overrideCoefBounce;
        for (var i = 0; i < nb; i++)
            pool.Draw().Pop(transform.Position, coefExplosion, coefBounce, Math.Min(Rng.Range(0, size + 1), 3));
    }

    /// <summary>Darkens a part of the player's ship and lightens it back, over and over, ending on its own tint.</summary>
    private static void Blink(SpriteRenderer sprite, float halfBlink)
    {
        var tint = sprite.Color;
        sprite.TweenColor(tint * BWColors.Grey, halfBlink).From(tint).Yoyo(PlayerBlinks);
    }

    private static void PlayExtras(string? sound, string? particle, Vector2 position)
    {
        if (!string.IsNullOrEmpty(sound))
            Sounds.Play(sound);
        if (!string.IsNullOrEmpty(particle))
            ParticleMaster.Play(particle, position);
    }

    private static void CriticalHit(Transform transform)
    {
        ParticleMaster.Play(Particles.Critic, transform.Position);
        Sounds.Play3D(Sfx.ImpactCriticTing, transform);
        Sounds.Play3D(Sfx.ImpactCritic, transform);
    }

    private static void SuperHit(Transform transform) =>
        Sounds.Play3D(PlayerHelper.PrimordialMode && !Player.Weapon.IsSupershot ? Sfx.ImpactPrimordial : Sfx.ImpactSupershot, transform);
}
