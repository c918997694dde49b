namespace Pellowick.Tools;

/// <summary>
/// Frames of a subject timed in rounds that alternate with frames of the bare scene, so that both meet the same load
/// on a shared machine. Each figure is then a ratio to the bare frames taken beside it.
/// </summary>
internal sealed class Comparison
{
    /// <summary>The frame budget at 60 frames a second.</summary>
    public const double Budget = 1000.0 / 60;

    private const int Rounds = 10;

    /// <summary>Frames run after each switch and not counted: the first draws after a switch meet cold caches.</summary>
    private const int Settling = 2;

    private Comparison(List<FrameCost> subject, List<FrameCost> bare)
    {
        (Wall, Cpu) = (new(subject.Select(cost => cost.Wall)), new(subject.Select(cost => cost.Cpu)));
        MainCpu = new(subject.Select(cost => cost.MainCpu));
        Bytes = new(subject.Select(cost => (double)cost.Bytes));
        (BareWall, BareCpu) = (new(bare.Select(cost => cost.Wall)), new(bare.Select(cost => cost.Cpu)));
        BareMainCpu = new(bare.Select(cost => cost.MainCpu));
    }

    public Samples Wall { get; }

    public Samples Cpu { get; }

    /// <summary>The processor time of the main thread alone.</summary>
    public Samples MainCpu { get; }

    /// <summary>Allocated by the subject's frames.</summary>
    public Samples Bytes { get; }

    public Samples BareWall { get; }

    public Samples BareCpu { get; }

    public Samples BareMainCpu { get; }

    /// <summary>The median frame against the bare scene's.</summary>
    public double Ratio => Wall.Median / BareWall.Median;

    public double CpuRatio => Cpu.Median / BareCpu.Median;

    public double MainCpuRatio => MainCpu.Median / BareMainCpu.Median;

    public bool WithinBudget => Wall.Percentile(99) <= Budget;

    /// <summary>Times about <paramref name="frames"/> frames of each, after as many of the subject to warm it.</summary>
    public static Comparison Run(int frames, Action subjectFrame, Action bareFrame, int warming)
    {
        for (var i = 0; i < warming; i++)
            subjectFrame();
        var perRound = Math.Max(1, frames / Rounds);
        List<FrameCost> subject = [];
        List<FrameCost> bare = [];
        for (var round = 0; round < Rounds; round++)
        {
            TimeBlock(bare, bareFrame);
            TimeBlock(subject, subjectFrame);
        }
        return new(subject, bare);

        void TimeBlock(List<FrameCost> costs, Action frame)
        {
            for (var i = 0; i < Settling; i++)
                frame();
            for (var i = 0; i < perRound; i++)
                costs.Add(FrameCost.Of(frame));
        }
    }

    public string Describe() =>
        $"median {Wall.Median:0.00} ms ({Ratio:0.00} x bare), CPU {Cpu.Median:0.00} ms ({CpuRatio:0.00} x bare), "
        + $"main thread {MainCpu.Median:0.00} ms ({MainCpuRatio:0.00} x bare), "
        + $"99th percentile {Wall.Percentile(99):0.00} ms, {Wall.ShareBelow(Budget):0.0%} within {Budget:0.0} ms, "
        + $"{Bytes.Median / 1024:0.0} KB allocated";
}
