namespace Pipfleet.Game;

/// <summary>Decides how many drops spring from what, and of which kinds.</summary>
public static class DropManager
{
    private const int XpSizes = 4;
    private const int LargestEnemySize = 3;

    public static void Pop(Drop.Type type, Vector2 position, int count = 1)
    {
        for (var i = 0; i < count; i++)
            Fx.DropPools[type].Draw().Pop(position);
    }

    public static void CrystalHp(Vector2 position, int count = 1, float chance = 1f, bool onlyIfMissing = true)
    {
        if ((!onlyIfMissing || Player.Instance.Destroyable.HpRatio < 1f) && chance >= Maths.Rand)
            Pop(Drop.Type.CrystalHp, position, count);
    }

    /// <summary>Pays the gain in a mix of sizes, one of each in turn. A remainder that no size can pay is lost.</summary>
    public static void CrystalXp(int gain, Vector2 position, int maxSize = XpSizes)
    {
        var values = PlayerData.Instance.XpCrystalValue;
        for (var before = int.MaxValue; gain > 0 && gain < before;)
        {
            before = gain;
            for (var size = 0; size < Math.Min(maxSize, values.Length); size++)
            {
                if (values[size] > gain)
                    continue;
                Fx.DropPools[Drop.Type.CrystalXp].Draw().Pop(position, size);
                gain -= values[size];
            }
        }
    }

    public static void CrystalXpEnemy(Enemy enemy) =>
        CrystalXp(PlayerData.Instance.ComputeXpGain(enemy.Size, enemy.Level, XpSystem.Level), enemy.Transform.Position);

    public static void EnemyDrop(Enemy enemy)
    {
        CrystalXpEnemy(enemy);
        if (LocationManager.InArena)
            return;

        var bonus = PlayerHelper.HasModule(Modules.HpDrop) ? PlayerData.Instance.HpDropModCoefBonus : 1f;
        CrystalHp(enemy.Transform.Position, 1, EnemyData.Instance.HpDropChance(enemy.Size) * bonus);
        if (enemy.Size == LargestEnemySize && enemy is not Boss)
            Pop(Drop.Type.CrystalSuper, enemy.Transform.Position, enemy.Tier * enemy.Tier);
    }

    /// <summary>Drops the hit points that the ship lacks and that do not already lie in view. False if there are none.</summary>
    public static bool MissingHp(Vector2 position)
    {
        var hull = Player.Instance.Destroyable;
        var wanted = Scalar.RoundToInt(hull.hpMax - hull.HpCurr) - NbAliveOnScreen(Drop.Type.CrystalHp);
        if (wanted <= 0)
            return false;

        CrystalHp(position, wanted);
        return true;
    }

    public static int NbAliveOnScreen(Drop.Type type) =>
        Fx.DropPools[type].Active.Count(drop => CameraManager.Camera.Include(drop.Transform));

    /// <summary>For leaving the game: the jar they came from is already saved as broken, and will not give them again.</summary>
    public static void CreditSuperCrystals()
    {
        foreach (var drop in Fx.DropPools[Drop.Type.CrystalSuper].Active.Cast<Drop>().ToList())
            drop.CollectEnd();
    }
}
