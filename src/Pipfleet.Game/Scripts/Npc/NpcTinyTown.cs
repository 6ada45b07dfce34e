/*
 * Shows or hides a small character according to saved progress, and greets the ship when touched.
 * StaysHidden holds the rule, and UpdateState applies it to the object and its sound after a load,
 * when NpcTiny.Freed is raised, and at the end of the intro farewell. MiniUpdate matches the wing
 * beat to the movement and watches for the moment when the intro character has to go.
 */
namespace Pipfleet.Game;

/// <summary>A spirit at home. It bears the name of its racer, and so shows up when that race is won.</summary>
public sealed class NpcTinyTown : ShipBehaviour, IStaysHidden
{
    [Authored] private NpcIds id = NpcIds.Tiny;
    [Authored] private float coefFlapWings = 1f;
    [Authored] private bool forceFreedom;
    [Authored] private bool preventInteraction;
    [Authored] private bool forIntroOnly;
    [Authored] private bool giveHp;

    private SoundLoopPlayer soundFly = null!;
    private Animator? animator;
    private Vector2 previousPos;
    private bool justHit;

    public ParticleEmitter? ParticleDisappear { get; private set; }
    public FireflyMovement FireflyMove { get; private set; } = null!;
    public Vector2 OriginLocalPos { get; private set; }
    public float OriginEulerAngle { get; private set; }

    /// <summary>The spirit that keeps the ship company in its glass, which no race frees.</summary>
    public bool ForIntroOnly => forIntroOnly;

    /// <summary>
    /// The saved flag is looked up by the scene object's name, so renaming the object changes which
    /// flag it obeys.
    /// </summary>
    public bool Freed => forceFreedom || WorldState.Get(SceneObject.Name);

    /// <summary>
    /// The intro character ignores Freed and is shown only while the player is crystalized.
    /// </summary>
    public bool StaysHidden => !(forIntroOnly ? PlayerState.Crystalized : Freed);

    public void UpdateState()
    {
        Enabled = !StaysHidden;
        SceneObject.SetActive(Enabled);
        soundFly.SetActive(Enabled);
        if (Enabled)
            NpcFx.Wobble(Tweenable, id);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        (OriginLocalPos, OriginEulerAngle) = (Transform.LocalPosition, Transform.LocalAngle);
        ParticleDisappear = SceneObject.GetComponentNamed<ParticleEmitter>("TinySpiritDisappear");
        FireflyMove = this.Get<FireflyMovement>()!;
        soundFly = this.Get<SoundLoopPlayer>()!;
        animator = this.GetInChildren<Animator>();
        // With forceFreedom set, Freed is true whatever has been saved, so the event would have
        // nothing to tell it.
        if (!forceFreedom)
            NpcTiny.Freed += UpdateState;
    }

    protected override void OnGameLocationLoaded() => Fx.AddShipFx(this);

    protected override void OnGameStateLoaded()
    {
        FireflyMove.Enabled = true;
        UpdateState();
        Fx.ShipDissolveIn(this, 0.5f);
        justHit = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // After a greeting justHit blocks further contacts for 2.5 seconds, so brushing in and out
        // cannot repeat the greeting or the hit points.
        if (!other.IsPlayer() || preventInteraction || justHit)
            return;

        if (giveHp)
            DropManager.MissingHp(Transform.Position);
        Transform.SetScale(1f);
        NpcFx.Greet(Transform, id);
        justHit = true;
        Tweens.After(2.5f, () => justHit = false);
    }

    protected override void MiniUpdate()
    {
        if (Fx.EarthQuakeActive)
            SceneObject.SetActive(false);
        // Uses the distance moved since the last frame: 0.1 with a coefficient of 1 gives 0.25.
        // The added 0.15 keeps the wings beating at rest.
        animator?.Speed = Vector2.Distance(Transform.Position, previousPos) * coefFlapWings + 0.15f;
        previousPos = Transform.Position;
        if (!forIntroOnly || PlayerState.Crystalized)
            return;

        // Switched off at once so that the farewell starts a single time. Three seconds later
        // UpdateState finds StaysHidden true and hides the object.
        Enabled = false;
        NpcFx.TinyNpcDisappear(this, ParticleDisappear);
        Tweens.After(3f, UpdateState).WithId(Fx.ToKillOnLoad);
    }
}
