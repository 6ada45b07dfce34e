/*
 * Duplicates an object tree in two passes. The first makes blank objects and components of the
 * same types and notes which copy stands for which original. The second fills in the authored
 * members, by which time each reference inside the tree has a counterpart to turn to. The copy is
 * then linked to its parent and posed before it enters the main scene or is refreshed. One Copier
 * holds the state of one such copy.
 */
using System.Collections;
using System.Runtime.CompilerServices;
using Pipfleet.Engine.Maths;

namespace Pipfleet.Engine.Scenes;

/// <summary>
/// Copies templates and live objects with their authored members. References into the original point into the copy;
/// references to anything else, and to assets, are kept.
/// </summary>
public static class Copying
{
    /// <summary>Without a position or an angle, which are in world space, the copy keeps the original's local pose.</summary>
    public static SceneObject Copy(this SceneObject original, Transform? parent = null, Vector2? position = null, float? angle = null)
    {
        var copy = new Copier().Copy(original, parent);
        // World-space values depend on the parent, so they are set after the link, and before the
        // copy enters a scene or is refreshed.
        if (position is { } place)
            copy.Transform.Position = place;
        if (angle is { } turn)
            copy.Transform.Angle = turn;

        if (parent is null)
            copy.Enter(SceneLoader.Main);
        else
            copy.Refresh();
        return copy;
    }

    /// <summary>Copies the component's whole object and returns the component's counterpart.</summary>
    public static T Copy<T>(this T original, Transform? parent = null, Vector2? position = null, float? angle = null)
        where T : Component
    {
        // Counts the components ahead of this one, so the third gets index 2. The copy attaches
        // its components in the same order, which makes the index valid there too.
        var index = original.SceneObject.Components.TakeWhile(component => component != original).Count();
        return (T)original.SceneObject.Copy(parent, position, angle).Components[index];
    }

    private sealed class Copier
    {
        private readonly Dictionary<object, object> counterparts = new(ReferenceEqualityComparer.Instance);
        /// <summary>
        /// Filled by Blank, transforms included, and read once the whole structure stands.
        /// </summary>
        private readonly List<(Component Original, Component Copy)> components = [];

        public SceneObject Copy(SceneObject original, Transform? parent)
        {
            var copy = CopyStructure(original, null);
            foreach (var (from, to) in components)
                CopyMembers(from, to);
            copy.Transform.Link(parent);
            return copy;
        }

        private SceneObject CopyStructure(SceneObject original, Transform? parent)
        {
            var (from, to) = (original.Transform, (Transform)Blank(original.Transform));
            var copy = new SceneObject(original.Name, to, parent)
            {
                Tag = original.Tag,
                Layer = original.Layer,
                ActiveSelf = original.ActiveSelf,
            };
            (to.LocalPosition, to.LocalAngle, to.LocalScale) = (from.LocalPosition, from.LocalAngle, from.LocalScale);
            (to.LocalTilt, to.LocalZ) = (from.LocalTilt, from.LocalZ);
            counterparts[original] = copy;

            // The first component is the transform, which was made blank above and handed to the
            // new object.
            foreach (var component in original.Components.Skip(1))
                copy.Attach(Blank(component));
            foreach (var child in from.Children)
                CopyStructure(child.SceneObject, to);
            return copy;
        }

        private Component Blank(Component original)
        {
            var copy = (Component)Activator.CreateInstance(original.GetType())!;
            counterparts[original] = copy;
            components.Add((original, copy));
            return copy;
        }

        /// <summary>
        /// Returns the target because a struct is filled inside its box, and the caller needs that
        /// box back.
        /// </summary>
        private object CopyMembers(object from, object to)
        {
            foreach (var member in AuthoredMember.Of(from.GetType()))
                member.Set(to, CopyValue(member.Get(from)));
            return to;
        }

        private object? CopyValue(object? value)
        {
            switch (value)
            {
                case null or string or Enum or Asset or Curve or Gradient or Delegate:
                    return value;
                case SceneObject or Component:
                    // A component that refers to its own child gets the copied child; a reference
                    // to an object outside the tree finds no counterpart and stays.
                    return counterparts.GetValueOrDefault(value, value);
                case Array array:
                    // Arrays are also ILists but have no parameterless constructor, so this case
                    // must come first. The clone supplies the element type and length, then each
                    // item is replaced by its copy.
                    var items = (Array)array.Clone();
                    for (var i = 0; i < items.Length; i++)
                        items.SetValue(CopyValue(array.GetValue(i)), i);
                    return items;
                case IList list:
                    var listCopy = (IList)Activator.CreateInstance(list.GetType())!;
                    foreach (var item in list)
                        listCopy.Add(CopyValue(item));
                    return listCopy;
                case IDictionary map:
                    var mapCopy = (IDictionary)Activator.CreateInstance(map.GetType())!;
                    // Keys are carried over as they are; only the values are copied.
                    foreach (DictionaryEntry entry in map)
                        mapCopy[entry.Key] = CopyValue(entry.Value);
                    return mapCopy;
                case ValueType:
                    // GetObjectValue makes a new box, so setting members by reflection leaves the
                    // original's value alone. Fields that are not authored come along with the
                    // box.
                    return value.GetType().IsPrimitive ? value : CopyMembers(value, RuntimeHelpers.GetObjectValue(value));
                default:
                    // A class that cannot be made blank is taken to be unchanging, and is shared.
                    var blank = value.GetType().GetConstructor(Type.EmptyTypes)?.Invoke(null);
                    return blank is null ? value : CopyMembers(value, blank);
            }
        }
    }
}
