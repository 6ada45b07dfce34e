using Pipfleet.Engine.Content;

namespace Pipfleet.Tools.Checks;

/// <summary>A rule that content must keep. Implementing this is all it takes to add one.</summary>
public interface ICheck
{
    void Run(BuiltContent content, ContentErrors errors);
}
