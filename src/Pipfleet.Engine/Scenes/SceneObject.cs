namespace Pipfleet.Engine.Scenes;

/// <summary>A named node of a scene: a pose, components and children.</summary>
public sealed class SceneObject
{
    public const string Untagged = "Untagged";

    // Callbacks may rearrange the hierarchy, so their receivers are listed first. Nested calls stack on top.
    private static readonly List<Component> Receivers = [];

    private readonly List<Component> components = [];
    private Scene? rootOf;

    /// <summary>Makes an active object at the root of the main scene.</summary>
    public SceneObject(string name, Transform? transform = null)
        : this(name, transform ?? new Transform(), null) => Enter(SceneLoader.Main);

    /// <summary>Makes an object that stays dormant until its root enters a scene. Templates never do.</summary>
    internal SceneObject(string name, Transform transform, Transform? parent)
    {
        Name = name;
        Transform = transform;
        Attach(transform);
        transform.Link(parent);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            for (var i = 0; i < components.Count; i++)
                components[i].Call(Callback.LayerChanged);
        }
    }

    public Transform Transform { get; }

    public IReadOnlyList<Component> Components => components;

    public bool ActiveSelf { get; internal set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    public bool IsRemoved { get; private set; }

    /// <summary>Null for a template.</summary>
    public Scene? Scene => Transform.Root.SceneObject.rootOf;

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        Refresh();
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds a component that the caller has already set up.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        Attach(component);
        component.Reconcile();
        return component;
    }

    /// <summary>The first component of that class or interface on this object.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>Ends the object and its descendants at once.</summary>
    public void Remove()
    {
        if (IsRemoved)
            return;

        IsRemoved = true;
        Refresh();
        foreach (var component in components.ToArray())
            component.End();
        foreach (var child in Transform.Children.ToArray())
            child.SceneObject.Remove();
        LeaveRoots();
        Transform.Link(null);
    }

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.SceneObject}/{Name}" : Name;

    internal void Attach(Component component)
    {
        component.SceneObject = this;
        components.Add(component);
    }

    internal void Detach(Component component) => components.Remove(component);

    internal void Enter(Scene scene)
    {
        JoinRoots(scene);
        Refresh();
    }

    internal void JoinRoots(Scene scene)
    {
        rootOf = scene;
        scene.RootList.Add(this);
    }

    internal void Rehome(Transform? parent)
    {
        var scene = Scene;
        LeaveRoots();
        Transform.Link(parent);
        if (parent is null && scene is not null)
            JoinRoots(scene);
    }

    internal void AnnounceNewParent()
    {
        CallSubtree(Callback.ParentChanged);
        Refresh();
    }

    /// <summary>Brings <see cref="ActiveInHierarchy"/> up to date below this object, then tells the components.</summary>
    internal void Refresh()
    {
        var first = Receivers.Count;
        Propagate(Transform.Parent?.SceneObject.ActiveInHierarchy ?? rootOf is not null);
        for (int i = first, end = Receivers.Count; i < end; i++)
            Receivers[i].Reconcile();
        Receivers.RemoveRange(first, Receivers.Count - first);
    }

    private void Propagate(bool parentIsActive)
    {
        var active = parentIsActive && ActiveSelf && !IsRemoved;
        if (active == ActiveInHierarchy)
            return;

        ActiveInHierarchy = active;
        Receivers.AddRange(components);
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.Propagate(active);
    }

    private void CallSubtree(Callback callback)
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Call(callback);
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.CallSubtree(callback);
    }

    private void LeaveRoots()
    {
        rootOf?.RootList.Remove(this);
        rootOf = null;
    }
}
