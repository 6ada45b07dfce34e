/*
 * Shows one module's icon and lets its button be used only while the player owns the module; Set
 * assigns the module and then refreshes through UpdateView.
 */
namespace Pipfleet.Game;

public sealed class ModuleView : Component
{
    public Modules Id { get; private set; }

    public BWButton Button => this.Get<BWButton>()!;

    private Image Icon => field ??= SceneObject.GetComponentNamed<Image>("Icon");

    public void Set(Modules id)
    {
        Id = id;
        Icon.Sprite = SpriteData.ModulesIcons.GetValueOrDefault(id);
        UpdateView();
    }

    public void UpdateView()
    {
        Icon.Enabled = PlayerHelper.HasModule(Id);
        Button.SetInteractable(Icon.Enabled);
    }
}
