namespace Pipfleet.Game;

/// <summary>Keeps the sprites below it in order of height, so that the lowest is drawn in front.</summary>
public class ChildrenSpriteSorterRuntime : Component
{
    public string onlyNamed = "";

    private SpriteRenderer[] sprites = [];

    protected override void OnCreated() => sprites = this.GetAllInChildren<SpriteRenderer>(includeInactive: true);

    protected override void OnFrame()
    {
        foreach (var (rank, sprite) in sprites.OrderByDescending(sprite => sprite.Transform.Position.Y).Index())
        {
            if (onlyNamed == "" || onlyNamed == sprite.SceneObject.Name)
                sprite.SortingOrder = rank;
        }
    }
}
