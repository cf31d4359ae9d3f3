using System.Runtime.InteropServices;

namespace Ninefold.Server.Connections;

/// <summary>
/// How long the calling thread has run on a core so far, as the kernel counts it: not while it stood ready for a core
/// that other work had, nor while it waited for another thread. Null where the kernel does not tell.
/// </summary>
internal static class CoreTime
{
    private const int ThreadClock = 3;

    private static bool isUntold = !OperatingSystem.IsLinux();

    public static TimeSpan? OfThisThread()
    {
        if (Volatile.Read(ref isUntold)) return null;
        try
        {
            if (ReadClock(ThreadClock, out var time) == 0)
            {
                return TimeSpan.FromTicks((time.Seconds * TimeSpan.TicksPerSecond) + (time.Nanoseconds / 100));
            }
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // A system without the call leaves the hold as the clock says.
        }

        Volatile.Write(ref isUntold, true);
        return null;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ReadClock(int clock, out Moment time);

    [StructLayout(LayoutKind.Sequential)]
    private struct Moment
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
