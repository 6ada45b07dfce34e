using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.Content;

/// <summary>The object on which a reference is written, and the roots of the scene or template around it.</summary>
internal sealed record ReferenceOrigin(SceneObject Owner, IReadOnlyList<SceneObject> Roots);
