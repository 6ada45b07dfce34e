/*
 * Sets up one copied icon template for the prompt that owns it. UpdateView places the caption,
 * sorts the renderers, writes the key symbol when a keyboard is in use and starts the looping
 * hint. Which of mouseAnim, stickAnim and button is assigned decides how the hint moves, tried in
 * that order. Hints run on unscaled time, so slow motion doesn't affect them.
 */
namespace Pipfleet.Game;

/// <summary>The picture of one control, with its caption and a looping hint of how to work it.</summary>
public sealed class InputIcon : Component
{
    /// <summary>
    /// The side captions align towards the icon, so longer text grows away from it. A direction
    /// without an entry would throw in UpdateView.
    /// </summary>
    private static readonly Dictionary<Direction, TextSetup> TextSetups = new()
    {
        [Direction.Down] = new(new Vector2(0f, -1.2f), Alignment.Center),
        [Direction.Up] = new(new Vector2(0f, 1.2f), Alignment.Center),
        [Direction.Left] = new(new Vector2(-7f, 0f), Alignment.Right),
        [Direction.Right] = new(new Vector2(7f, 0f), Alignment.Left),
    };

    /// <summary>
    /// From the bound key to the letter shown on an AZERTY keyboard: W is displayed as Z. Keys not
    /// listed keep their name, and the binding itself is untouched.
    /// </summary>
    private static readonly Dictionary<KeyboardInputId, KeyboardInputId> Azerty = new()
    {
        [KeyboardInputId.Semicolon] = KeyboardInputId.M,
        [KeyboardInputId.W] = KeyboardInputId.Z,
        [KeyboardInputId.A] = KeyboardInputId.Q,
        [KeyboardInputId.Q] = KeyboardInputId.A,
    };

    [Authored] private Transform? button;
    [Authored] private Transform? stickAnim;
    [Authored] private SpriteRenderer? mouseAnim;
    [Authored] private Renderer signal = null!;
    [Authored] private Label title = null!;
    [Authored] private Label? keySymbolText;
    [Authored] private Canvas titleMesh = null!;
    [Authored] private Canvas? keySymbolMesh;
    /// <summary>
    /// Each one's scene object must be named after its KeyboardInputId member, as UpArrow, or
    /// SetKeySymbol won't find it.
    /// </summary>
    [Authored] private SpriteRenderer[] keySymbolIcons = [];
    [Authored] private SpriteRenderer[] spritesBotToTop = [];

    public void UpdateView(
        string action, bool withAnimation, bool withText, string overrideText, bool hold, Direction textPos,
        SortingLayer sortingLayer, int sortingOrderBase)
    {
        // By its term, so that the caption follows a change of language while it is shown.
        if (withText)
            title.Term = "InputPrompt/" + (overrideText == "" ? action : overrideText);
        else
            title.Text = "";
        (title.Transform.LocalPosition, title.Align) = TextSetups[textPos];
        signal.SceneObject.SetActive(withAnimation);
        Sort(sortingLayer, sortingOrderBase);
        if (DeviceManager.IsKeyboard)
            SetKeySymbol(InputHelper.GetInputFromAction<KeyboardInputId>(action));
        if (withAnimation)
            Hint(hold)?.Yoyo().Unscaled();
    }

    public void SetKeySymbol(KeyboardInputId symbol)
    {
        // Icons without a symbol label have nothing to write on.
        if (keySymbolText is null)
            return;

        if (UserSettingsData.KeyboardLayout == (int)KeyboardLayoutType.AZERTY)
            symbol = Azerty.GetValueOrDefault(symbol, symbol);
        var name = symbol.ToString();
        // LeftArrow gets an empty label and the sprite of that name; Space gets the label SPACE
        // and no arrow.
        keySymbolText.Text = name.Contains("Arrow") ? "" : name.ToUpperInvariant();
        foreach (var arrow in keySymbolIcons)
            arrow.Enabled = arrow.SceneObject.Name == name;
    }

    protected override void OnCreated() => signal.SceneObject.SetActive(false);

    private void Sort(SortingLayer layer, int baseOrder)
    {
        // Offsets stack the parts: with a base of 100 the signal is at 112, the texts at 108, the
        // arrows at 106 and the sprites from 100 up. A seventh sprite would reach the order of the
        // arrows.
        Place(signal, 12);
        Place(titleMesh, 8);
        Place(keySymbolMesh, 8);
        foreach (var (index, sprite) in spritesBotToTop.Index())
            Place(sprite, index);
        foreach (var arrow in keySymbolIcons)
            Place(arrow, 6);

        void Place(Renderer? renderer, int order)
        {
            renderer?.SortingLayer = layer;
            renderer?.SortingOrder = baseOrder + order;
        }
    }

    private Tween? Hint(bool hold)
    {
        if (mouseAnim is not null)
        {
            // UpdateView may run again in mid-hint, so the old tween is ended and the start value
            // restored; otherwise the new one would swing from wherever the last had stopped.
            mouseAnim.KillTweens();
            mouseAnim.SetAlpha(1f);
            return Tweens.To(() => mouseAnim.Color.A, mouseAnim.SetAlpha, 0f, 0.25f).WithTarget(mouseAnim).Eased(Ease.OutCubic);
        }

        if (stickAnim is not null)
        {
            stickAnim.KillTweens();
            stickAnim.LocalAngle = 30f;
            return stickAnim.TweenLocalAngle(-30f, 0.5f).Eased(Ease.InOutCubic);
        }

        if (button is null)
        {
            Log.Warning($"{this} is null !{SceneObject.Name}");
            return null;
        }

        button.KillTweens();
        button.LocalPosition = button.LocalPosition with { Y = 0f };
        // A hold is hinted by a slow press of one second, a tap by one of a quarter second.
        return hold ? button.TweenLocalY(-0.1f, 1f).Eased(Ease.OutExpo) : button.TweenLocalY(-0.1f, 0.25f);
    }

    private readonly record struct TextSetup(Vector2 Position, Alignment Alignement);
}
