/*
 * Checks which starts of the real game offer a reward for time away. One test closes the window
 * over the offer and collects it at the next start, the other kills the game and expects no offer
 * at all. A Driver in the test's process writes the saves with a clock set back, so no test has to
 * wait for hours. The offer is recognised by its line in the game's output.
 */
namespace Pellowick.Desktop.Tests;

/// <summary>The earnings of the time away, in the program that players start and close.</summary>
public sealed class WelcomeBackTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    private const string Offered = "OfflineRewardView: Init: ";
    private const int Width = 540;
    private const int Height = 960;
    private static readonly TimeSpan Away = TimeSpan.FromHours(2);
    private static readonly TimeSpan Played = TimeSpan.FromMinutes(5);

    private readonly string folder = Directory.CreateTempSubdirectory("pellowick-test-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [LinuxFact]
    public void ClosingTheWindowOverTheWelcomeBackKeepsItForTheNextStart()
    {
        // The save is dated two hours back, so the first real start finds that much time away.
        new Driver(
            new()
            {
                DataFolder = folder,
                Clock = DateTimeOffset.Now - Away,
                Save = Prepare,
            }
        ).Dispose();

        string first;
        using (var game = Start())
        {
            game.WaitUntil(() => game.Printed(Offered));
            first = OfferIn(game);
            // The offer is left uncollected on purpose: the next start must make the same one
            // again.
            display.Close(display.FindWindow());
            Assert.Equal(0, game.WaitForExit());
        }

        var collect = CollectButton();
        using (var again = Start())
        {
            again.WaitUntil(() => again.Printed(Offered) && again.Printed("Boot finished"));
            // The whole printed line is compared, so the amounts in it must match too, although
            // more time has passed.
            Assert.Equal(first, OfferIn(again));
            var window = display.FindWindow();
            display.Xdotool("windowmove", window, 0, 0, "windowsize", "--sync", window, Width, Height);
            // The printed offer does not tell when the button can be pressed, so the click is
            // repeated until the log shows that one was taken.
            again.WaitUntil(() =>
            {
                display.Xdotool("mousemove", "--window", window, (int)collect.X, (int)collect.Y, "click", 1);
                return again.Printed("single ads reward");
            });
            display.Close(window);
            Assert.Equal(0, again.WaitForExit());
        }

        using var stored = new FilePreferences(folder);
        var save = stored.ReadOrRecover(SaveManager.PreferenceKey, SaveJson.Read)!;
        // Once collected, the reward is no longer owed, and a further start would have none to
        // hand out.
        Assert.Null(save.offlineRewardOwed);
        Assert.True(save.carrot.Value > 1);
    }

    [LinuxFact]
    public void AKilledGameOffersNoWelcomeBackForTheTimeThatItWasPlayed()
    {
        // Five minutes of play that ended a moment ago, and the file as a kill leaves it.
        var file = Path.Combine(folder, FilePreferences.FileName);
        byte[] stored;
        using (
            var played = new Driver(
                new()
                {
                    DataFolder = folder,
                    Clock = DateTimeOffset.Now - Played - TimeSpan.FromSeconds(30),
                    Save = Prepare,
                }
            )
        )
        {
            played.WaitForMainScene();
            // The clock begins five and a half minutes ago and moves on by five, so the save ends
            // about thirty seconds before the real game starts.
            played.Wait((float)Played.TotalSeconds);
            Services.Preferences.Flush();
            // Taken while the Driver still runs, because its disposal closes the game in good
            // order and may write the file again. The bytes are put back afterwards to undo that.
            stored = File.ReadAllBytes(file);
        }
        File.WriteAllBytes(file, stored);

        // The first start reads the prepared file, the second whatever the kill of the first left
        // behind.
        for (var start = 0; start < 2; start++)
        {
            using var game = Start();
            game.WaitUntil(() => game.Printed("Boot finished") && game.Printed("LevelLoaded"));
            // An offer that does not come gives no signal to wait for, so a late one is allowed
            // two seconds to show itself.
            Thread.Sleep(TimeSpan.FromSeconds(2));
            game.Kill();
            Assert.DoesNotContain(game.Lines, line => line.Contains(Offered, StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// Used for the real saves and for the rehearsal in CollectButton, so that both come to the
    /// same screen with the button in the same place.
    /// </summary>
    private static void Prepare(SaveManager.Data save)
    {
        save.Furnish(LocationPlan.Load("0-0"), share: 0.2f);

        // A start on another day would open the calendar first.
        save.dailyData.dailyResetOA = DateTime.Now.Date.ToOADate();
    }

    /// <summary>
    /// Throws if no offer has been printed, so callers wait for one first.
    /// </summary>
    private static string OfferIn(Subprocess game) =>
        game.Lines.First(line => line.Contains(Offered, StringComparison.Ordinal));

    /// <returns>Where the button will be in the window, learnt from a run without one.</returns>
    private static Vector2 CollectButton()
    {
        using var rehearsal = new Driver(new() { Save = Prepare });
        rehearsal.Restart(Away);
        rehearsal.WaitFor("ClaimPlain");
        // The result holds for a window of Width by Height, and the test must resize the game's
        // window to these before it clicks.
        return new Letterbox(Width, Height).ToWindow(rehearsal.Aim("ClaimPlain"));
    }

    private Subprocess Start() => display.StartGame(folder, ["--verbose"], []);
}
