/*
 * Starts its parade when the player is restored: OnPlayerRestored moves the ship and enemies
 * aside, then Announce and Present call each other through delayed calls, one enemy at a time. The
 * delays are unscaled, so they ignore the time scale. Past the last index the chain stops and
 * leaves the last enemy in view.
 */
namespace Pipfleet.Game;

/// <summary>Sends the ship out of the picture and parades the enemies below it through its centre, for recorded clips.</summary>
public sealed class GifActivator : MiniBehaviour
{
    private static readonly Vector2 Offstage = new(50f, 0f);
    private static readonly Vector2 Wings = new(20f, 0f);

    [Authored] private float interval;
    [Authored] private SceneObject? template;

    private GifRotation[] enemies = [];

    protected override void OnPlayerRestored()
    {
        Player.Instance.Transform.Position += Offstage;
        enemies = this.GetAllInChildren<GifRotation>(includeInactive: true);
        foreach (var enemy in enemies)
        {
            enemy.Get<Enemy>()?.SetActive(true, setActiveGo: true);
            enemy.Transform.Position += Wings;
        }

        // Ends a parade still running from an earlier restore, or two chains would move the same
        // enemies.
        this.KillTweens();
        Tweens.After(1f, () => Announce(0), unscaled: true).WithTarget(this);
    }

    private void Announce(int index)
    {
        template?.SetActive(false);
        if (index < enemies.Length)
            Tweens.After(interval, () => Present(index), unscaled: true).WithTarget(this);
    }

    private void Present(int index)
    {
        enemies[index].Transform.LocalPosition = Vector2.Zero;
        if (index > 0)
            enemies[index - 1].Transform.Position -= Offstage;
        Announce(index + 1);
    }
}
