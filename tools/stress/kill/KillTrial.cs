using System.Diagnostics;
using System.Globalization;

namespace Pellowick.Tools;

/// <summary>Kills the real program while a restaurant earns and saves, again and again on the same data.</summary>
public sealed class KillTrial : IDisposable
{
    private readonly VirtualDisplay display = new();
    private readonly string folder = Directory.CreateTempSubdirectory("pellowick-kill-").FullName;
    private SaveManager.Data stored;

    public KillTrial()
    {
        new Driver(
            new()
            {
                DataFolder = folder,
                Clock = DateTimeOffset.Now,
                Save = save => save.Furnish(LocationPlan.Load("0-3")),
            }
        ).Dispose();
        stored = ReadStored()!;
    }

    /// <summary>For each kill, how old the first change was that had not reached the disk.</summary>
    public List<double> SecondsLost { get; } = [];

    /// <summary>How many kills left a write half done.</summary>
    public int MidWrite { get; private set; }

    private string Draft => Path.Combine(folder, $"{FilePreferences.FileName}.new");

    /// <returns>What went wrong, or null.</returns>
    public string? Run(int seed)
    {
        var dice = new Random(seed);
        using var game = display.StartGame(folder, ["--verbose", "--no-gl"], []);
        try
        {
            PlayUntilItEarns(game);
        }
        catch (DriverException e)
        {
            return e.Message;
        }
        Thread.Sleep(dice.Next(800));
        if (dice.OneIn(2))
            AwaitAWrite();
        var killedAt = DateTime.Now;
        game.Kill();
        MidWrite += File.Exists(Draft) ? 1 : 0;

        if (
            game.Lines.FirstOrDefault(line => line.StartsWith("Error:", StringComparison.Ordinal)) is
            { } error
        )
            return error;
        return Judge(ReadStored(), StampsIn(game.Lines), killedAt);
    }

    public void Dispose()
    {
        display.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private static List<double> StampsIn(IEnumerable<string> log) =>
        [
            .. log.Select(line => line.Split(SaveManager.SavedLine))
                .Where(parts => parts.Length == 2)
                .Select(parts => double.Parse(parts[1], CultureInfo.InvariantCulture)),
        ];

    private void PlayUntilItEarns(Subprocess game)
    {
        // Software drawing of a full window would only slow the trial down.
        game.WaitUntil(() => display.FindWindow() != 0);
        display.Xdotool("windowsize", display.FindWindow(), 135, 240);
        game.WaitUntil(() => game.Printed("Load existing save") && game.Printed("Boot finished"));
        game.WaitUntil(() => ReadStored() is { } save && Carrot.Compare(save.carrot, stored.carrot) > 0);
    }

    /// <summary>A write takes a few milliseconds, which a kill at a random moment would nearly always miss.</summary>
    private void AwaitAWrite()
    {
        var waited = Stopwatch.StartNew();
        while (!File.Exists(Draft) && waited.Elapsed.TotalSeconds < 2)
            Thread.Yield();
    }

    private string? Judge(SaveManager.Data? left, List<double> stamps, DateTime killedAt)
    {
        if (left is null)
            return "The save does not load.";
        if (!stamps.Contains(left.lastOnlineOA))
            return "The stored save is none that the game said it made.";
        (var before, stored) = (stored, left);
        var firstLost = stamps
            .Where(stamp => stamp > left.lastOnlineOA)
            .Select(DateTime.FromOADate)
            .FirstOrDefault(killedAt);
        SecondsLost.Add(Math.Max(0, (killedAt - firstLost).TotalSeconds));
        return Carrot.Compare(left.carrot, before.carrot) > 0
            ? null
            : "Earnings that had been stored are gone.";
    }

    /// <summary>Null unless the current file is whole. Changes nothing on the disk.</summary>
    private SaveManager.Data? ReadStored()
    {
        using var preferences = new FilePreferences(folder);
        preferences.StopWriting();
        return preferences.TryTakeNotice(out _)
            ? null
            : SaveInspection.ReadPlayable(preferences.GetString(SaveManager.PreferenceKey));
    }
}
