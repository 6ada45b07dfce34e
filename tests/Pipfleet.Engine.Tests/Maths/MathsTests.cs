/*
 * Checks the engine's random ranges, number formatting, noise, damping and angle helpers against
 * fixed expectations. The random tests use a fixed seed. Only the culture test needs Isolated.Run,
 * because it looks at settings of the whole process.
 */
using System.Globalization;
using Pipfleet.Engine.Maths;

namespace Pipfleet.Engine.Tests.Maths;

public class MathsTests
{
    [Fact]
    public void WholeRangesExcludeTheirTop()
    {
        var random = new RandomStream(1);

        Assert.Equal([-1, 0, 1], Enumerable.Range(0, 200).Select(_ => random.Range(-1, 2)).Distinct().Order());
        Assert.Equal(3, random.Range(3, 3));
    }

    [Fact]
    public void FractionalRangesIncludeTheirTop()
    {
        var random = new RandomStream(1);

        // The top value is rare, hence the huge limit. The search stops at the first hit, and with
        // no hit it yields 0 and the assertion fails.
        Assert.Equal(1f, Enumerable.Range(0, 200_000_000).Select(_ => random.Range(0f, 1f)).FirstOrDefault(draw => draw >= 1f));
    }

    [Fact]
    public void NumbersReadAndPrintTheSameWhereverThePlayerLives() => Isolated.Run(() =>
    {
        // The build leaves every national culture out, so the system's language cannot bring a decimal comma in.
        Assert.Throws<CultureNotFoundException>(() => CultureInfo.GetCultureInfo("de-DE"));
        Assert.Equal("1.5", $"{float.Parse("1.5")}");
    });

    [Fact]
    public void NoiseIsSmoothAndUsesMostOfItsRange()
    {
        var samples = Enumerable.Range(-5000, 10000).Select(i => Noise.Perlin(i * 0.02f, i * 0.013f)).ToArray();

        Assert.InRange(samples.Min(), 0f, 0.2f);
        Assert.InRange(samples.Max(), 0.8f, 1f);
        Assert.All(samples.Zip(samples.Skip(1)), pair => Assert.True(MathF.Abs(pair.First - pair.Second) < 0.05f));
    }

    [Theory]
    [InlineData(0.2f, 0.02f, 10f)]
    [InlineData(0f, 0.02f, 10f)]
    [InlineData(0.2f, 0f, 0f)]
    public void SmoothDampingArrivesWithoutOvershootAndSurvivesZeroTimes(float smoothTime, float delta, float expected)
    {
        // A hundred steps of 0.02 make two seconds, ten times the smoothing time. With a delta of
        // zero no time passes, so the value must stay at 0.
        float value = 0f, velocity = 0f;
        for (var i = 0; i < 100; i++)
        {
            value = Scalar.SmoothDamp(value, 10f, ref velocity, smoothTime, delta);
            Assert.InRange(value, 0f, 10f);
        }

        Assert.Equal(expected, value, 2);
    }

    [Fact]
    public void AnglesWrapAndHalvesRoundToEven()
    {
        Assert.Equal(270f, new Vector2(0, -1).Angle(), 3);
        Assert.Equal(20f, Scalar.DeltaAngle(350f, 10f));
        // Adding 360 to so small a negative rounds to 360 itself in a float, which lies outside
        // the range, so 0 is expected.
        Assert.Equal(0f, Scalar.Repeat(-1e-7f, 360f));
        Assert.Equal((12, 38), (Scalar.RoundToInt(12.5f), Scalar.RoundToInt(37.5f)));
    }
}
