using System.Diagnostics;

namespace Pellowick.Tools;

/// <summary>What one frame took, in milliseconds: of the wall clock, and of the processor summed over all threads.</summary>
/// <remarks>A software GL draws on worker threads, so the processor time can exceed the wall time.</remarks>
internal readonly record struct FrameCost(double Wall, double Cpu)
{
    public static FrameCost Of(Action frame)
    {
        var (began, cpu) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
        frame();
        return new(
            Stopwatch.GetElapsedTime(began).TotalMilliseconds,
            (Environment.CpuUsage.TotalTime - cpu).TotalMilliseconds
        );
    }
}
