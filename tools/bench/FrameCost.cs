using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pellowick.Tools;

/// <summary>
/// What one frame took: milliseconds of the wall clock, milliseconds of the processor summed over all threads and
/// those of the main thread alone, and the bytes that the main thread allocated.
/// </summary>
/// <remarks>
/// A software GL draws on worker threads, so the processor time can exceed the wall time. The main thread's share
/// is what the game's own work costs: its rules, its layout, its walk through the picture and the draw calls.
/// </remarks>
internal readonly record struct FrameCost(double Wall, double Cpu, double MainCpu, long Bytes)
{
    private const int ThreadClock = 3;

    public static FrameCost Of(Action frame)
    {
        var (began, cpu, main) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime, MainThreadTime());
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        frame();
        return new(
            Stopwatch.GetElapsedTime(began).TotalMilliseconds,
            (Environment.CpuUsage.TotalTime - cpu).TotalMilliseconds,
            MainThreadTime() - main,
            GC.GetAllocatedBytesForCurrentThread() - bytes
        );
    }

    /// <summary>Milliseconds of the processor that this thread has had; not a number where that cannot be read.</summary>
    private static double MainThreadTime() =>
        OperatingSystem.IsLinux() && clock_gettime(ThreadClock, out var time) == 0
            ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
            : double.NaN;

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct TimeSpec
    {
        public readonly long Seconds;
        public readonly long Nanoseconds;
    }
}
