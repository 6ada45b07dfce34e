/*
 * Moves its object under newParent once, when the component starts.
 */
namespace Pipfleet.Game;

public class ChangeParentOnStart : Component
{
    public Transform? newParent;

    protected override void OnStarted() => Transform.SetParent(newParent);
}
