/*
 * Plays a sound when the player's surface handler reports a fall while the player is within this
 * object's box. The subscription begins once the location has loaded, so removal allows for a
 * handler that was never set.
 */
namespace Pipfleet.Game;

/// <summary>A small joke for a ship that falls inside this box.</summary>
public sealed class SoundTriggerOof : MiniBehaviour
{
    private BoxCollider? coll;
    private SurfaceHandler? surface;

    protected override void OnGameLocationLoaded()
    {
        base.OnGameLocationLoaded();
        coll = SceneObject.Get<BoxCollider>();
        surface = Player.Instance.SurfaceHandler;
        surface.Fallen += OnFallen;
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        surface?.Fallen -= OnFallen;
    }

    private void OnFallen()
    {
        if (coll is not null && coll.Bounds.Contains(Player.Position))
            Sounds.Play(Sfx.MemeOof);
    }
}
