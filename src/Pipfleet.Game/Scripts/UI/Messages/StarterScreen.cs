/*
 * Plays a timed notice and holds its button back until the texts have been typed. OnCreated makes
 * the canvas transparent and deaf to input, and Open starts one unscaled sequence that ends in
 * OfferButton. Close works only after Open, since the object may be active while IsOpen is still
 * false.
 */
namespace Pipfleet.Game;

/// <summary>A first-start notice that types three texts and then offers its button.</summary>
public sealed class StarterScreen : Component, IScreen
{
    [Authored] private CanvasGroup canvas = null!;
    [Authored] private CanvasGroup footer = null!;
    [Authored] private BWButton buttonOk = null!;
    [Authored] private Label msgText1 = null!;
    [Authored] private Label msgText2 = null!;
    [Authored] private Label msgText3 = null!;

    public bool IsOpen { get; private set; }

    public void Open()
    {
        IsOpen = true;
        SceneObject.SetActive(true);
        // Hidden for the whole sequence: 0.35 + 1 + 5.5 + 2 + 0.4 + 0.7 = 9.95 seconds.
        buttonOk.SceneObject.SetActive(false);
        canvas.SceneObject.SetActive(true);
        canvas.Interactable = canvas.BlocksRaycasts = true;
        Tweens.Sequence().Unscaled()
            .Append(canvas.TweenAlpha(1f, 0.35f))
            .Append(msgText1.TweenText(msgText1.Text, 1f).Eased(Ease.OutExpo))
            .Append(msgText2.TweenText(msgText2.Text, 5.5f).Eased(Ease.Linear))
            .Append(msgText3.TweenText(msgText3.Text, 2f).Eased(Ease.OutExpo))
            .Append(footer.TweenAlpha(1f, 0.4f))
            .AppendInterval(0.7f)
            .AppendCallback(OfferButton);
    }

    public void Close()
    {
        if (!IsOpen)
            return;

        IsOpen = false;
        SceneObject.SetActive(false);
    }

    protected override void OnCreated()
    {
        canvas.Alpha = footer.Alpha = 0f;
        canvas.Interactable = canvas.BlocksRaycasts = false;
        SceneObject.SetActive(!GameManager.Instance.SkipTitle);
    }

    private void OfferButton()
    {
        // Activated first, so that the selection lands on a button that is showing.
        buttonOk.SceneObject.SetActive(true);
        UISelection.Set(buttonOk);
    }
}
