/*
 * Hits arrive through CheckCollision or GetDamaged, lower hpCurr and end in GetDestroyed, which a
 * touch by the player can also reach directly. SetCut keeps IsDestroyed, the colliders and the two
 * sets of sprites in step, so state changes should go through it. Restore is the single way back
 * to a whole plant, used at creation, at respawn and by the delayed Regrow.
 */
namespace Pipfleet.Game;

/// <summary>A plant that shots cut down to a stump. It counts hits, not damage, and is whole again at every respawn.</summary>
public sealed class PlantDestroyable : BaseDestroyable
{
    private const float HitInterval = 0.12f;
    private const float RegrowthDelay = 10f;
    private const float SeedlingScale = 0.01f;

    [Authored] private PlantType type;
    [Authored] private string sfxDamaged = "";
    [Authored] private string sfxDamagedBis = "";
    [Authored] private string sfxDestroyed = "";
    [Authored] private string sfxDestroyedBis = "";
    [Authored] private bool destroyedOnTouch;
    [Authored] private bool growBack;
    [Authored] private bool dropEnergy;
    [Authored] private float hpMax = 1f;
    [Authored] private bool preventDestructionByEnemy;

    private List<SpriteRenderer> spritesCut = [];
    private SpriteRenderer[] allSprites = [];
    private Collider[] colliders = [];
    private Tween? tweenDelayGrowBack;
    private float hpCurr;
    private float lastDamagedTime;

    /// <summary>A plant that one hit cannot cut shows its hits too.</summary>
    public IEnumerable<string> ParticleIds => hpMax > 1f ? [Particle("Destroyed"), Particle("Damaged")] : [Particle("Destroyed")];

    /// <summary>
    /// Used only when growBack is set, so such a plant needs at least one sprite, and the first
    /// found is the one that grows.
    /// </summary>
    private Transform Crown => allSprites[0].Transform;

    public override void CheckCollision(SceneObject incomingGo, float damage, Vector2 contact, bool triggerFx = true)
    {
        var tag = incomingGo.Tag;
        // The incoming damage is ignored: a hit costs 1, or DamageCoefSuperEmission for a super
        // emission. With preventDestructionByEnemy set, all other tags are turned away.
        if (tag is TagTable.PlayerEmission or TagTable.PlayerEmissionSuper || !preventDestructionByEnemy)
            GetDamaged(tag == TagTable.PlayerEmissionSuper ? DamageCoefSuperEmission : 1f, tag, contact, triggerFx);
    }

    public override void GetDamaged(
        float damage, string? damagerTag = null, Vector2 contact = default, bool triggerFx = true, bool byPassModuleCheck = false)
    {
        // Hits too close to the last counted one are dropped whole: of hits at 0, 0.05 and 0.13
        // seconds after a first strike at 0, the middle one is lost.
        if (Time.Now - lastDamagedTime < HitInterval)
            return;

        hpCurr -= damage;
        lastDamagedTime = Time.Now;
        if (hpCurr <= 0f)
        {
            GetDestroyed(damagerTag);
            return;
        }

        Transform.LocalScale = new Vector2(1.1f, 0.9f);
        Transform.TweenScale(1f, 0.1f);
        PlayEffects(sfxDamaged, sfxDamagedBis, "Damaged");
    }

    public override void GetDestroyed(string? damagerTag = null)
    {
        // Stops a second call from repeating the effects, the energy and the regrowth timer.
        if (IsDestroyed)
            return;

        SetCut(true);
        PlayEffects(sfxDestroyed, sfxDestroyedBis, "Destroyed");
        if (growBack)
        {
            // Ends a growth still in progress, as a regrowing plant can be cut again before it
            // reaches full size.
            Crown.KillTweens();
            Crown.SetScale(SeedlingScale);
            tweenDelayGrowBack = Tweens.After(RegrowthDelay, Regrow);
        }

        if (dropEnergy)
            Player.Energy.Restore(0.3f);
    }

    public void Restore()
    {
        hpCurr = hpMax;
        // Without this, a respawn during the delay would leave a regrowth pending, and the whole
        // plant would shrink and grow again.
        tweenDelayGrowBack?.Kill();
        tweenDelayGrowBack = null;
        if (growBack)
        {
            Crown.KillTweens();
            Crown.SetScale(1f);
        }

        SetCut(false);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        allSprites = this.GetAllInChildren<SpriteRenderer>();
        spritesCut = SceneObject.GetComponentsNamed<SpriteRenderer>("SpriteCut", true);
        colliders = this.GetAllInChildren<Collider>();

        // A plant whose location loads in mid-game has seen no respawn yet.
        Restore();
    }

    protected override void OnPlayerRestored() => Restore();

    protected override void OnTriggerEnter(Collider other)
    {
        if (destroyedOnTouch && other.IsPlayer())
            GetDestroyed();
    }

    private void Regrow()
    {
        Restore();
        // From() makes the seedling scale the start and the current scale the end, so Restore must
        // have set the crown to 1 first. Colliders are already on during the growth.
        Crown.TweenScale(SeedlingScale, 4f).From().Eased(Ease.OutBack);
    }

    private void SetCut(bool cut)
    {
        IsDestroyed = cut;
        foreach (var collider in colliders)
            collider.Enabled = !cut;
        foreach (var sprite in allSprites)
            sprite.Enabled = !cut;
        // Must come after allSprites, which may hold the stumps too and would switch them the
        // other way.
        foreach (var stump in spritesCut)
            stump.Enabled = cut;
    }

    private void PlayEffects(string sound, string secondSound, string happening)
    {
        Sounds.Play3D(sound, Transform);
        if (secondSound != "")
            Sounds.Play(secondSound);
        ParticleMaster.Play(Particle(happening), Transform.Position);
    }

    private string Particle(string happening) => $"Plant{type}{happening}";
}
