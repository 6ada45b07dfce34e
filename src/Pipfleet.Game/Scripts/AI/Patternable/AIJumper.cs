/*
 * Runs a hop as a tween on the enemy's body, and swaps its collision layer, sorting layer and hit
 * collider for the time in the air. StartAction sets the airborne state and starts the tween,
 * whose completion calls Land; Land restores the ground state through StopAction and then picks
 * water or ground effects. StopAction also serves to cut a hop short.
 */
namespace Pipfleet.Game;

/// <summary>A hop: in the air the enemy cannot be hit, and only walls stop it.</summary>
public sealed class AIJumper : MiniBehaviour, IPatternable<AIJumperData>
{
    private const float TopScale = 1.35f;

    private Collider? surfaceSensor;
    private Tween? jump;

    public AIJumperData? Data { get; set; }
    public bool Activated { get; set; }
    public Enemy Enemy { get; private set; } = null!;
    public bool OnWater => surfaceSensor?.IsTouchingLayers(LayerMaskTable.Water) == true;

    // The shadows stay on the ground while the body rises.
    public void Initialize() => Enemy.Shadows.ForEach(shadow => shadow.TransformTracked = Transform);

    public void StartAction(float properStartTime)
    {
        SetAirborne(true);
        // Half the time goes up and half down, so 0.6 seconds gives 0.3 each way.
        var (body, half) = (Enemy.Tweenable, Data!.JumpDuration / 2f);
        jump = Tweens.Sequence()
            .Append(body.TweenLocalX(Data.JumpHeight, half).Eased(Ease.OutSine))
            .Join(body.TweenScale(TopScale, half).Eased(Ease.OutSine))
            .Append(body.TweenLocalX(0f, half).Eased(Ease.InSine))
            .Join(body.TweenScale(1f, half).Eased(Ease.InSine))
            .InPhysicsStep()
            .OnComplete(Land);
    }

    public void StopAction()
    {
        SetAirborne(false);
        // A hop cut short leaves the body part-way, so scale and offset are put back by hand.
        Enemy.Tweenable.SetScale(1f);
        Enemy.Tweenable.SetLocalX(0f);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        surfaceSensor = SceneObject.GetComponentNamed<Collider>("SurfaceSensor");
        Enemy = this.Get<Enemy>()!;
    }

    protected override void OnGameStateLoaded() => StopAction();

    protected override void OnPlayerRestored() => StopAction();

    private void SetAirborne(bool airborne)
    {
        // Otherwise the completion of an earlier hop could still call Land in the middle of a new
        // one.
        jump?.Kill();
        Enemy.ColliderPhysic.SceneObject.Layer = airborne ? LayerTable.OnlyBlockCollision : LayerTable.EnemySolid;
        Enemy.SetSortingLayer(airborne ? SortingLayerTable.ShipsTop : SortingLayerTable.Enemy);
        Enemy.ColliderHit.Enabled = !airborne;
    }

    private void Land()
    {
        StopAction();
        // Without a surface sensor OnWater is false, and the landing counts as dry ground.
        if (OnWater)
        {
            ParticleMaster.Play(Particles.SpitterAppear, Transform.Position)?.SetScale(Enemy.Size);
            Sounds.Play3D(Sfx.WaterLand, Transform);
            return;
        }

        EnemyFx.Puff(Particles.SmokePoof.Str(), Enemy);
        Sounds.Play3D(Sfx.JumpLand, Transform);
        Sounds.Play3D(Enemy.Size == 3 ? Sfx.FroggerBigLand : Sfx.FroggerLand, Transform);
    }
}
