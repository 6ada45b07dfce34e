namespace Pipfleet.Engine.Content;

/// <summary>Where something was written.</summary>
public readonly record struct Place(string File, int Line)
{
    public override string ToString() => $"{File}:{Line}";
}
