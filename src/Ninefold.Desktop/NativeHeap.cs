using System.Runtime.InteropServices;

namespace Ninefold.Desktop;

/// <summary>
/// The C heap of Linux, which the drawing libraries fill with pictures. By default it raises its line for large
/// blocks each time one is freed, after which such blocks come from the heap proper, which seldom shrinks: an hour's
/// play left far more memory held than in use. A fixed line sends them to the system, and back when freed.
/// </summary>
public static partial class NativeHeap
{
    private const int LargeBlockOption = -3;
    private const int LargeBlock = 256 << 10;

    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux()) return;
        // Refused or missing, the option leaves the heap as it was, which still works.
        try
        {
            _ = SetOption(LargeBlockOption, LargeBlock);
        }
        catch (EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
