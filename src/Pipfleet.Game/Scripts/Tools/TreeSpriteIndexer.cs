namespace Pipfleet.Game;

/// <summary>
/// Gives the parts of the trees below it their drawing order: each kind of part has a band of its own, in which higher
/// trees lie behind lower ones. It sorts when it is created, so no order is ever written into a room.
/// </summary>
public sealed class TreeSpriteIndexer : Component
{
    private static readonly (string Part, int Band, int DarkBand)[] Bands =
        [("Trunk", 0, 2), ("LeafShadow", 1, 5), ("LeafOutline", 3, 6), ("Leaf", 4, 7)];

    [Authored] private int step = 1000;

    /// <summary>Returns the trees from back to front.</summary>
    public Tree[] Sort()
    {
        var used = new int[Bands.Length * 2];
        var trees = this.GetAllInChildren<Tree>(includeInactive: true).OrderByDescending(tree => tree.Transform.Position.Y).ToArray();
        foreach (var tree in trees.Select(tree => new TreeData(tree)))
        {
            tree.Part("TrunkShadow")?.SortingOrder = -1;
            foreach (var (part, ordinary, dark) in Bands)
            {
                var band = tree.IsDark ? dark : ordinary;
                tree.Part(part)?.SortingOrder = band * step + used[band]++;
            }
        }

        return trees;
    }

    protected override void OnCreated() => Sort();

    private readonly record struct TreeData(Tree Tree)
    {
        public bool IsDark => Tree.SceneObject.Name.Contains("Dark");

        public SpriteRenderer? Part(string name) =>
            Array.Find(Tree.GetAllInChildren<SpriteRenderer>(includeInactive: true), sprite => sprite.SceneObject.Name == name);
    }
}
