/*
 * Holds a list of options and shows the chosen one as text or as an icon. SetOptions fills the
 * list and SetValue must follow, as it is what clamps the index, redraws, greys the arrows and
 * raises ValueChanged. Scroll and sideways moves go through SetValue too. The arrows are buttons
 * of their own, whose hover and use are handed back to the picker.
 */
namespace Pipfleet.Game;

/// <summary>Picks one of a list of options with left and right.</summary>
public sealed class ScrollingSelection : Selectable
{
    private readonly List<string> options = [];

    [Authored] private DisplayMode displayMode;
    [Authored] private Sprite[] icons = [];
    [Authored] private BWButton? arrowLeft;
    [Authored] private BWButton? arrowRight;
    [Authored] private bool isLanguages;
    private bool lookUpLocalization;

    public event Action<ScrollingSelection>? ValueChanged;

    public WidgetReactions<ScrollingSelection> Reactions => field ??= new(this) { StaysLitUnderPointer = true };

    protected override ISelectableObserver Observer => Reactions;

    public enum DisplayMode { Text, Image }

    public int Value { get; private set; }

    public bool PointerOn => Reactions.PointerOn;

    /// <summary>
    /// Focus on an arrow counts as focus on the picker.
    /// </summary>
    public override bool IsSelected => base.IsSelected || arrowLeft?.IsSelected == true || arrowRight?.IsSelected == true;

    private Label ValueText => field ??= SceneObject.GetComponentNamed<Label>("Value");

    /// <summary>
    /// False for the language picker when the platform configuration says IsCN; scrolling is then
    /// ignored and both arrows are greyed.
    /// </summary>
    private bool Scrolls => !(isLanguages && PlatformConfig.Current.IsCN);

    private IEnumerable<BWButton> Arrows => new[] { arrowLeft, arrowRight }.OfType<BWButton>();

    public void SetOptions(bool lookUpLocalization, IEnumerable<string> texts)
    {
        // Replaces the list but not what is on screen, which stays until the next SetValue.
        this.lookUpLocalization = lookUpLocalization;
        options.Clear();
        options.AddRange(texts);
    }

    public void SetValue(int value)
    {
        // With three options, 5 becomes 2 and -1 becomes 0. The list must not be empty, because
        // Math.Clamp throws when its maximum is -1.
        Value = Math.Clamp(value, 0, options.Count - 1);
        var showsText = displayMode == DisplayMode.Text;
        ValueText.Text = showsText ? options[Value] : "";
        if (showsText && lookUpLocalization)
            ValueText.Term = options[Value];

        if (SceneObject.GetComponentNamed<Image>("Icon") is { } icon)
        {
            // In image mode the icons run parallel to the options, so there must be one for each
            // index.
            icon.Sprite = showsText ? null : icons[Value];
            icon.Enabled = !showsText;
            icon.SetNativeSize();
        }

        // The list does not go round, so an arrow with nothing beyond it is greyed.
        arrowLeft?.SetInteractable(Scrolls && Value > 0);
        arrowRight?.SetInteractable(Scrolls && Value < options.Count - 1);
        // Raised even if the clamp left the value unchanged, so handlers must bear repeats.
        ValueChanged?.Invoke(this);
    }

    public void Scroll(bool right)
    {
        if (!Scrolls)
            return;

        Sounds.Play(Sfx.UITick);
        SetValue(Value + (right ? 1 : -1));
    }

    public override void OnMove(MoveDirection direction)
    {
        if (!IsInteractable)
            return;

        base.OnMove(direction);
        if (direction is MoveDirection.Left or MoveDirection.Right)
            Scroll(direction == MoveDirection.Right);
    }

    protected override void OnCreated()
    {
        // The arrows are part of the row: the pointer on one is on the picker, and a click leaves the keys working it.
        foreach (var arrow in Arrows)
        {
            arrow.Reactions.HoverOwner = Reactions;
            arrow.Reactions.Used += _ => UISelection.SetOnDesktop(this);
        }
    }
}
