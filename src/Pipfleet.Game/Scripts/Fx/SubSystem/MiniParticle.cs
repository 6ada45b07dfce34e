/*
 * Carries one pooled explosion piece from launch to its end. ResetItem clears what the last use
 * left behind, then Pop places and launches the piece. From then on OnFrame and OnBounced watch
 * for old age or sinking, and both lead to End, which either fades the piece by one step or brings
 * it to rest. A fade finishes in Recycle, while a piece at rest stays active and raises
 * AutoCollected for a listener to act on.
 */
namespace Pipfleet.Game;

/// <summary>A piece thrown out of an explosion. Debris fades away; a collectable piece comes to rest and asks to be collected.</summary>
public sealed class MiniParticle : Component, IPoolable
{
    private const float FadeAwaySpeed = 2f;
    private const float DurationRandRatio = 0.2f;
    private const float SmallestScale = 0.8f;
    private const float FarthestFromPlayer = 50f;

    [Authored] private Sprite[] sprites = [];
    [Authored] private Couple explosionForce;
    [Authored] private Couple bounceForce;
    [Authored] private float bounceCoef;

    /// <summary>-1 never ends by age.</summary>
    [Authored] private float duration;
    [Authored] private bool fadeAway;

    private Rigidbody rigid = null!;
    private SpriteRenderer sprite = null!;
    private Collider coll = null!;
    private Bounce bounce = null!;
    private SpriteRenderer shadow = null!;
    private Vector2 shadowScaleOrigin;
    private float shadowAlphaOrigin;
    private float timeAlive;
    private float durationRand;
    private bool bouncedOnce;

    public event IPoolable.ItemRecycled? Recycled;

    /// <summary>Raised once for each pop of a collectable piece.</summary>
    public event Action? AutoCollected;

    /// <param name="size">Picks the sprite; -1 keeps the present one.</param>
    public void Pop(Vector2 pos, float coefExplosion = 1f, float coefBounce = 1f, int size = -1)
    {
        Transform.Position = pos;
        timeAlive = 0f;
        // A duration of 10 gives a life between 8 and 12, so pieces thrown together do not all end
        // at once.
        durationRand = duration * Rng.Range(1f - DurationRandRatio, 1f + DurationRandRatio);
        if (size >= 0 && size < sprites.Length)
        {
            sprite.Sprite = sprites[size];
            // Size 0 keeps the shadow's first scale and size 2 triples it.
            shadow.Transform.LocalScale = shadowScaleOrigin * (size + 1);
        }

        bounce.StartBounce(bounceForce.Rand * coefBounce, bounceCoef);
        rigid.Simulated = true;
        Enabled = true;
        rigid.AddImpulse(explosionForce.Rand * Maths.RandVector2 * coefExplosion);
    }

    /// <summary>Leaves the piece where it is, for something else to move.</summary>
    public void Stop()
    {
        rigid.Simulated = false;
        bounce.Enabled = false;
        Enabled = false;
    }

    public IPoolable ResetItem()
    {
        bouncedOnce = false;
        coll.Enabled = true;
        Transform.LocalScale = Vector2.One;
        sprite.Color = sprite.Color.WithAlpha(1f);
        shadow.Color = shadow.Color.WithAlpha(shadowAlphaOrigin);
        return this;
    }

    public void Recycle()
    {
        SceneObject.SetActive(false);
        Recycled?.Invoke(this);
    }

    protected override void OnCreated()
    {
        rigid = this.Get<Rigidbody>()!;
        sprite = this.GetInChildren<SpriteRenderer>()!;
        coll = this.Get<Collider>()!;
        bounce = this.GetInChildren<Bounce>()!;
        Enabled = false;
        shadow = SceneObject.GetComponentNamed<SpriteRenderer>("Shadow")!;
        // Pop and Fade overwrite the shadow's scale and alpha, so both are kept here and later
        // uses start from them without compounding.
        shadowScaleOrigin = shadow.Transform.LocalScale;
        shadowAlphaOrigin = shadow.Color.A;
        bounce.Bounced += OnBounced;
    }

    protected override void OnFrame()
    {
        if (!GameManager.InGame || EndIfSunk())
            return;

        if (duration == -1f)
            Enabled = false;
        else if (Player.Instance.Active && (timeAlive += BWTime.DeltaTime) >= durationRand)
            End();
    }

    private void OnBounced()
    {
        bouncedOnce = true;
        EndIfSunk();
    }

    private bool EndIfSunk()
    {
        // Until the first bounce the piece counts as airborne, so it can fly over a hole or water.
        if (!bouncedOnce || !coll.IsTouchingLayers(LayerMaskTable.Hole | LayerMaskTable.Water))
            return false;

        rigid.Velocity = Vector2.Zero;
        End();
        return true;
    }

    private void End()
    {
        // Debris past its age returns here each frame for another step. Stop clears Simulated,
        // which limits coming to rest to once per pop.
        if (fadeAway)
            Fade();
        else if (rigid.Simulated)
            ComeToRest();
    }

    private void ComeToRest()
    {
        if (Vector2.Distance(Transform.Position, Player.Position) > FarthestFromPlayer)
            Transform.Position = Player.Position;
        sprite.SortingLayer = SortingLayerTable.Particles1;
        Stop();
        AutoCollected?.Invoke();
    }

    private void Fade()
    {
        // Alpha drops by 2 per second, so a full fade takes half a second, while scale loses 0.2
        // and goes from 1 to about 0.8.
        var lost = FadeAwaySpeed * BWTime.DeltaTime;
        coll.Enabled = false;
        if (Transform.LocalScale.X > SmallestScale)
            Transform.LocalScale -= new Vector2(0.2f * lost);
        sprite.Color = sprite.Color.WithAlpha(sprite.Color.A - lost);
        // The shadow may start fainter than the sprite and reach zero first, hence the floor.
        shadow.Color = shadow.Color.WithAlpha(MathF.Max(shadow.Color.A - lost, 0f));
        if (sprite.Color.A <= 0f)
            Recycle();
    }
}
