/*
 * Moves a bridge tile between its sunk and raised poses and lets it dip under the ship. SetState
 * jumps to a pose at once, while Appear plays the rise after a delay; both use SetRaised to switch
 * the collider and, on water, the material. Contact goes through Give, which tweens only the
 * sprite, so the tile's own transform is left to the other two. OnCreated must run first, because
 * it stores the position and material the poses are built from.
 */
namespace Pipfleet.Game;

/// <summary>One tile of a bridge. It gives a little under the ship.</summary>
public sealed class BridgeTile : ContactListener
{
    public const float AlphaLocked = 0.09f;

    [Authored] private bool isOnWater;
    [Authored] private WaterType waterType;

    private SpriteRenderer sprite = null!;
    private SpriteRenderer spriteFill = null!;
    private SpriteRenderer? column;
    private Collider coll = null!;
    private Material materialOrigin = null!;
    private BridgeTileEditor? bridgeTileEditor;
    private Vector2 posOrigin;

    public void SetState(bool unlocked)
    {
        // A rise still under way would otherwise go on writing over the pose set below.
        KillAllTweens();
        SetRaised(unlocked);
        // Sunk tiles are drawn towards the parent's origin: one whose raised position is (0, 5)
        // rests at (0, 4.4).
        Transform.LocalPosition = posOrigin * (unlocked ? 1f : 0.88f);
        sprite.Transform.SetScale(unlocked ? 1f : 0.75f);
        sprite.SetAlpha(unlocked ? 1f : AlphaLocked);
        column?.SetAlpha(unlocked ? 1f : AlphaLocked);
    }

    public void Appear(float delay)
    {
        // The collider and material change at once; only the tweens and the ripple wait for the
        // delay.
        SetRaised(true);
        WaterStep(delay);
        KillAllTweens();
        Tween?[] rising =
        [
            Transform.TweenLocalPosition(posOrigin, 1f),
            sprite.TweenAlpha(1f, 1f),
            sprite.Transform.TweenScale(1f, 1f),
            sprite.Transform.TweenLocalY(0f, 1f),
            column?.TweenAlpha(1f, 1f),
        ];
        // A tile without a column leaves a null in the list, which is skipped here.
        foreach (var tween in rising)
            tween?.Eased(FxData.Map.BridgeStepAppear).Delayed(delay).Unscaled();
    }

    protected override void OnCreated()
    {
        sprite = SceneObject.GetComponentNamed<SpriteRenderer>("Sprite", true)!;
        spriteFill = SceneObject.GetComponentNamed<SpriteRenderer>("SpriteFill", true)!;
        column = SceneObject.GetComponentNameStartWith<SpriteRenderer>("Column", true);
        coll = this.Get<Collider>()!;
        bridgeTileEditor = this.Get<BridgeTileEditor>();
        materialOrigin = sprite.Material;
        // This has to be read before the first SetState, which moves the tile away from its
        // authored place.
        posOrigin = Transform.LocalPosition;
        spriteFill.Enabled = !isOnWater;
        spriteFill.Color = waterType == WaterType.Dungeon ? FxData.BridgeFillHoleDungeon : FxData.BridgeFillHole;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;

        Sounds.Play(Sfx.BridgeStep);
        WaterStep(0f);
        // The ship may arrive during the rise, and Give kills the scale tween, so without this the
        // sprite would stay stuck at a partial size.
        sprite.Transform.SetScale(1f);
        Give(FxData.BridgeStepColor, -0.1f, 0.25f, FxData.Map.BridgeStepOnCurve);
    }

    protected override void OnTriggerExit(Collider other)
    {
        // A tile that sinks under the ship also ends the contact, and must not light up again.
        if (other.IsPlayer() && coll.Enabled)
            Give(Color.White, 0f, 0.7f, FxData.Map.BridgeStepOffCurve);
    }

    private void Give(Color color, float height, float duration, Curve ease)
    {
        KillSpriteTweens();
        sprite.TweenColor(color, duration).Eased(ease);
        sprite.Transform.TweenLocalY(height, duration).Eased(ease);
    }

    private void SetRaised(bool raised)
    {
        coll.Enabled = raised;
        if (isOnWater)
            sprite.Material = raised ? materialOrigin : Fx.UnderwaterMaterial;
    }

    private void WaterStep(float delay)
    {
        // A tile without an editor component still makes ripples, as the pattern fails on null.
        // The effect's name is put together from parts: a big tile on dungeon water plays
        // "WaterStepDungeonBig".
        if (isOnWater && bridgeTileEditor is not { LinkToGround: true })
            ParticleMaster.Play($"WaterStep{waterType}{(bridgeTileEditor is { Big: true } ? "Big" : "")}", Transform.Position, delay);
    }

    private void KillSpriteTweens()
    {
        sprite.KillTweens();
        sprite.Transform.KillTweens();
    }

    private void KillAllTweens()
    {
        KillSpriteTweens();
        Tweens.Kill(sprite.Material);
        column?.KillTweens();
        Transform.KillTweens();
    }
}
