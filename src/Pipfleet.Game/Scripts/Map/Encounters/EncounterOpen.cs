namespace Pipfleet.Game;

/// <summary>Enemies that stand in the world, wake when they are seen and sleep again when left behind. Never saved.</summary>
public sealed class EncounterOpen : Encounter
{
    /// <summary>They all wake together, instead of one by one as they come into view.</summary>
    [Authored] private bool enemyLinked = true;

    /// <summary>They are not even seen while they sleep.</summary>
    [Authored] private bool fullyDeactivateEnemies;

    private bool running;
    private Enemy[] enemies = [];
    private Collider? trigger;

    public void End()
    {
        running = PreventDeactivation = false;
        foreach (var enemy in enemies)
            enemy.SetActive(false, fullyDeactivateEnemies);
    }

    public void Restore()
    {
        foreach (var enemy in enemies)
            enemy.AIRestorable.Restore(true);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        enemies = this.GetAllInChildren<Enemy>(includeInactive: true);
        trigger = SceneObject.GetComponentNamed<Collider>("EncounterTrigger");
    }

    protected override void OnGameStateLoaded() => End();

    protected override void OnPlayerRestored() => End();

    protected override void MiniUpdate()
    {
        if (GameManager.BuildSettings.DebugMode && PlayerInputs.HoldDebugDezoom)
            return;

        var touching = Player.Instance.ColliderPhysic.IsTouching(trigger);
        if (touching || Array.Exists(enemies, EnemySight.IsAliveAndInView))
        {
            Wake(all: !running && (touching || enemyLinked));
            running = PreventDeactivation = true;
        }
        else if (running)
            Disengage();
    }

    private void Wake(bool all)
    {
        foreach (var enemy in enemies)
        {
            if (!enemy.Active && !enemy.Destroyable.IsDestroyed && (all || (!enemyLinked && enemy.IsAliveAndInView())))
                enemy.SetActive(true, fullyDeactivateEnemies);
        }
    }

    private void Disengage()
    {
        End();
        foreach (var enemy in enemies.Where(enemy => enemy.PreservePattern))
            enemy.AIRestorable.RestoreTransform();
    }
}
