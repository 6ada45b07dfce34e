/*
 * Checks how an experience gain is split into drops, and that drops and missing health are settled
 * once.
 */
using Pipfleet.Game.Tests.Flight;

namespace Pipfleet.Game.Tests.World;

public class DropTests
{
    /// <summary>
    /// The sizes are indexes into the values. For 20, a first round pays 1+3+10, the next 1+3, then
    /// 1 and 1. For 8, 2+5 leaves 1, which no value fits, so it stays unpaid.
    /// </summary>
    [Theory]
    [InlineData(20, new[] { 1, 3, 10 }, new[] { 0, 1, 2, 0, 1, 0, 0 })]
    [InlineData(8, new[] { 2, 5 }, new[] { 0, 1 })]
    [InlineData(5, new int[0], new int[0])]
    [InlineData(0, new[] { 1 }, new int[0])]
    public void Experience_is_paid_in_rounds_until_one_pays_nothing(int gain, int[] values, int[] sizes) =>
        Assert.Equal(sizes, DropManager.SplitXp(gain, values));

    [Fact]
    public void Drops_are_credited_once_and_the_healer_counts_those_on_their_way() => Isolated.Run(() =>
    {
        var near = FiringRange.Armed().Home + new Vector2(6f, 0f);
        var hull = Player.Instance.Destroyable;
        Assert.False(DropManager.MissingHp(near));
        hull.GetDamaged(1f);
        // With one point missing, the first call answers yes and counts that point as on its way,
        // so the second answers no.
        Assert.Equal((true, false), (DropManager.MissingHp(near), DropManager.MissingHp(near)));

        DropManager.Pop(Drop.Type.CrystalSuper, near, 4);
        Frames.RunSeconds(5f);
        Assert.Equal((hull.HpMax, 4), (hull.HpCurr, PlayerState.Currency[Currency.SuperCrystal]));
    });
}
