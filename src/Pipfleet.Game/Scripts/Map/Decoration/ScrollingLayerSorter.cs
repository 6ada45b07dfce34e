namespace Pipfleet.Game;

/// <summary>Holds the <see cref="ScrollingGroup"/>s of one depth. Its object's name ends with that layer's digit.</summary>
public sealed class ScrollingLayerSorter : Component, IValidated
{
    public int Index => SceneObject.Name[^1] - '0';

    public IEnumerable<string> Problems() => Index is < 0 or > 9 ? ["the name must end with the layer's digit"] : [];
}
