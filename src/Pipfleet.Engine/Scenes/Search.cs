/*
 * Walks the scene tree from an object, up through its parents or down through its children, and
 * picks out components that match a type. The members on Component forward to those on
 * SceneObject. A downward search either stops at its first match or gathers the subtree with
 * Collect and filters its components. Unless inactive objects are included, a child whose
 * ActiveSelf is false is skipped with everything below it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Pipfleet.Engine.Scenes;

/// <summary>Finds components by class or interface. Searches are depth first and begin with the object itself.</summary>
public static class Search
{
    extension(SceneObject self)
    {
        /// <summary>The object and its descendants. The object itself is always among them, even when inactive.</summary>
        public List<SceneObject> Subtree(bool includeInactive = false)
        {
            var found = new List<SceneObject>();
            Collect(self, includeInactive, found);
            return found;
        }

        // Tests ActiveSelf, not ActiveInHierarchy, so a search begun below an inactive parent
        // still finds matches.
        public T? GetInChildren<T>(bool includeInactive = false)
            where T : class
        {
            var found = self.Get<T>();
            var children = self.Transform.Children;
            // A match ends the loop, so one deep under the first child wins over one directly on
            // the second.
            for (var i = 0; found is null && i < children.Count; i++)
            {
                if (includeInactive || children[i].SceneObject.ActiveSelf)
                    found = children[i].SceneObject.GetInChildren<T>(includeInactive);
            }

            return found;
        }

        // Climbs until a match or the root, whose null Parent makes the result null. Inactive
        // ancestors count too.
        public T? GetInParent<T>()
            where T : class => self.Get<T>() ?? self.Transform.Parent?.SceneObject.GetInParent<T>();

        public T[] GetAll<T>()
            where T : class => [.. self.Components.OfType<T>()];

        public T[] GetAllInChildren<T>(bool includeInactive = false)
            where T : class => [.. self.Subtree(includeInactive).SelectMany(each => each.Components.OfType<T>())];
    }

    extension(Component self)
    {
        public T? Get<T>()
            where T : class => self.SceneObject.Get<T>();

        public T? GetInChildren<T>(bool includeInactive = false)
            where T : class => self.SceneObject.GetInChildren<T>(includeInactive);

        public T? GetInParent<T>()
            where T : class => self.SceneObject.GetInParent<T>();

        public T[] GetAll<T>()
            where T : class => self.SceneObject.GetAll<T>();

        public T[] GetAllInChildren<T>(bool includeInactive = false)
            where T : class => self.SceneObject.GetAllInChildren<T>(includeInactive);
    }

    /// <summary>Neither null nor removed.</summary>
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsRemoved: false };

    /// <summary>Neither null nor removed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsRemoved: false };

    /// <summary>Every match in every loaded scene. This visits the whole world: keep it off hot paths.</summary>
    public static IEnumerable<T> Everywhere<T>(bool includeInactive = false)
        where T : class =>
        SceneLoader.Loaded
            .SelectMany(scene => scene.Roots.ToArray())
            .Where(root => includeInactive || root.ActiveSelf)
            .SelectMany(root => root.GetAllInChildren<T>(includeInactive));

    /// <summary>
    /// Adds a parent before its children: if A holds B and C, and B holds D, the order is A, B, D,
    /// C.
    /// </summary>
    private static void Collect(SceneObject from, bool includeInactive, List<SceneObject> found)
    {
        found.Add(from);
        foreach (var child in from.Transform.Children)
        {
            if (includeInactive || child.SceneObject.ActiveSelf)
                Collect(child.SceneObject, includeInactive, found);
        }
    }
}
