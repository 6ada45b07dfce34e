namespace Pipfleet.Game;

/// <summary>
/// The bullets in flight, flown by one loop in the order of their launches, so that thousands of them need no steps of
/// their own. A gap is left where one lands, and the gaps are closed once they are a quarter of the flock.
/// </summary>
internal static class BulletFlock
{
    private static Bullet?[] flying = new Bullet?[256];
    private static int count;
    private static int gaps;

    /// <summary>It flies from the next pass on; one launched again keeps its place.</summary>
    public static void Launched(Bullet bullet)
    {
        if (bullet.FlightSlot != 0)
            return;
        if (count == flying.Length)
            Array.Resize(ref flying, count * 2);
        flying[count++] = bullet;
        bullet.FlightSlot = count;
    }

    public static void Landed(Bullet bullet)
    {
        if (bullet.FlightSlot == 0)
            return;
        flying[bullet.FlightSlot - 1] = null;
        bullet.FlightSlot = 0;
        gaps++;
    }

    /// <summary>Bullets launched during the pass wait for the next one.</summary>
    public static void Fly()
    {
        if (gaps * 4 > count)
            CloseGaps();

        for (int i = 0, flown = count; i < flown; i++)
        {
            if (flying[i] is { IsActiveAndEnabled: true } bullet)
                bullet.Fly();
        }
    }

    private static void CloseGaps()
    {
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            if (flying[i] is not { } bullet)
                continue;
            flying[kept++] = bullet;
            bullet.FlightSlot = kept;
        }

        Array.Clear(flying, kept, count - kept);
        (count, gaps) = (kept, 0);
    }
}
