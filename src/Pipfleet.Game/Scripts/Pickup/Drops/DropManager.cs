namespace Pipfleet.Game;

/// <summary>Decides what drops, and how much of it.</summary>
public static class DropManager
{
    public static void Pop(Drop.Type type, Vector2 position, int count)
    {
        for (var i = 0; i < count; i++)
            Fx.DropPools[type].Draw().Pop(position, 1);
    }

    public static void CrystalHp(Vector2 position, int count, float chance, bool onlyIfMissing)
    {
        if ((!onlyIfMissing || Player.Instance.Destroyable.HpRatio < 1f) && chance >= Rng.Value)
            Pop(Drop.Type.CrystalHp, position, count);
    }

    public static void CrystalXp(int gain, Vector2 position, int maxSize)
    {
        foreach (var size in SplitXp(gain, PlayerData.XpCrystalValue.Take(maxSize).ToArray()))
            Fx.DropPools[Drop.Type.CrystalXp].Draw().Pop(position, size);
    }

    /// <summary>Pays a gain in rounds of one crystal of each size that still fits. What no size fits goes unpaid.</summary>
    public static IEnumerable<int> SplitXp(int gain, IReadOnlyList<int> values)
    {
        for (var before = int.MaxValue; gain > 0 && gain < before;)
        {
            before = gain;
            for (var size = 0; size < values.Count; size++)
            {
                if (values[size] > gain)
                    continue;

                gain -= values[size];
                yield return size;
            }
        }
    }

    public static void CrystalXpEnemy(Enemy enemy) =>
        CrystalXp(PlayerData.ComputeXpGain(enemy.Size, enemy.Level, XpSystem.Instance.Level), enemy.Transform.Position, 4);

    public static void EnemyDrop(Enemy enemy)
    {
        CrystalXpEnemy(enemy);
        if (enemy.IsInArena)
            return;

        var bonus = PlayerHelper.HasModule(Modules.HpDrop) ? PlayerData.HpDropModCoefBonus : 1f;
        CrystalHp(enemy.Transform.Position, 1, EnemyData.HpDropChance(enemy.Size) * bonus, true);
        if (enemy is { Size: 3 } and not Boss)
            Pop(Drop.Type.CrystalSuper, enemy.Transform.Position, enemy.Tier * enemy.Tier);
    }

    /// <summary>Drops the hit points that the ship lacks, less those already on their way. False if there are none.</summary>
    public static bool MissingHp(Vector2 position)
    {
        var ship = Player.Instance.Destroyable;
        var owed = Scalar.RoundToInt(ship.HpMax - ship.HpCurr) - NbAliveOnScreen(Drop.Type.CrystalHp);
        if (owed > 0)
            CrystalHp(position, owed, 1f, true);
        return owed > 0;
    }

    public static int NbAliveOnScreen(Drop.Type type) =>
        Fx.DropPools[type].Active.Count(drop => CameraManager.Camera.Include(drop.Transform, 0f));

    /// <summary>What spilled super crystals is saved as gone, so those still loose must not be lost with the play.</summary>
    public static void CreditLooseSuperCrystals()
    {
        foreach (var drop in Fx.DropPools[Drop.Type.CrystalSuper].Active.Cast<Drop>().ToList())
            drop.CollectEnd();
    }
}
