using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Pipfleet.Engine.Scenes;

/// <summary>
/// Asks the processor to bring an object into its cache ahead of use. A loop over thousands of objects strewn about the heap
/// waits on memory for each one; told a few turns early, it finds them there. It is only a hint: an object that the collector
/// has moved since, or a processor without the instruction, costs a wasted fetch or nothing.
/// </summary>
public static class Prefetch
{
    /// <summary>The object's first <paramref name="lines"/> cache lines of 64 bytes.</summary>
    public static unsafe void Object(object? item, int lines = 2)
    {
        if (!Sse.IsSupported || item is null)
            return;

        var address = *(byte**)Unsafe.AsPointer(ref item);
        for (var line = 0; line < lines; line++)
            Sse.Prefetch0(address + line * 64);
    }
}
