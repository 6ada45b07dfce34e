namespace Pipfleet.Engine.Scenes;

/// <summary>The names of the 32 object layers, set from the project's content at start-up.</summary>
public static class Layers
{
    public static string[] Names { get; set; } = ["Default"];

    /// <summary>The layer's number, or -1.</summary>
    public static int Named(string name) => Array.IndexOf(Names, name);
}
