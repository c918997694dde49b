/*
 * Checks the work done as the game leaves or re-enters the foreground: scheduling reminders,
 * reporting progress, and restarting after a long absence. The tests boot through Start, drive
 * Game.Pause, Resume or Quit, then compare what the services recorded. The scheduled reminders are
 * read through Pending, which looks up Services.Reminders anew on every use.
 */
namespace Pellowick.Journeys;

public sealed class BackgroundServicesJourney : Journey
{
    private static IReadOnlyList<Reminder> Pending => ((LocalReminders)Services.Reminders).Pending;

    [Fact]
    public void MinimisingSchedulesThreeRemindersAndRestoringCancelsThem()
    {
        Start();
        Game.Pause();
        // Compared element by element, so the order 2, 8, 24 hours counts as well as the values.
        Assert.Equal([2d, 8, 24], Pending.Select(reminder => (reminder.FireTime - Clock.Now).TotalHours));
        Assert.All(Pending, reminder => Assert.Equal(TimeSpan.FromDays(1), reminder.RepeatInterval));

        Game.Resume();
        Assert.Empty(Pending);
    }

    /// <summary>On a phone, closing the game takes it to the background first.</summary>
    [Fact]
    public void ClosingWithoutMinimisingLeavesTheThreeRemindersToo()
    {
        Start();
        // Held from before the quit, so the check below does not depend on what Services gives out
        // afterwards.
        var reminders = (LocalReminders)Services.Reminders;

        Game.Quit();

        Assert.Equal(
            [2d, 8, 24],
            reminders.Pending.Select(reminder => (reminder.FireTime - Clock.Now).TotalHours)
        );
    }

    [Theory]
    [InlineData("NOTIFLOCK", 1)]
    [InlineData("NotifcationsRegistered", 0)]
    [InlineData("PlayerAge", 999)]
    public void RemindersCanBeForbidden(string key, int value)
    {
        Start();
        // Set after the start, so the pause itself has to honour the value; one such key is enough
        // to leave nothing pending.
        Services.Preferences.SetInt(key, value);
        Game.Pause();
        Assert.Empty(Pending);
    }

    [Fact]
    public void ReminderTextsGoToTranslatorsAndComeBack()
    {
        Start();
        var reminders = SceneManager.All<NotificationsController>().Single();
        var file = new ExchangeFile("NotificationTextLocalisation.json");
        reminders.ExportNotificationText();
        var texts = file.Read();
        // Both columns are changed, but the import may take over only the German one: EN must
        // still equal the catalogue's text afterwards. The suffix _1 in the ID matches index 1 of
        // notificationTexts.
        var entry = texts.Wrapper.Single(text => text.ID == "Notification_Description_1");
        (entry.EN, entry.GER) = ("Scribble", "Die Suppe singt");
        file.Write(texts);

        reminders.ImportNotificationText();

        var text = reminders.notificationTexts[1].Description;
        Assert.Equal((StringT.Of("reminder.soup.text").EN, "Die Suppe singt"), (text.EN, text.GER));
    }

    [Fact]
    public void TheSecondHubAfterALongAbsenceDoublesNothing()
    {
        // Starting from zero makes the final 50 come wholly from the Earn50 offer.
        Start(save => save.goldCarrot = 0);
        Game.Pause();
        Game.MoveClock(TimeSpan.FromMinutes(16));
        Game.Resume();
        // Sixteen minutes away makes the resume boot again, which shows as a second Quill. The
        // rewards below must then be paid once, not once per instance.
        Game.WaitUntil(() => SceneManager.All<Quill>().Count() == 2);
        Game.WaitForMainScene();

        var paid = 0;
        AdsView.Current.OpenAndStageAdsAction("adBC", () => paid++);
        Game.WatchVideo();
        OfferwallRewardPopup.Current.ShowOfferwall();
        Game.Tap("Earn50");
        Game.Back();
        Game.Tap("ClaimOffers");
        Game.Pause();

        Assert.Equal((1, 50, 3), (paid, Save.goldCarrot, Pending.Count));
        Assert.Distinct(
            Services.LogOf("analytics").Recent.Where(line => line.StartsWith('A') || line.StartsWith('a'))
        );
        Assert.Single(Services.LogOf("ads").Recent, "started consent=True");
    }

    [Fact]
    public void LeavingReportsProgressToTheGameService()
    {
        // 25 fish give 25/10, capped at 100%, then 25/50 = 50% and 25/100 = 25%.
        Start(save => save.collectionLogData.fishCaught = 25);
        Save.Reach(LocationData.LocationsPerCity + 1);
        Game.Pause();

        string[] expected =
        [
            "achievement catch_10_fish 100%",
            "achievement catch_50_fish 50%",
            "achievement catch_100_fish 25%",
            "score fish_count 25",
            "achievement Cloverdell_Cleared 100%",
        ];
        Assert.Equal(
            expected,
            Services
                .LogOf("game-service")
                .Recent.Where(line => line.Contains("fish") || line.Contains("Cleared"))
        );
    }
}
