/*
 * Searches below an object run through Parts, which walks the subtree, tests each object and drops
 * those without the component; GetComponentNamedInParent climbs towards the root instead. Other
 * methods push a layer, a tag, a name or an enabled state down the hierarchy.
 */
namespace Pipfleet.Game;

/// <summary>
/// Finds an object's parts by name. Searches are depth first from the object itself and pass over namesakes that lack
/// the component. The single forms are typed for parts that content must supply, but do give null when there is none.
/// </summary>
public static class BWExtSceneObject
{
    extension(SceneObject go)
    {
        public T GetComponentCheck<T>()
            where T : class
        {
            // A missing component is logged but still returned as null, so the caller has to be
            // ready for it.
            var component = go.Get<T>();
            if (component is null)
                Log.Error($"Expected to find component of type {typeof(T).FullName} but found none", go);
            return component!;
        }

        // Parts is lazy, so the walk ends at the first match.
        public T GetComponentNamed<T>(string name, bool includeInactive = true)
            where T : class => go.Parts<T>(includeInactive, part => part.Name == name).FirstOrDefault()!;

        // Builds the full list and then takes its head, so the whole subtree is walked even when
        // the first object matches.
        public T GetComponentNameStartWith<T>(string startWith, bool includeInactive = true)
            where T : class => go.GetComponentsNameStartWith<T>(startWith, includeInactive).FirstOrDefault()!;

        public T GetComponentNamedInParent<T>(string name, bool includeInactive = true)
            where T : class
        {
            // An object with the right name but without the component counts as no match, and the
            // climb goes on.
            var own = go.Name == name && (includeInactive || go.ActiveInHierarchy) ? go.Get<T>() : null;
            // At the root there is no parent, which ends the recursion with null.
            return own ?? go.Transform.Parent?.SceneObject.GetComponentNamedInParent<T>(name, includeInactive)!;
        }

        public List<T> GetComponentsNamed<T>(string name, bool includeInactive = true)
            where T : class => [.. go.Parts<T>(includeInactive, part => part.Name == name)];

        // The comparison is ordinal, so case matters and the device's language does not.
        public List<T> GetComponentsNameStartWith<T>(string startWith, bool includeInactive = true)
            where T : class => [.. go.Parts<T>(includeInactive, part => part.Name.StartsWith(startWith, StringComparison.Ordinal))];

        public List<T> GetComponentsNameContain<T>(string contain, bool includeInactive = true)
            where T : class => [.. go.Parts<T>(includeInactive, part => part.Name.Contains(contain))];

        public T[] GetComponentsInChildrenWithTag<T>(string pTag)
            where T : class => [.. go.Parts<T>(includeInactive: true, part => part.Tag == pTag)];

        public void SetLayer(int layer, bool recursively = true)
        {
            // Inactive descendants are changed too; without recursion the list holds just the
            // object itself.
            foreach (var part in recursively ? go.Subtree(includeInactive: true) : [go])
                part.Layer = layer;
        }

        public void SetTag(string tag, bool recursively = true)
        {
            foreach (var part in recursively ? go.Subtree(includeInactive: true) : [go])
                part.Tag = tag;
        }

        /// <summary>Numbers the objects that carry the type, from 0. True if any name changed.</summary>
        public bool RenameChidren(Type type, string newName)
        {
            var changed = false;
            // Numbers count only the components that pass the type test, so others leave no gaps:
            // three matches for "Slot" become Slot0, Slot1 and Slot2.
            foreach (var (number, component) in go.GetAllInChildren<Component>(true).Where(type.IsInstanceOfType).Index())
            {
                // Compared before the name is overwritten, and gathered with |= so that a later
                // unchanged name cannot undo an earlier true.
                changed |= component.SceneObject.Name != newName + number;
                component.SceneObject.Name = newName + number;
            }

            return changed;
        }

        /// <summary>The layers that a layer meets; -1 stands for the object's own.</summary>
        public LayerMask GetCollisionMask(int pLayer = -1) => LayerMatrix.MaskOf(pLayer == -1 ? go.Layer : pLayer);

        // Unlike SetLayer and SetTag, this does not ask for inactive objects.
        public void SetCollisionRecursively(bool enabled) => go.GetAllInChildren<Collider>().SetAllEnable(enabled);

        public void SetVisualRecursively(bool enabled) => go.GetAllInChildren<Renderer>().SetAllEnable(enabled);

        // Activity is tested here as well as handed to Subtree, so an inactive starting object is
        // also held back. OfType then removes the nulls from objects that lack the component.
        private IEnumerable<T> Parts<T>(bool includeInactive, Func<SceneObject, bool> matches)
            where T : class =>
            go.Subtree(includeInactive)
                .Where(part => (includeInactive || part.ActiveInHierarchy) && matches(part))
                .Select(part => part.Get<T>())
                .OfType<T>();
    }
}
