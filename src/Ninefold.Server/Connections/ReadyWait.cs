using System.Buffers.Text;
using Microsoft.Win32.SafeHandles;

namespace Ninefold.Server.Connections;

/// <summary>
/// How long the calling thread has waited so far, ready to run, for a core that the machine gave to other work, as
/// the kernel counts it for each thread; none where the kernel does not tell.
/// </summary>
internal static class ReadyWait
{
    // The thread's time on a core, its time ready but waiting for one, and its turns, in that order.
    private const string Counts = "/proc/thread-self/schedstat";

    private static bool isUntold = !OperatingSystem.IsLinux();

    // Opened by each thread for itself, since the file is that of the thread that opens it.
    [ThreadStatic]
    private static SafeFileHandle? own;

    public static TimeSpan OfThisThread()
    {
        if (Volatile.Read(ref isUntold)) return TimeSpan.Zero;
        try
        {
            own ??= File.OpenHandle(Counts);
            Span<byte> line = stackalloc byte[128];
            if (Waited(line[..RandomAccess.Read(own, line, 0)]) is { } waited) return waited;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            // A kernel that hides the count leaves the hold as the clock says, as on any other system.
        }

        Volatile.Write(ref isUntold, true);
        return TimeSpan.Zero;
    }

    /// <summary>The wait in the kernel's line of counts, or null where the line is not such.</summary>
    internal static TimeSpan? Waited(ReadOnlySpan<byte> line)
    {
        if (line.IndexOf((byte)' ') is not (> 0 and var gap)) return null;
        return Utf8Parser.TryParse(line[(gap + 1)..], out long nanoseconds, out var used) && used > 0
            && line.Length > gap + 1 + used && line[gap + 1 + used] is (byte)' ' or (byte)'\n'
                ? TimeSpan.FromTicks(nanoseconds / (1_000_000_000 / TimeSpan.TicksPerSecond))
                : null;
    }
}
