/*
 * Carries the ship from trigger entry to SetDown, with carriesShip marking that span. Entry
 * changes its sorting and physics layers, staying scales it by distance to highestPoint, and exit
 * either sets it down at once or makes it jump. SetDown undoes all of this and must end every
 * route, including a respawn.
 */
namespace Pipfleet.Game;

/// <summary>A ramp over a wall. The ship climbs it from one side and jumps off towards the object's local down.</summary>
public sealed class OneWay : ContactListener
{
    private const float JumpVelocityRatio = 0.35f;

    [Authored] private Transform highestPoint = null!;

    private bool carriesShip;

    protected override void OnCreated() => Player.Restored += OnPlayerRestored;

    protected override void OnRemoved() => Player.Restored -= OnPlayerRestored;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;

        carriesShip = true;
        Player.Instance.SetSortingLayer(SortingLayerTable.ShipsTop);
        Player.Instance.ColliderPhysic.SceneObject.Layer = LayerTable.PlayerOffBlock;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (carriesShip && other.IsPlayer())
            Player.Instance.Transform.SetScale(SlopeScale.At(Vector2.Distance(Player.Position, highestPoint.Position)));
    }

    protected override void OnTriggerExit(Collider other)
    {
        var player = Player.Instance;
        // After a respawn has set the ship down, a late exit must not launch it.
        if (!carriesShip || !other.IsPlayer())
            return;

        // A scale under halfway means it left near the foot, so it backed out and needs no jump.
        if (player.Transform.LocalScale.X < SlopeScale.Halfway || player.Destroyable.IsDestroyed)
        {
            SetDown();
            return;
        }

        player.SetActive(false, false, true);
        // An object at angle 0 pushes towards -90 degrees, and one at 90 pushes towards 0.
        player.Rigid.AddImpulse(Vectors.FromAngle(Transform.Angle - 90f) * FxData.Player.JumpForce);
        Player.View.Jump(JumpVelocityRatio, true).OnComplete(() =>
        {
            Player.View.JumpLand();
            player.SetActive(true, false);
            SetDown();
        });
    }

    private void OnPlayerRestored()
    {
        if (carriesShip)
            SetDown();
    }

    private void SetDown()
    {
        carriesShip = false;
        Player.Instance.Transform.SetScale(1f);
        Player.Instance.SetSortingLayer(SortingLayerTable.Ships);
        Player.Instance.ColliderPhysic.SceneObject.Layer = LayerTable.PlayerPhysic;
    }
}
