/*
 * Checks that Isolated.Run throws an ArgumentException naming the delegate the closure captured,
 * and that the delegate's body has not run.
 */
namespace Pipfleet.Engine.Tests.Hosting;

public class IsolatedTests
{
    [Fact]
    public void AClosureThatCarriesADelegateIsRefusedRatherThanRunWithoutIt()
    {
        var ran = false;
        Action then = () => ran = true;
        var refused = Assert.Throws<ArgumentException>(() => Isolated.Run(() => then()));
        Assert.Contains(nameof(then), refused.Message);
        Assert.False(ran);
    }
}
