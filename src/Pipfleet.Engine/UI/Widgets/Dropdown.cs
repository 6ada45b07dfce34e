/*
 * Flip opens or closes the list on a click or a submit. Opening copies the template button for
 * each option and links the copies for navigation; choosing one takes the selection back, closes
 * the list and sets the value. The copies live only while the list is open, and closing removes
 * them.
 */
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.UI;

/// <summary>A button that shows one of several texts, and opens a list to choose another from.</summary>
public sealed class Dropdown : Selectable
{
    public Label Caption = null!;

    /// <summary>Inactive until it is opened.</summary>
    public SceneObject List = null!;

    /// <summary>An inactive button with a label, inside the list. It is copied for each option.</summary>
    public Button Item = null!;

    private readonly List<Button> items = [];

    public IReadOnlyList<string> Options { get; private set; } = [];

    public int Value
    {
        get;
        set
        {
            // The inner Max keeps the upper bound at 0 without options, since Math.Clamp throws
            // when it is below the lower one.
            field = Math.Clamp(value, 0, Math.Max(Options.Count - 1, 0));
            Caption.Text = Options.ElementAtOrDefault(field) ?? "";
        }
    }

    public void SetOptions(IEnumerable<string> options)
    {
        // Open items hold indices into the old options, so they go first.
        Close();
        Options = [.. options];
        // Clamps the old choice to the new options and refreshes the caption: 4 becomes 2 when
        // three are left.
        Value = Value;
    }

    public override void OnSubmit() => Flip();

    public override void OnPointerClick(PointerEvent pointer) => Flip();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }

    private void Flip()
    {
        // Closing does not ask for IsAvailable, so an open list can still be shut.
        if (List.ActiveSelf)
            Close();
        else if (IsAvailable)
            Open();
    }

    private void Open()
    {
        items.AddRange(Options.Select(_ => Item.Copy(Item.Transform.Parent)));
        // The copies all exist by now, so each can link to the next. The ends get null for the
        // missing neighbour.
        foreach (var (index, item) in items.Index())
        {
            item.SceneObject.SetActive(true);
            item.GetInChildren<Label>()?.Text = Options[index];
            item.Navigation =
                new(NavigationMode.Explicit, items.ElementAtOrDefault(index - 1), items.ElementAtOrDefault(index + 1));
            item.OnClick = () => Choose(index);
        }

        List.SetActive(true);
        items.ElementAtOrDefault(Value)?.Select();
    }

    private void Choose(int index)
    {
        // Takes the selection back before Close removes the item that may hold it.
        Select();
        Close();
        Value = index;
    }

    private void Close()
    {
        items.ForEach(item => item.SceneObject.Remove());
        items.Clear();
        List.SetActive(false);
    }
}
