namespace Pipfleet.Engine.Content;

public sealed class ScalarNode(string text, Place place, bool quoted = false) : ContentNode(place)
{
    public override string Text => text;

    public override bool IsNull => !quoted && text is "~" or "null";

    /// <summary>A key with nothing after it stands for an empty mapping.</summary>
    public override IReadOnlyList<ContentEntry> Entries => text == "" ? [] : base.Entries;

    /// <summary>The whole value is one parameter, such as "$art".</summary>
    internal bool IsParameter => !quoted && text is ['$', not '{', ..];

    internal override bool HasParameters => IsParameter || text.Contains("${");
}
