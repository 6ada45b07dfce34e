/*
 * Carries the ship from one burrow to its partner in three chained steps: the trigger freezes the
 * player and plays the entry animation, Travel moves the faded-out ship across, and Surface plays
 * the exit and gives control back. Each step starts from the completion callback of the one
 * before, so the player stays inactive and without a physics collider until the last has run. Both
 * burrows' sprites stay on the raised sorting layer for the same span.
 */
namespace Pipfleet.Game;

/// <summary>A burrow that carries the ship underground to its partner in the same location.</summary>
public sealed class Tunnel : ContactListener
{
    private const float UnitsPerSecond = 25f;

    /// <summary>The way the ship flies to go in.</summary>
    [Authored] private Vector4D direction;

    [Authored] private Tunnel? destination;
    [Authored] private float durationCoef = 1f;

    public Transform EntryPoint { get; private set; } = null!;
    public SpriteRenderer Sprite { get; private set; } = null!;
    public Vector2 Direction => direction.DirectionFromEnum();
    public Tunnel? Destination => destination;

    /// <summary>
    /// One Direction vector back from the burrow, against the way in, so the ship emerges on the
    /// side it would enter from.
    /// </summary>
    private Vector2 ExitPoint => Transform.Position - Direction;

    protected override void OnCreated()
    {
        EntryPoint = SceneObject.GetComponentNamed<Transform>("EntryPoint", true)!;
        Sprite = this.GetInChildren<SpriteRenderer>()!;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (destination is not { } exit)
            return;

        var player = Player.Instance;
        player.SetActive(false, true);
        player.ColliderPhysic.Enabled = false;
        Sprite.SortingLayer = exit.Sprite.SortingLayer = SortingLayerTable.TunnelTop;
        Player.View.TransitionEnter(EntryPoint.Position, Direction, FxData.Transition.DurationEnterTunnel, false)
            .OnComplete(() => Travel(exit));
    }

    private void Travel(Tunnel exit)
    {
        Player.Instance.ShipSetFade(0f);
        var distance = Vector2.Distance(Transform.Position, exit.Transform.Position);
        // The clamp comes before the coefficient: 100 units would take 4 seconds and are cut to 3,
        // and a durationCoef of 0.5 then gives 1.5.
        var duration = Scalar.Clamp(distance / UnitsPerSecond, 1f, 3f) * durationCoef;
        // The tween ends three of this burrow's Direction vectors short of the exit point; Surface
        // then sets the exact position.
        Player.Instance.Transform.TweenPosition(exit.ExitPoint - 3f * Direction, duration)
            .Eased(Ease.Linear)
            .Unscaled()
            .OnComplete(() => Surface(exit));
    }

    private void Surface(Tunnel exit)
    {
        var player = Player.Instance;
        Sounds.Play(Sfx.TunnelUp);
        player.ShipSetFade(1f);
        // Direction points into the partner, so its negation turns the ship outwards.
        player.SetPos(exit.ExitPoint, -exit.Direction, forceCam: false);
        Player.View.TransitionExitTunnel(exit).OnComplete(() =>
        {
            Sprite.SortingLayer = exit.Sprite.SortingLayer = SortingLayerTable.Ground;
            player.ColliderPhysic.Enabled = true;
            player.SetActive(true, true);
        });
    }
}
