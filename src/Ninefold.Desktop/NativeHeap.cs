using System.Runtime.InteropServices;

namespace Ninefold.Desktop;

/// <summary>
/// The C heap of Linux, which the drawing libraries fill with pictures and programs. Left as it is, it holds on to
/// far more than it uses: it raises its line for large blocks each time one is freed, after which such blocks come
/// from the heap proper, which seldom shrinks; each of the software card's many threads takes a heap of its own; and
/// what is freed in the middle of a heap stays with the game. An hour's play left a hundred megabytes so held.
/// </summary>
public static partial class NativeHeap
{
    private const int LargeBlockOption = -3;
    private const int HeapCountOption = -8;
    private const int LargeBlock = 256 << 10;

    // Few threads allocate at the same time, so two heaps keep them from waiting on each other.
    private const int Heaps = 2;

    // Handing back costs a few milliseconds, off the thread that draws.
    private static readonly TimeSpan HandBackPeriod = TimeSpan.FromSeconds(30);

    private static Timer? handingBack;

    /// <summary>Call before any other thread starts, so that the limit on heaps holds for all of them.</summary>
    public static void KeepLean()
    {
        if (!OperatingSystem.IsLinux() || handingBack is not null) return;
        // Refused or missing, the options leave the heap as it was, which still works.
        try
        {
            _ = SetOption(LargeBlockOption, LargeBlock);
            _ = SetOption(HeapCountOption, Heaps);
            HandBack();
            handingBack = new Timer(_ => HandBack(), null, HandBackPeriod, HandBackPeriod);
        }
        catch (EntryPointNotFoundException)
        {
        }
    }

    private static void HandBack() => _ = Trim(0);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
