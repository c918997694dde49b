/*
 * Furnishes one location, times how fast its game steps without drawing, then steps the same game
 * on to sample the bytes each frame allocates.
 */
using System.Diagnostics;

namespace Pellowick.Tools;

/// <summary>How fast a fully staffed location runs without drawing, and what its frames allocate.</summary>
internal sealed class SimulationBench(LocationPlan plan) : Playthrough
{
    private const int Seconds = 600;

    public void Run(TextWriter output)
    {
        Start(save => save.Furnish(plan));
        // Runs the location in first, so that start-up work stays out of both measurements.
        Game.Wait(Seconds);

        var watch = Stopwatch.StartNew();
        Game.Wait(Seconds);
        output.WriteLine(
            $"  location {plan.Name} without drawing: {Seconds / watch.Elapsed.TotalSeconds:0} times real time"
        );

        var bytes = new Samples(BytesOfFramesWithoutPayment());
        output.WriteLine(
            $"  allocated in a frame without a payment: median {bytes.Median:0} B, 99th percentile {bytes.Percentile(99):0} B, {bytes.ShareBelow(1024):P1} under 1 KB"
        );
    }

    /// <summary>
    /// Runs lazily: the frames are stepped only while Samples sorts the values.
    /// </summary>
    private IEnumerable<double> BytesOfFramesWithoutPayment()
    {
        for (var frame = 0; frame < Seconds * Time.StepsPerSecond; frame++)
        {
            // Every payment saves, and every save stamps the record.
            var savedAt = Save.lastOnlineOA;
            var before = GC.GetAllocatedBytesForCurrentThread();
            Game.Step();
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            // A changed stamp drops the frame, so there can be fewer samples than frames.
            if (Save.lastOnlineOA == savedAt)
                yield return allocated;
        }
    }
}
