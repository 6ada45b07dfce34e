namespace Pipfleet.Game;

/// <summary>
/// The bullets in flight, flown by one loop in the order of their launches, so that thousands of them need no steps of
/// their own. A gap is left where one lands, and the gaps are closed once they are a quarter of the flock.
/// </summary>
internal static class BulletFlock
{
    // How many flights ahead a bullet's transform is asked for, which is what each flight waits on; and how much of it.
    private const int Lookahead = 8;
    private const int TransformLines = 3;

    private static Flight[] flights = new Flight[256];
    private static int count;
    private static int gaps;

    /// <summary>
    /// Its flight, which starts at the next pass; one launched again keeps its place and its age. The reference holds only
    /// until the next launch, which may move every flight.
    /// </summary>
    public static ref Flight Launched(Bullet bullet)
    {
        if (bullet.FlightSlot != 0)
            return ref flights[bullet.FlightSlot - 1];
        if (count == flights.Length)
            Array.Resize(ref flights, count * 2);
        bullet.FlightSlot = ++count;
        ref var flight = ref flights[count - 1];
        flight = new Flight { Bullet = bullet, Transform = bullet.Transform };
        return ref flight;
    }

    public static void Landed(Bullet bullet)
    {
        if (bullet.FlightSlot == 0)
            return;
        flights[bullet.FlightSlot - 1] = default;
        bullet.FlightSlot = 0;
        gaps++;
    }

    public static void Woke(Bullet bullet, bool isAwake)
    {
        if (bullet.FlightSlot != 0)
            flights[bullet.FlightSlot - 1].IsAwake = isAwake;
    }

    /// <summary>The flight in that place, read afresh after anything that may have launched a bullet.</summary>
    public static ref Flight At(int index) => ref flights[index];

    /// <summary>Bullets launched during the pass wait for the next one.</summary>
    public static void Fly()
    {
        if (gaps * 4 > count)
            CloseGaps();

        for (int i = 0, flown = count; i < flown; i++)
        {
            if (i + Lookahead < flown)
                Prefetch.Object(flights[i + Lookahead].Transform, TransformLines);
            if (flights[i].IsAwake)
                Bullet.Fly(i);
        }
    }

    private static void CloseGaps()
    {
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            if (flights[i].Bullet is not { } bullet)
                continue;
            flights[kept++] = flights[i];
            bullet.FlightSlot = kept;
        }

        Array.Clear(flights, kept, count - kept);
        (count, gaps) = (kept, 0);
    }
}
