/*
 * Hides an enemy and reveals it on a trigger. Initialize hides it with its hit collider off, and
 * StartAction holds the pattern manager and fades the eyes. Then either MiniUpdate's distance
 * check or the Damaged event calls Appear, which shows the enemy, resumes the pattern and plays
 * the effects. Activated and appeared together decide whether a trigger still counts.
 */
namespace Pipfleet.Game;

/// <summary>Passes for scenery, and holds its pattern until the player comes near or hurts it.</summary>
public sealed class AIBusher : MiniBehaviour, IPatternable<AIBusherData>
{
    public SpriteRenderer[] Eyes = [];

    [Authored] private bool useAnimator;
    [Authored] private Type type;

    private Enemy enemy = null!;
    private bool appeared;

    /// <summary>What it hides in. The name, followed by "Appear", is its sound and its particles.</summary>
    public enum Type { Busher, Timber, Jarrer, Junker }

    public AIBusherData? Data { get; set; }
    public bool Activated { get; set; }

    private bool IsLurking => Activated && !appeared;

    /// <summary>
    /// Must run before StartAction when an enemy is used again: while appeared is still true,
    /// IsLurking is false and Appear would not resume the held pattern.
    /// </summary>
    public void Initialize() => Show(false);

    public void StartAction(float properStartTime)
    {
        enemy.PatternManager?.PreventStart();
        foreach (var eye in Eyes)
            eye.Material.SetFloat(BWExtMaterial._Fade, 0f);
        Activated = true;
    }

    public void StopAction() => Activated = false;

    protected override void OnCreated()
    {
        base.OnCreated();
        enemy = this.Get<Enemy>()!;
    }

    protected override void OnGameLocationLoaded() => enemy.Destroyable.Damaged += Appear;

    protected override void MiniUpdate()
    {
        if (IsLurking && Vector2.Distance(Player.Position, Transform.Position) < Data!.DistanceAppear)
            Appear();
    }

    private void Appear()
    {
        // Both triggers can fire for one reveal; the first sets appeared, so the later one does
        // nothing.
        if (!IsLurking)
            return;

        Show(true);
        enemy.PatternManager?.Resume();
        EnemyFx.BusherAppear(enemy, Eyes, type);
    }

    private void Show(bool shown)
    {
        appeared = enemy.ColliderHit.Enabled = shown;
        if (useAnimator)
            enemy.Animator?.Play(shown ? "Appear" : "Hidden");
    }
}
