namespace Pipfleet.Game;

public static class EnemySight
{
    /// <summary>Alive and on or about the screen. One that is fighting may stray much further before it is let go.</summary>
    public static bool IsAliveAndInView(this Enemy enemy) =>
        !enemy.Destroyable.IsDestroyed
        && CameraManager.Camera.Include(enemy.Transform, enemy.Size + (enemy.Active ? EnemyData.DisengageMargin : 0f));
}
