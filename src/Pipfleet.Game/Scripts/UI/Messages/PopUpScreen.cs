/*
 * Shows a set of choices as a screen that fades in and reports once when it closes. Open makes it
 * usable, FadeOff blocks input and calls Close when the fade ends, and Close hides it at once.
 * IsOpen therefore stays true during the fade.
 */
namespace Pipfleet.Game;

/// <summary>A choice of three, and a button to confirm it.</summary>
public sealed class PopUpScreen : Component, IScreen
{
    private const float FadeDuration = 0.5f;

    [Authored] private Selectable[] selectables = [];

    public Selectable[] Selectables => selectables;

    public bool IsOpen { get; private set; }

    /// <summary>Called once, at the next close.</summary>
    public Action? OnClosed { get; set; }

    private CanvasGroup Canvas => this.Get<CanvasGroup>()!;

    public void Open()
    {
        IsOpen = true;
        SceneObject.SetActive(true);
        // Ends a FadeOff still under way, whose completion would close the screen again.
        Canvas.KillTweens();
        Canvas.TweenAlpha(1f, FadeDuration).Unscaled();
        Canvas.Interactable = true;
        UISelection.Set(selectables.FirstOrDefault());
    }

    public void Close()
    {
        if (!IsOpen)
            return;

        IsOpen = false;
        SceneObject.SetActive(false);
        // Cleared before the call, so that the callback can set a new one for the next close.
        var closed = OnClosed;
        OnClosed = null;
        closed?.Invoke();
    }

    public void FadeOff()
    {
        UISelection.Unselect();
        Canvas.Interactable = false;
        Canvas.KillTweens();
        Canvas.TweenAlpha(0f, FadeDuration).Unscaled().OnComplete(Close);
    }

    /// <summary>
    /// FindIndex gives -1 when no toggle is on, which Max turns into the first choice.
    /// </summary>
    public int GetSelectionIndex() => Math.Max(Array.FindIndex(selectables, each => each is Toggle { IsOn: true }), 0);

    /// <summary>An index that names none of the three, as a damaged preference file may hold, stands for the first.</summary>
    public void SetToggleAndSelectionState(int index)
    {
        if (index < 0 || index >= Math.Min(selectables.Length, 3))
            index = 0;

        UISelection.Set(selectables[index]);
        // Toggles are numbered among themselves, so they must stand before other selectables for
        // both indexes to agree.
        foreach (var (i, toggle) in selectables.OfType<Toggle>().Index())
            toggle.IsOn = i == index;
    }

    public void SetControlMode(int mode) => DeviceManager.SetControlMode(mode);

    public void SetControllerType(string type) => DeviceManager.SetController(type);
}
