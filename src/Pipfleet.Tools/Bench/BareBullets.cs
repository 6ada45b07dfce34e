namespace Pipfleet.Tools.Bench;

/// <summary>
/// The least that flying bullets can cost on this machine: plain arrays, each bullet moved, tested against a grid of walls
/// and against the ship's circle, and sent off again from a new place when it meets either. No game runs.
/// </summary>
internal sealed class BareBullets
{
    private const int Columns = 48;
    private const int Rows = 24;
    private const float Speed = 6f;
    private const float ShipRadius = 0.5f;
    private const float Delta = 1f / 60f;

    private static readonly Vector2 Ship = new(Columns / 2f, Rows / 2f);

    private readonly bool[] walls = new bool[Columns * Rows];
    private readonly float[] x;
    private readonly float[] y;
    private readonly float[] stepX;
    private readonly float[] stepY;
    private uint seed = 1u;

    public BareBullets(int count)
    {
        (x, y, stepX, stepY) = (new float[count], new float[count], new float[count], new float[count]);
        for (var column = 0; column < Columns; column++)
        {
            for (var row = 0; row < Rows; row++)
                walls[row * Columns + column] = column == 0 || row == 0 || column == Columns - 1 || row == Rows - 1 || (column % 8 == 4 && row % 6 == 3);
        }

        for (var i = 0; i < count; i++)
            Relaunch(i);
    }

    /// <summary>The median time of a frame, in milliseconds, over so many frames after as many again to warm up.</summary>
    public double Measure(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            Frame();
        var times = new Samples(frames);
        for (var frame = 0; frame < frames; frame++)
        {
            var start = BenchClock.Now;
            Frame();
            times.Add(BenchClock.Milliseconds(start, BenchClock.Now));
        }

        return times.Median;
    }

    private void Frame()
    {
        for (var i = 0; i < x.Length; i++)
        {
            var (nextX, nextY) = (x[i] + stepX[i], y[i] + stepY[i]);
            var (toShipX, toShipY) = (nextX - Ship.X, nextY - Ship.Y);
            if (walls[(int)nextY * Columns + (int)nextX] || toShipX * toShipX + toShipY * toShipY < ShipRadius * ShipRadius)
                Relaunch(i);
            else
                (x[i], y[i]) = (nextX, nextY);
        }
    }

    private void Relaunch(int i)
    {
        (x[i], y[i]) = (1f + Next() * (Columns - 2), 1f + Next() * (Rows - 2));
        var angle = Next() * MathF.Tau;
        (stepX[i], stepY[i]) = (MathF.Cos(angle) * Speed * Delta, MathF.Sin(angle) * Speed * Delta);
    }

    // A generator of its own, so that the loop calls nothing of the game's.
    private float Next()
    {
        seed ^= seed << 13;
        seed ^= seed >> 17;
        seed ^= seed << 5;
        return (seed >> 8) / (float)(1 << 24);
    }
}
