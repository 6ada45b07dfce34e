using Pipfleet.Engine.Content;

namespace Pipfleet.Bake.Sound;

/// <summary>The name of a recipe or a score, which remembers where it was written in case there is none.</summary>
public sealed class RecipeName(ContentNode node) : IContentValue<RecipeName>
{
    public string Text { get; } = node.Text;

    public static RecipeName Read(ContentNode node) => new(node);

    public ContentException Error(string message) => node.Error(message);
}
