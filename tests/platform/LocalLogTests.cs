/*
 * Writes about a megabyte to a LocalLog whose folder does not exist yet, then checks the size on
 * disk and the last line.
 */
namespace Pellowick.Platform.Tests;

public sealed class LocalLogTests
{
    [Fact]
    public void A_log_keeps_its_latest_lines_and_never_outgrows_two_files()
    {
        var folder = Directory.CreateTempSubdirectory("pellowick-");
        var file = Path.Combine(folder.FullName, "logs", "test.log");
        var log = new LocalLog(file);

        for (var i = 0; i < 1000; i++)
            log.Write($"{new string('x', 1000)}\n{i}");

        // The lower bound shows that older lines outlive a change of file, the upper one that old
        // files are dropped.
        Assert.InRange(
            folder.GetFiles("*", SearchOption.AllDirectories).Sum(each => each.Length),
            LocalLog.MaxBytes,
            2 * LocalLog.MaxBytes
        );
        // The message had a line break before its number; it must come out as a space, so that one
        // message stays one line.
        Assert.EndsWith("x 999", File.ReadLines(file).Last(), StringComparison.Ordinal);
        folder.Delete(recursive: true);
    }
}
