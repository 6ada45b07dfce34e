namespace Pipfleet.Engine.Scenes;

/// <summary>A scene on its way in. It is built in one frame and comes to life in a later one.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name, bool additive) => (Name, Additive) = (name, additive);

    /// <summary>While false, the built scene waits at a progress of 0.9.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress => IsDone ? 1f : Built is null ? 0f : 0.9f;

    public bool IsDone { get; internal set; }

    internal string Name { get; }

    internal bool Additive { get; }

    internal IReadOnlyList<SceneObject>? Built { get; set; }
}
