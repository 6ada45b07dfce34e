namespace Pipfleet.Game;

public interface IScreen
{
    SceneObject SceneObject { get; }

    bool IsOpen { get; }

    void Open();

    /// <summary>Does nothing when the screen is not open.</summary>
    void Close();
}
