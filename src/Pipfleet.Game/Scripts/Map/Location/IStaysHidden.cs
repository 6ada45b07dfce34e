namespace Pipfleet.Game;

/// <summary>Something whose object must stay off, for now, when its location or the camera's approach switches content on.</summary>
public interface IStaysHidden
{
    bool StaysHidden { get; }
}
