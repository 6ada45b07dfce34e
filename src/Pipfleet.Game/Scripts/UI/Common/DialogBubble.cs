/*
 * Shows, moves and hides one offer card. Pop fills in the card, switches on the frame updates and
 * grows it from a tiny scale; PopOut stops the updates, shrinks it and then deactivates the
 * object. In between, OnFrame eases the structure to the side away from the ship. Pop needs the
 * scale and OnFrame the offset that OnCreated stored.
 */
namespace Pipfleet.Game;

/// <summary>The card that shows a character's offer. It keeps to the side of its anchor that is away from the ship.</summary>
public sealed class DialogBubble : Component
{
    private const float TinyScale = 0.01f;

    [Authored] private Transform structure = null!;
    [Authored] private SpriteRenderer icon = null!;
    [Authored] private SpriteRenderer lockpad = null!;
    [Authored] private SpriteRenderer arrowUp = null!;
    [Authored] private SpriteRenderer arrowDown = null!;

    /// <summary>Each is named after its currency.</summary>
    [Authored] private SpriteRenderer[] currencyIcon = [];

    [Authored] private Label title = null!;
    [Authored] private Label desc = null!;
    [Authored] private Label amount = null!;
    [Authored] private Label questionMark = null!;

    private SpriteRenderer? currCurrencyIcon;
    private float scaleOrigin;
    private Vector2 offsetOrigin;
    private Vector2 popOffset;
    private Vector2 smoothOffsetVelocity;

    /// <summary>A price of -1 is not shown.</summary>
    public void Pop(
        ItemType type, string heading, string description, Sprite? picture, int price, Currency currency,
        Vector2 position, Vector2 offset, bool locked)
    {
        SceneObject.SetActive(true);
        (Transform.Position, popOffset, Enabled) = (position, offset, true);
        (title.Text, desc.Text, icon.Sprite) = (heading, description, picture);

        var isRiddle = type is ItemType.LoreTablet or ItemType.MapFragment;
        // Riddle items and locked offers hide their price too, not just a price of -1.
        amount.Text = price == -1 || locked || isRiddle ? "" : price.Str();
        lockpad.Enabled = locked;
        questionMark.Enabled = isRiddle;
        // Stays null when locked or when no icon bears the currency's name; the loop then hides
        // every icon.
        currCurrencyIcon = locked ? null : Array.Find(currencyIcon, each => each.SceneObject.Name == currency.Str());
        foreach (var each in currencyIcon)
            each.Enabled = each == currCurrencyIcon;

        // A PopOut still shrinking must end first, or it would fight the growth and deactivate the
        // card.
        Transform.KillTweens();
        Transform.SetScale(TinyScale);
        Transform.TweenScale(scaleOrigin, 0.65f).Eased(FxData.Curve.Smooth);
    }

    /// <summary>Goes on the clock, not game time, so that it leaves too when a sale stops the game to show its ware.</summary>
    public void PopOut()
    {
        Enabled = false;
        Transform.KillTweens();
        Transform.TweenScale(TinyScale, 0.15f).Eased(Ease.OutSine).Unscaled().OnComplete(() => SceneObject.SetActive(false));
    }

    /// <summary>
    /// The refusal plays on what stands in the way: the lock, or the price and its currency icon,
    /// which is null if none matched.
    /// </summary>
    public void TradeDenied(bool locked)
    {
        if (locked)
            UIAnimation.Denied(sprite: lockpad);
        else
            UIAnimation.Denied(value: amount, sprite: currCurrencyIcon, playSound: false);
    }

    protected override void OnCreated() => (scaleOrigin, offsetOrigin) = (Transform.LocalScale.X, structure.LocalPosition);

    protected override void OnFrame()
    {
        var shipIsAbove = Player.Position.Y > Transform.Position.Y;
        // Only the height is mirrored: offsets summing to (1, 3) become (1, -3) while the ship is
        // above. At equal heights the ship counts as below.
        var target = (offsetOrigin + popOffset) * new Vector2(1f, shipIsAbove ? -1f : 1f);
        structure.LocalPosition = Vectors.SmoothDamp(structure.LocalPosition, target, ref smoothOffsetVelocity, 0.11f, Time.Delta);
        (arrowUp.Enabled, arrowDown.Enabled) = (shipIsAbove, !shipIsAbove);
    }
}
