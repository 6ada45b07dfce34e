namespace Pipfleet.Game;

/// <summary>
/// The bullets out of their pools. One loop flies those that are launched, in the order of their launches, and another
/// keeps every shadow beside its bullet at the end of the frame: thousands of bullets need no steps of their own.
/// </summary>
internal static class BulletFlock
{
    private static readonly Roll Flying = new();
    private static readonly Roll Out = new();

    /// <summary>Drawn from its pool: its shadow is kept in place from now on.</summary>
    public static void Drawn(Bullet bullet) => Out.Add(bullet, ref bullet.OutSlot);

    /// <summary>Its per-frame work begins with the next pass; one launched again keeps its place.</summary>
    public static void Launched(Bullet bullet) => Flying.Add(bullet, ref bullet.FlightSlot);

    public static void Recycled(Bullet bullet)
    {
        Flying.Remove(ref bullet.FlightSlot);
        Out.Remove(ref bullet.OutSlot);
    }

    /// <summary>Bullets launched during the pass wait for the next one.</summary>
    public static void Fly()
    {
        if (!GameManager.InGame)
            return;

        Flying.Compact(bullet => ref bullet.FlightSlot);
        for (int i = 0, count = Flying.Count; i < count; i++)
        {
            if (Flying[i] is { IsActiveAndEnabled: true } bullet)
                bullet.Fly();
        }
    }

    public static void PlaceShadows()
    {
        Out.Compact(bullet => ref bullet.OutSlot);
        for (int i = 0, count = Out.Count; i < count; i++)
            Out[i]?.PlaceShadow();
    }

    private delegate ref int SlotOf(Bullet bullet);

    /// <summary>Bullets in the order they joined, with a gap where one left, closed once a quarter are gaps.</summary>
    private sealed class Roll
    {
        private Bullet?[] members = new Bullet?[256];
        private int gaps;

        public int Count { get; private set; }

        public Bullet? this[int index] => members[index];

        // A slot counts from 1, so that 0 is none.
        public void Add(Bullet bullet, ref int slot)
        {
            if (slot != 0)
                return;
            if (Count == members.Length)
                Array.Resize(ref members, Count * 2);
            members[Count++] = bullet;
            slot = Count;
        }

        public void Remove(ref int slot)
        {
            if (slot == 0)
                return;
            members[slot - 1] = null;
            slot = 0;
            gaps++;
        }

        public void Compact(SlotOf slotOf)
        {
            if (gaps * 4 <= Count)
                return;

            var kept = 0;
            for (var i = 0; i < Count; i++)
            {
                if (members[i] is not { } member)
                    continue;
                members[kept++] = member;
                slotOf(member) = kept;
            }

            Array.Clear(members, kept, Count - kept);
            (Count, gaps) = (kept, 0);
        }
    }
}
