/*
 * Listens to the Destroyable beside it and, if dropXp is set, turns its destruction into
 * experience priced by size.
 */
namespace Pipfleet.Game;

/// <summary>A growth of glass that may break into experience.</summary>
public sealed class CrystalDestroyable : Component, ISizable
{
    [Authored] private bool dropXp;
    [Authored] private Size size;

    public Destroyable Destroyable { get; private set; } = null!;

    public int Size => (int)size + 1;

    protected override void OnCreated()
    {
        Destroyable = this.Get<Destroyable>()!;
        if (dropXp)
            Destroyable.Destroyed += DropXp;
    }

    /// <summary>
    /// The table is indexed by the raw enum value, one less than the Size property.
    /// </summary>
    private void DropXp() =>
        DropManager.CrystalXp(PlayerData.DestroyableCrystalValue[(int)size], Transform.Position, size == Game.Size.Small ? 3 : 4);
}
