namespace Pipfleet.Game;

public static class BWExtAnimationCurve
{
    /// <summary>Maps 0 to <paramref name="xMax"/> through the curve. A debug id logs the working; a step, the whole curve.</summary>
    public static float Get(this Curve curve, float x, float xMax, float yMax, float yMin = 0f, string debugID = "", float debugLogStep = 0f)
    {
        if (debugID == "")
            return Map(x);

        Log.Info($"{debugID} ==> ");
        Log.Info($"pX / pXMax = {x} / {xMax}");
        Log.Info($"pYMin / pYMax= {yMin} / {yMax}");
        Log.Info($"Evaluate = {curve.Evaluate(x / xMax)}");
        Log.Info($"Get = {Map(x)}");
        for (var t = 0f; debugLogStep > 0f && t < 1f; t += debugLogStep)
            Log.Info($"{t} => {Map(t)}");
        return Map(x);

        float Map(float value) => Scalar.LerpUnclamped(yMin, yMax, curve.Evaluate(value / xMax));
    }

    /// <summary>Halfway between the mean of even samples and the mean of the keys.</summary>
    public static float GetAverage(this Curve curve, int nbSamples)
    {
        var samples = Enumerable.Range(0, Math.Max(nbSamples, 0)).Select(i => curve.Evaluate((float)i / nbSamples));
        var average = Maths.Average(Maths.Average([.. samples]), Maths.Average([.. curve.Keys.Select(key => key.Value)]));
        if (!float.IsNaN(average))
            return average;

        Log.Error("CurvedSpeed shouldn't be NaN, make sure there is a proper curve");
        return 0f;
    }
}
