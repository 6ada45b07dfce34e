/*
 * Shows the state that its wall dictates: a shake per hit, transparency on breaking, and a full
 * reset through SetState. The pose stored at creation is what both shaking and resetting return
 * to.
 */
namespace Pipfleet.Game;

/// <summary>One stone of a breakable wall.</summary>
public sealed class DebrisPiece : MiniBehaviour
{
    private SpriteRenderer sprite = null!;
    private Vector2 posOrigin;
    private Vector2 scaleOrigin;

    public void GetDamaged()
    {
        Transform.KillTweens();
        // Going home first keeps a shake that was cut short from shifting the stone for good.
        Transform.Position = posOrigin;
        Transform.ShakePosition(0.2f, 0.05f, 20);
    }

    public void Vanish() => sprite.SetAlpha(0f);

    public void SetState(bool destroyed)
    {
        Transform.KillTweens();
        sprite.KillTweens();
        // Undoes Vanish, which hides by alpha and leaves the renderer on.
        sprite.SetAlpha(1f);
        sprite.SortingLayer = SortingLayerTable.Block;
        (Transform.Position, Transform.LocalScale, Transform.Angle) = (posOrigin, scaleOrigin, 0f);
        sprite.Enabled = !destroyed;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        sprite = this.Get<SpriteRenderer>()!;
        (posOrigin, scaleOrigin) = (Transform.Position, Transform.LocalScale);
    }
}
