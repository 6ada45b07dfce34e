namespace Pipfleet.Game;

/// <summary>Gives an emitter the same density whatever the size of its area.</summary>
public sealed class EmissionByShapeSetter : Component
{
    [Authored] private float ratePerUnitCube;

    protected override void OnCreated()
    {
        var emitter = this.Get<ParticleEmitter>()!;
        emitter.Rate = ratePerUnitCube * emitter.Area.X * emitter.Area.Y;
    }
}
