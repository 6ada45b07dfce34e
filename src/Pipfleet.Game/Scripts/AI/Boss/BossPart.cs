/*
 * Steps a boss piece through its sprites, using State as the index into states. Restore picks the
 * last, whole sprite on load, and ReduceState moves one down and plays the destruction effect;
 * both go through SetState, which keeps sprite, position, collider and shadows in agreement.
 */
namespace Pipfleet.Game;

/// <summary>A piece of a boss that breaks a little more at the end of each phase that names it.</summary>
public sealed class BossPart : MiniBehaviour, IValidated
{
    [Authored] private bool hideShadowOnDestroyed;
    [Authored] private bool deactivateOnDestroy;
    [Authored] private bool fxOnTransform;
    [Authored] private bool dontPlayFxDestroyed;

    /// <summary>From broken to whole.</summary>
    [Authored] private Sprite[] states = [];

    private Vector2? localPosOrigin;

    /// <summary>0 is broken.</summary>
    public int State { get; private set; }

    public int StateCount => states.Length;
    public SpriteRenderer Sprite => this.GetInChildren<SpriteRenderer>(includeInactive: true)!;

    public void Restore() => SetState(states.Length - 1);

    public void ReduceState()
    {
        // Three states go 2, 1, 0 and then stay at 0, though the effect still plays on each call.
        SetState(Math.Max(State - 1, 0));
        var boss = Transform.Parent!.GetInParent<Boss>()!;
        if (!dontPlayFxDestroyed)
            Fx.GetDestroyed(boss.Destroyable, boss, null, targetTransform: fxOnTransform ? Transform : null);
    }

    public IEnumerable<string> Problems() => states.Length == 0 || Sprite is null ? ["a boss part needs a sprite and its states"] : [];

    protected override void OnGameStateLoaded() => Restore();

    private void SetState(int state)
    {
        State = state;
        // The first call stores the present position as home; later calls put the part back there,
        // undoing any shift since.
        Transform.LocalPosition = localPosOrigin ??= Transform.LocalPosition;
        SceneObject.SetActive(state > 0 || !deactivateOnDestroy);
        this.Get<Collider>()?.Enabled = state > 0;
        Sprite.Sprite = states[state];
        Sprite.Color = Color.White;
        // Shadows are searched for under the parent by name: a sprite object called Arm owns those
        // named ArmShadow.
        foreach (var shadow in Transform.Parent!.SceneObject.GetComponentsNamed<SpriteShadow>($"{Sprite.SceneObject.Name}Shadow"))
            shadow.SceneObject.SetActive(state > 0 || !hideShadowOnDestroyed);
    }
}
