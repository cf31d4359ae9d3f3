using System.Runtime.InteropServices;

namespace Ninefold.Server.Connections;

/// <summary>The processor time that the calling thread has spent so far, where the system tells it.</summary>
internal static class ThreadTime
{
    // Linux's clock of the calling thread's own processor time.
    private const int ThreadClock = 3;

    public static bool IsKnown { get; } = OperatingSystem.IsLinux() && TryRead(out _);

    public static TimeSpan Spent() => TryRead(out var spent) ? spent : TimeSpan.Zero;

    private static bool TryRead(out TimeSpan spent)
    {
        var isRead = clock_gettime(ThreadClock, out var time) == 0;
        spent = isRead ? TimeSpan.FromTicks((time.Seconds * TimeSpan.TicksPerSecond) + (time.Nanoseconds / 100)) : default;
        return isRead;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
#pragma warning disable SA1300, IDE1006 // the system's own name
    private static extern int clock_gettime(int clock, out Moment time);
#pragma warning restore SA1300, IDE1006

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Moment
    {
        public readonly long Seconds;
        public readonly long Nanoseconds;
    }
}
