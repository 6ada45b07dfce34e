/*
 * Sets up the Destroyable beside it at creation, then answers its Destroyed event by dropping what
 * the authored drop names. Whether the breakage is permanent also follows from the drop, so both
 * are decided by one field. JarDrop.Nothing has no case in Spill and yields nothing.
 */
namespace Pipfleet.Game;

/// <summary>A jar, and what falls out of it.</summary>
public sealed class Jar : Component, ISizable
{
    [Authored] private JarDrop drop;
    [Authored] private Size size;

    public enum JarDrop
    {
        Nothing,
        Hp,
        Random,
        SuperGem,
        PowerEnergy,
        FullPowerEnergy,
        SuperGem65,
    }

    public Destroyable Destroyable { get; private set; } = null!;

    public int Size => (int)size + 1;

    /// <summary>A jar of treasure stays broken.</summary>
    public bool IsPermanent => drop is JarDrop.SuperGem or JarDrop.SuperGem65;

    protected override void OnCreated()
    {
        // Merely a warning: Spill still handles both energy drops.
        if (drop is JarDrop.PowerEnergy or JarDrop.FullPowerEnergy)
            Log.Warning($"Jar to replace by crystal blue : {SceneObject.Name}");
        Destroyable = this.Get<Destroyable>()!;
        Destroyable.Permanent = IsPermanent;
        Destroyable.Destroyed += Spill;
    }

    private void Spill()
    {
        var position = Transform.Position;
        switch (drop)
        {
            case JarDrop.Hp:
                DropManager.CrystalHp(position, (int)size, 1f, false);
                break;
            case JarDrop.Random:
                SpillAtRandom(position);
                break;
            case JarDrop.SuperGem or JarDrop.SuperGem65:
                // SuperGem grows with the size's raw enum value, while SuperGem65 gives 65
                // whatever the size.
                DropManager.Pop(Drop.Type.CrystalSuper, position, drop == JarDrop.SuperGem ? 2 * (int)size : 65);
                break;
            case JarDrop.PowerEnergy or JarDrop.FullPowerEnergy:
                DropManager.Pop(Drop.Type.CrystalEnergy, position, drop == JarDrop.PowerEnergy ? Rng.Range(3, 6) : 11);
                break;
        }
    }

    // One draw decides all three, so a lucky jar gives everything.
    private static void SpillAtRandom(Vector2 position)
    {
        // A draw of 0.1 passes all three tests, 0.2 gives experience and energy, 0.4 energy alone,
        // and 0.45 or more nothing.
        var luck = Rng.Value;
        if (luck < 0.15f)
            DropManager.CrystalHp(position, 1, 1f, true);
        if (luck < 0.3f)
            DropManager.CrystalXp(Rng.Range(1, 10), position, 4);
        if (luck < 0.45f)
            DropManager.Pop(Drop.Type.CrystalEnergy, position, Rng.Range(2, 5));
    }
}
