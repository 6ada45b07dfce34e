/*
 * Recognises the player by the tag on the collider's scene object.
 */
namespace Pipfleet.Game;

public static class PlayerContact
{
    public static bool IsPlayer(this Collider collider) => collider.SceneObject.Tag == TagTable.Player;
}
