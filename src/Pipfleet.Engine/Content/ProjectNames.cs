using Pipfleet.Engine.Maths;

namespace Pipfleet.Engine.Content;

/// <summary>The names that project.yaml gives to all other content.</summary>
internal sealed class ProjectNames
{
    public string[] layers = ["Default"];
    public string[] sortingLayers = ["Default"];
    public string[] tags = [];
    public Dictionary<string, Color> colors = [];
}
