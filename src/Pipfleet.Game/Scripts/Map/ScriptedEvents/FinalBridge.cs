/*
 * Unlock makes the bridge solid and saves it at once, then plays two phases of four seconds: spray
 * and shaking, then Rise, which scales and fades the sprites in. UpdateState sets the finished or
 * the sunken look directly, as a load needs. Once the dungeon is destroyed, the object is switched
 * off whatever the lock says.
 */
namespace Pipfleet.Game;

/// <summary>The bridge to the last dungeon. It rises when unlocked and is gone once the dungeon has fallen.</summary>
public sealed class FinalBridge : Lock, IStaysHidden
{
    private const float SunkenScale = 0.85f;
    private const float PhaseDuration = 4f;

    [Authored] private ParticleEmitter[] particles = [];

    private SpriteRenderer[] sprites = [];
    private SpriteRenderer sprite = null!;
    private Collider bridgeCollider = null!;
    private Vector2 origin;

    public bool StaysHidden => WorldState.Get("Dungeon5Destroyed");

    public override void Unlock()
    {
        bridgeCollider.Enabled = true;
        // Saved before the show, so leaving during the eight seconds does not lose the bridge.
        SaveUnlockedState();
        foreach (var spray in particles)
            spray.Play();
        CameraFx.ShakePos(PhaseDuration, 0.05f, 50);
        Sounds.Play(Sfx.FinalBridgeAppear);
        // Runs in real time, so a frozen game does not hold it up, and a load cancels it.
        Tweens.After(PhaseDuration, Rise, unscaled: true).WithId(Fx.ToKillOnLoad);
    }

    public override void UpdateState()
    {
        SceneObject.SetActive(!StaysHidden);
        sprite.Transform.SetScale(Unlocked ? 1f : SunkenScale);
        bridgeCollider.Enabled = Unlocked;
        foreach (var part in sprites)
            part.SetAlpha(Unlocked ? 1f : 0f);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        sprites = this.GetAllInChildren<SpriteRenderer>(includeInactive: true);
        sprite = SceneObject.GetComponentNamed<SpriteRenderer>("Sprite");
        bridgeCollider = this.Get<Collider>()!;
        origin = Transform.LocalPosition;
    }

    protected override void OnGameStateLoaded()
    {
        // UpdateState scales only the sprite. Position and scale of the bridge itself are put back
        // here, so a change such as Sink makes does not carry over.
        UpdateState();
        (Transform.LocalPosition, Transform.LocalScale) = (origin, Vector2.One);
    }

    private void Rise()
    {
        Sounds.Play(Sfx.BridgeAppear, pitch: 0.55f);
        Sounds.Play(Sfx.JunkerMoveLong, pitch: 0.75f);
        CameraFx.ShakePos(PhaseDuration, 0.2f, 50);
        sprite.Transform.TweenScale(1f, PhaseDuration).Eased(Ease.OutSine).Unscaled();
        foreach (var part in sprites)
        {
            // Ends a fade still running on the material, which would compete with the new one for
            // the alpha.
            Tweens.Kill(part.Material);
            part.TweenAlpha(1f, PhaseDuration).Unscaled();
        }
    }
}
