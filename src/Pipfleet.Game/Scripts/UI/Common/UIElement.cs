namespace Pipfleet.Game;

/// <summary>Remembers where a piece of the interface started, so that animations can always put it back.</summary>
public class UIElement : Component
{
    public UIElement[] Children { get; set; } = [];
    public RectTransform Rect => (RectTransform)Transform;
    public CanvasGroup? CanvasGroup { get; set; }
    public Image? Image { get; set; }
    public Vector2 AnchoredOrigin { get; set; }
    public Vector2 ScaleOrigin { get; set; } = Vector2.One;

    /// <summary>Follows the anchors, so it stays right when the window changes shape.</summary>
    public Vector2 LocalOrigin
    {
        get => Rect.LocalPosition - Rect.AnchoredPosition + AnchoredOrigin;
        set => AnchoredOrigin += value - LocalOrigin;
    }

    public void ResetToOrigin(bool byAnchor = true)
    {
        if (byAnchor)
            Rect.AnchoredPosition = AnchoredOrigin;
        else
            Rect.LocalPosition = LocalOrigin;
        Rect.LocalScale = ScaleOrigin;
    }

    protected override void OnCreated()
    {
        Children = this.GetAllInChildren<UIElement>();
        CanvasGroup = this.Get<CanvasGroup>();
        Image = this.Get<Image>();
        AnchoredOrigin = Rect.AnchoredPosition;
        ScaleOrigin = Rect.LocalScale;
    }
}
