using System.Diagnostics;

namespace Pellowick.Tools;

/// <summary>
/// What one frame took: milliseconds of the wall clock, milliseconds of the processor summed over all threads, and
/// the bytes that the main thread allocated.
/// </summary>
/// <remarks>A software GL draws on worker threads, so the processor time can exceed the wall time.</remarks>
internal readonly record struct FrameCost(double Wall, double Cpu, long Bytes)
{
    public static FrameCost Of(Action frame)
    {
        var (began, cpu) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        frame();
        return new(
            Stopwatch.GetElapsedTime(began).TotalMilliseconds,
            (Environment.CpuUsage.TotalTime - cpu).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - bytes
        );
    }
}
