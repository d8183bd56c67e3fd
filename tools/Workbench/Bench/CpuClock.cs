using System.Runtime.InteropServices;

namespace Vesk.Workbench;

/// <summary>
/// The processor time spent so far, which the machine's other work distorts far less than the time on the clock: by
/// the whole process (software GL's threads drawing among it) and by this thread alone.
/// </summary>
internal static partial class CpuClock
{
    private const int ProcessClock = 2;
    private const int ThreadClock = 3;

    public static (double Process, double Thread) Milliseconds()
    {
        if (!OperatingSystem.IsLinux())
        {
            return (Environment.CpuUsage.TotalTime.TotalMilliseconds, 0);
        }

        return (Read(ProcessClock), Read(ThreadClock));
    }

    private static double Read(int clock) =>
        clock_gettime(clock, out var time) == 0 ? (time.Seconds * 1e3) + (time.Nanoseconds / 1e6) : 0;

    [LibraryImport("libc")]
    private static partial int clock_gettime(int clock, out Timespec time);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Timespec
    {
        public readonly long Seconds;
        public readonly long Nanoseconds;
    }
}
