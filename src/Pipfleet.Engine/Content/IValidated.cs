namespace Pipfleet.Engine.Content;

/// <summary>A component, asset or record that can tell whether its authored values make sense.</summary>
public interface IValidated
{
    /// <summary>Asked when content loads, before anything is created. Each answer is an error at the author's line.</summary>
    IEnumerable<string> Problems();
}
