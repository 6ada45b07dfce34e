namespace Pipfleet.Game;

// TODO: following the ship and fighting beside it.
public sealed class NpcTinyAlly : ShipBehaviour
{
    public void Appear(float offset)
    {
    }

    public void Disappear(bool withAnimation) => SceneObject.SetActive(false);

    public void TeleportOnPlayer() => Transform.Position = Player.Position;
}
