/*
 * Chooses a way to read a node from the wanted type, and recurses through members, items and keys
 * until notations, enums, assets or references end the descent. Read is the entry for a single
 * value; Bind fills an existing object and then validates it. Records come back through Bind, so a
 * nested record is validated before the one that holds it. Failures are gathered per member or
 * item and thrown together at the end of each level. The notation cache is static and shared by
 * all readers, while the origin belongs to one reader.
 */
using System.Collections;
using System.Reflection;
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.Content;

/// <summary>Turns nodes into values of any authorable type. References are looked up from <paramref name="origin"/>.</summary>
internal sealed class ValueReader(ReferenceOrigin? origin)
{
    /// <summary>
    /// Starts from the built-in notations and grows as types are met. A null entry means that the
    /// type was examined and has no notation.
    /// </summary>
    private static readonly Dictionary<Type, Func<ContentNode, object>?> Readers = new(Notations.BuiltIn!);

    public static bool HasNotation(Type type) => NotationOf(type) is not null;

    /// <summary>A mapping is read into <paramref name="current"/>, if there is one, so that its other values stand.</summary>
    public object? Read(ContentNode node, Type type, object? current = null)
    {
        // Tested before Nullable is unwrapped, so a null node gives null for int? but 0 for int.
        if (node.IsNull)
            return type.IsValueType ? Activator.CreateInstance(type) : null;

        type = Nullable.GetUnderlyingType(type) ?? type;
        // The order of these tests matters: a type with its own notation is read by it even if it
        // is also a list or a component.
        if (NotationOf(type) is { } notation)
            return notation(node);
        if (type.IsEnum)
            return Notations.ReadEnum(node, type);
        if (type.IsAssignableTo(typeof(Asset)))
            return ReadAsset(node, type);
        if (type.IsArray || type.IsAssignableTo(typeof(IList)))
            return ReadList(node, type);
        if (type.IsAssignableTo(typeof(IDictionary)))
            return ReadDictionary(node, type);
        // An interface written as a scalar is a reference, but written as a mapping it falls
        // through to ReadRecord, where "class" must name a concrete type.
        if (type == typeof(SceneObject) || type.IsAssignableTo(typeof(Component)) || type.IsInterface && node is ScalarNode)
            return References.Resolve(node, type, origin);
        return ReadRecord(node, type, current);
    }

    /// <summary>Sets the members that the node names, then lets the target judge the result.</summary>
    public void Bind(ContentNode node, object target)
    {
        // Throws if any member failed, so Validate judges only a target whose named members were
        // all set.
        SetMembers(node, target);
        Validate(target, node.Place);
    }

    /// <summary>
    /// Does not validate; a caller that uses it without Bind has to call Validate itself. Members
    /// set before a failure keep their new values.
    /// </summary>
    public void SetMembers(ContentNode node, object target)
    {
        var members = AuthoredMember.Of(target.GetType());
        var errors = new ContentErrors();
        // A list sets members by position: two items fill the first two members and leave the
        // others as they were. Components are excluded and go by entry names.
        if (node is ListNode && target is not Component)
        {
            if (node.Items.Count > members.Length)
                throw node.Error($"a {target.GetType().Name} has only {members.Length} values");
            foreach (var (member, item) in members.Zip(node.Items))
                errors.Attempt(() => Set(member, target, item));
        }
        else
        {
            // ReadRecord has already used "class" to choose the type, so it is not a member here.
            foreach (var entry in node.Entries.Where(entry => entry.Key != "class"))
                errors.Attempt(() => Set(MemberFor(entry, target, members), target, entry.Value));
        }

        errors.ThrowIfAny();
    }

    public static void Validate(object target, Place place)
    {
        // Reports every problem in one exception; a target that is not IValidated passes.
        if (target is IValidated validated && validated.Problems().ToList() is [_, ..] problems)
            throw new ContentException([.. problems.Select(problem => $"{place}: {target}: {problem}")]);
    }

    /// <summary>
    /// An exact spelling wins over one that differs in case, and among equals the last member wins.
    /// </summary>
    private static AuthoredMember MemberFor(ContentEntry entry, object target, AuthoredMember[] members) =>
        members.LastOrDefault(member => member.Name == entry.Key)
        ?? members.LastOrDefault(member => member.Name.Equals(entry.Key, StringComparison.OrdinalIgnoreCase))
        ?? throw entry.Error(
            $"{target.GetType().Name} has no '{entry.Key}'; it has {string.Join(", ", members.Select(member => member.Name))}");

    private static Func<ContentNode, object>? NotationOf(Type type)
    {
        if (Readers.TryGetValue(type, out var reader))
            return reader;

        // The type must implement the contract for itself, not for some other type.
        var contract = type.GetInterfaces().FirstOrDefault(each =>
            each.IsGenericType && each.GetGenericTypeDefinition() == typeof(IContentValue<>) && each.GenericTypeArguments[0] == type);
        var read = contract is null ? null : type.GetInterfaceMap(contract).TargetMethods[0];
        // Without DoNotWrapExceptions, an error from the notation would arrive as a
        // TargetInvocationException, and Set would reword it.
        return Readers[type] = read is null ? null : node => read.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [node], null)!;
    }

    private void Set(AuthoredMember member, object target, ContentNode node)
    {
        try
        {
            // Passing the present value lets a mapping change some of its members and keep the
            // rest. A struct is changed in its box, so the result must be set back even then.
            member.Set(target, Read(node, member.Type, node is ScalarNode ? null : member.Get(target)));
        }
        catch (TargetInvocationException exception)
        {
            throw node.Error($"{member.Name}: {exception.InnerException?.Message}");
        }
    }

    private object ReadAsset(ContentNode node, Type type)
    {
        // Values written in place make a new asset, with no current one to build on.
        if (node is not ScalarNode)
            return ReadRecord(Resources.AssetValues(node), type, null);

        var asset = Resources.Asset(node.Text) ?? throw node.Error($"unknown asset '{node.Text}'");
        return type.IsInstanceOfType(asset) ? asset : throw node.Error($"'{node.Text}' is not a {type.Name}");
    }

    private object ReadList(ContentNode node, Type type)
    {
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var nodes = node.OneOrMany;
        // The item type is known only at run time, so an array is filled first; a list type then
        // needs a constructor that accepts it. The result replaces the old list rather than adding
        // to it.
        var items = Array.CreateInstance(itemType, nodes.Count);
        var errors = new ContentErrors();
        for (var i = 0; i < nodes.Count; i++)
            errors.Attempt(() => items.SetValue(Read(nodes[i], itemType), i));
        errors.ThrowIfAny();
        return type.IsArray ? items : Activator.CreateInstance(type, [items])!;
    }

    private IDictionary ReadDictionary(ContentNode node, Type type)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        var (keyType, valueType) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        var errors = new ContentErrors();
        // Keys go through Read too, so they can be enums or have notations. If two keys read as
        // equal, the later value stays.
        foreach (var (key, value, place) in node.Entries)
            errors.Attempt(() => map[Read(new ScalarNode(key, place, quoted: true), keyType)!] = Read(value, valueType));
        errors.ThrowIfAny();
        return map;
    }

    private object ReadRecord(ContentNode node, Type type, object? current)
    {
        // Naming a class drops the current object, so none of its values carry over.
        if (node is MapNode && node["class"] is { } name)
            (type, current) = (ContentLibrary.TypeNamed(name.Text, type, name.Place), null);
        // Value types need no constructor, and an existing object needs none either, so only a new
        // class instance is checked.
        if (current is null && !type.IsValueType && (type.IsAbstract || type.GetConstructor(Type.EmptyTypes) is null))
            throw node.Error($"a {type.Name} cannot be made from these values; does it need a 'class'?");

        var record = current ?? Activator.CreateInstance(type)!;
        Bind(node, record);
        return record;
    }
}
