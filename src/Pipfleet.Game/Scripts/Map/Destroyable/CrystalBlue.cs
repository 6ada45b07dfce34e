namespace Pipfleet.Game;

/// <summary>A crystal that sheds energy at every hit.</summary>
public sealed class CrystalBlue : Component
{
    private Destroyable destroyable = null!;

    protected override void OnCreated()
    {
        destroyable = this.Get<Destroyable>()!;
        destroyable.Damaged += () => DropManager.Pop(Drop.Type.CrystalEnergy, Transform.Position, 1);
    }
}
