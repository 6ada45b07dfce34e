namespace Pipfleet.Engine.Scenes;

/// <summary>A place in the drawing order; lower ones are drawn first.</summary>
public readonly record struct SortingLayer(int Index)
{
    /// <summary>The names in drawing order, set from the project's content at start-up.</summary>
    public static string[] Names { get; set; } = ["Default"];

    public string Name => Names[Index];

    /// <summary>The layer of that name, or the first layer if there is none.</summary>
    public static SortingLayer Named(string name) => new(Math.Max(Array.IndexOf(Names, name), 0));

    public override string ToString() => Name;
}
