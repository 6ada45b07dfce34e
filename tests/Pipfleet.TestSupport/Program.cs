namespace Pipfleet.TestSupport;

internal static class Program
{
    private static int Main() => 0;
}
