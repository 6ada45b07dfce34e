using System.Globalization;

namespace Pipfleet.Engine.Content;

/// <summary>A piece of a content file. Asking for a shape that it does not have is an error at its place.</summary>
public abstract class ContentNode(Place place)
{
    public Place Place => place;

    /// <summary>Written as "~" or "null".</summary>
    public virtual bool IsNull => false;

    public virtual string Text => throw Error("expected a single value");

    public virtual IReadOnlyList<ContentNode> Items => throw Error("expected a list");

    public virtual IReadOnlyList<ContentEntry> Entries => throw Error("expected names with values");

    /// <summary>The items of a list, or the node alone.</summary>
    public IReadOnlyList<ContentNode> OneOrMany => this is ListNode ? Items : [this];

    public float Number =>
        float.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && !float.IsNaN(number)
            ? number
            : throw Error($"'{Text}' is not a number");

    internal abstract bool HasParameters { get; }

    public ContentNode? this[string key] => Entries.FirstOrDefault(entry => entry.Key == key)?.Value;

    /// <summary>Reads the node by the ordinary rules. There are no objects here for it to refer to.</summary>
    public T As<T>() => (T)new ValueReader(null).Read(this, typeof(T))!;

    public ContentException Error(string message) => new(place, message);
}
