/*
 * Cuts a macro into blocks at its While and End lines, then walks them by two positions: the block
 * and the line within it. ReadLoop steps to the next line and, when a block runs out, picks the
 * next block by its flags and remaining repeats. The counts are used up on the way, so an instance
 * serves one run.
 */
namespace Pellowick.Qa;

/// <summary>Hands out the lines of a macro with While blocks, in the order in which they run.</summary>
internal sealed class MacroLoops(string[] lines)
{
    private readonly List<LoopChunk> actionsList = FindWhile(lines);
    private int savedLoopIndex = -1;
    private int whileLoopIndex;

    // The current block has handed over to the loop that follows it.
    private bool paso;

    private LoopChunk? Block => actionsList.ElementAtOrDefault(whileLoopIndex);

    private string? Line => Block?.actions.ElementAtOrDefault(savedLoopIndex);

    /// <summary>The next line; null at the end.</summary>
    public string? ReadLoop()
    {
        savedLoopIndex++;
        if (Line is not null || Block is not { } finished)
            return Line;
        // Whichever block is chosen below starts at its first line.
        savedLoopIndex = 0;
        if (finished.getBack)
            ReturnToFirstBlock();
        else if (finished.loops > 0)
            RepeatOrHandOver(finished);
        else
            MoveOn();
        return Line;
    }

    private static List<LoopChunk> FindWhile(string[] lines)
    {
        int[] markers =
        [
            .. Enumerable.Range(0, lines.Length).Where(line => ActionOf(lines[line]) is "While" or "End"),
        ];
        List<LoopChunk> blocks = [];
        foreach (var (marker, next) in markers.Zip(markers.Skip(1)))
            blocks.Add(
                new(
                    marker,
                    RepeatsOf(lines[marker]),
                    ActionOf(lines[marker]) == "While",
                    next > marker + 1 ? lines[(marker + 1)..next] : ["Wait 0"]
                )
            );
        // Needs at least one marker; without any, this index throws.
        var last = markers[^1];
        blocks.Add(new(last, RepeatsOf(lines[last]), isLoop: false, []));
        // The tail after the last marker ends at the first empty line.
        blocks.Add(new(last + 1, 0, isLoop: false, [.. lines[(last + 1)..].TakeWhile(line => line != "")]));

        // The outer loop closes with the second of the first two plain blocks in a row.
        blocks.Zip(blocks.Skip(1)).First(pair => !pair.First.isLoop && !pair.Second.isLoop).Second.getBack =
            true;
        return blocks;
    }

    private static string ActionOf(string line) => line.Split(' ')[0].TrimStart();

    /// <summary>
    /// A marker without a number, such as a bare "End", asks for no repeats.
    /// </summary>
    private static int RepeatsOf(string line) =>
        line.TrimEnd().Split(' ') is { Length: > 1 } words ? ReplayUtils.GetInteger(words, 1) : 0;

    private void ReturnToFirstBlock()
    {
        // The inner loops have spent their repeats and need them back for another pass.
        foreach (var block in actionsList.Skip(1))
            block.loops = block.maxLoops;
        paso = false;
        // With 1 repeat left the count drops to 0 and the first block runs again; with 0 it drops
        // to -1 and the walk goes on.
        whileLoopIndex = --actionsList[0].loops < 0 ? whileLoopIndex + 1 : 0;
    }

    private void RepeatOrHandOver(LoopChunk finished)
    {
        // Handing over to an inner loop spends no repeat. Otherwise one is spent and the same
        // block runs again, so 2 repeats make 3 passes.
        if (!paso && actionsList.ElementAtOrDefault(whileLoopIndex + 1) is { isLoop: true })
            (paso, whileLoopIndex) = (true, whileLoopIndex + 1);
        else
            finished.loops--;
    }

    private void MoveOn()
    {
        whileLoopIndex++;
        // The last marker's block is empty; stopping on it would end the macro before its tail.
        if (Block is { actions: [] })
            whileLoopIndex++;
    }
}
