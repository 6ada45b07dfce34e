/*
 * Runs one pop-up from fade-in to its return to the pool. ResetItem makes the object active and
 * visible, then Set fills it and starts the tweens, whose completion calls Recycle. Set must come
 * after ResetItem, which would otherwise undo the zero alpha the fade starts from. Both movements
 * are relative and nothing here restores the position, so whoever takes an item must place it.
 */
namespace Pipfleet.Game;

/// <summary>A pooled text with an icon that floats up and fades.</summary>
public sealed class TextPop : MiniBehaviour, IPoolable
{
    [Authored] private float fadeInDuration;
    [Authored] private float fadeOutDuration;
    [Authored] private float stayDuration;
    [Authored] private float moveUpDuration;
    [Authored] private float moveY;
    [Authored] private Curve? curve;

    private SpriteRenderer sprite = null!;
    private Label text = null!;

    public event IPoolable.ItemRecycled? Recycled;

    public TextPop Set(string message, Sprite? icon)
    {
        (text.Text, sprite.Sprite) = (message, icon);
        text.Alpha = 0f;
        sprite.SetAlpha(0f);
        // Bound to this object so that KillTweens in Recycle can find it.
        Tweens.Sequence().WithTarget(this)
            .Append(text.TweenAlpha(1f, fadeInDuration))
            .Join(sprite.TweenAlpha(1f, fadeInDuration))
            .Join(Transform.TweenY(moveY, moveUpDuration).Relative().Eased(curve))
            .AppendInterval(stayDuration)
            .Append(Transform.TweenY(-0.15f, fadeOutDuration).Relative().Eased(curve))
            .Join(sprite.TweenAlpha(0f, fadeOutDuration))
            .Join(text.TweenAlpha(0f, fadeOutDuration))
            .OnComplete(Recycle);
        return this;
    }

    public IPoolable ResetItem()
    {
        SceneObject.SetActive(true);
        sprite.Color = Color.White;
        text.Alpha = 1f;
        return this;
    }

    public void Recycle()
    {
        // Recycle is public and may come before the sequence ends; killing it first stops it from
        // moving or recycling an item already back in the pool.
        this.KillTweens();
        SceneObject.SetActive(false);
        Recycled?.Invoke(this);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        sprite = this.GetInChildren<SpriteRenderer>()!;
        text = this.GetInChildren<Label>()!;
    }
}
