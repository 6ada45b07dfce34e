using Pipfleet.Engine.Content;
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.Animation;

/// <summary>What an <see cref="Animator"/> does in one state.</summary>
public sealed class AnimationClip : Asset, IValidated
{
    /// <param name="At">The moment, as a share of the clip.</param>
    /// <param name="Call">A method without arguments, on a component of the animator's object or of one above or below it.</param>
    public record struct Event(float At, string Call);

    public float Duration = 1f;
    public bool Loop;

    /// <summary>The state that follows. Without one, a clip that does not loop holds its last pose.</summary>
    public string? Next;

    /// <summary>By the path of the part below the animator; "." is the animator's own object.</summary>
    public Dictionary<string, AnimationTrack> Tracks = [];
    public Event[] Events = [];

    public IEnumerable<string> Problems() => Duration > 0f ? [] : ["a clip must last longer than 0 s"];
}
