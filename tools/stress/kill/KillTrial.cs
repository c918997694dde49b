using System.Diagnostics;

namespace Pellowick.Tools;

/// <summary>Kills the real program while a busy restaurant earns and saves, again and again on the same data.</summary>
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
                Save = save => save.Furnish(LocationPlan.Load("0-6")),
            }
        ).Dispose();
        stored = ReadStored()!;
    }

    /// <summary>
    /// For each kill, the seconds since the stored save was made. Only a payment saves, so the last quiet
    /// moments count too, though nothing was lost in them.
    /// </summary>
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
        Thread.Sleep(dice.Next(1500));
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
        return Judge(ReadStored(), killedAt);
    }

    public void Dispose()
    {
        display.Dispose();
        Directory.Delete(folder, recursive: true);
    }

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

    private string? Judge(SaveManager.Data? left, DateTime killedAt)
    {
        if (left is null)
            return "The save does not load.";
        (var before, stored) = (stored, left);
        SecondsLost.Add((killedAt - DateTime.FromOADate(left.lastOnlineOA)).TotalSeconds);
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
