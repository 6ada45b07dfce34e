/*
 * Assigns modules to the views in the display order and keeps the title and description in step
 * with the selection, which each view's button reports through Selected.
 */
namespace Pipfleet.Game;

/// <summary>The inventory's modules, and the description of the selected one.</summary>
public sealed class ModulesUI : Component
{
    public ModuleView[] ModuleViews => field ??= this.GetAllInChildren<ModuleView>();

    public void UpdateView()
    {
        UpdateInfo();
        // Zip stops at the shorter list, so views beyond the end of the order are not set.
        foreach (var (view, id) in ModuleViews.Zip(PlayerHelper.ModuleUIOrder))
            view.Set(id);
    }

    public void UpdateInfo()
    {
        // Null when something other than a module is selected, which blanks both labels.
        var id = UISelection.Get<ModuleView>()?.Id;
        SceneObject.GetComponentNamed<Label>("ModuleTitle").Text = id is null ? "" : Loc.Get("Inventory/Module/" + id);
        SceneObject.GetComponentNamed<Label>("ModuleDesc").Text = id is null ? "" : Loc.Get("Inventory/ModuleDescription/" + id);
    }

    protected override void OnCreated()
    {
        foreach (var view in ModuleViews)
            view.Button.Reactions.Selected += ShowInfo;
    }

    private void ShowInfo(BWButton button) => UpdateInfo();
}
