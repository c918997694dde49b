/*
 * Schedules reminders on pause and cancels them on resume, through Quill.Notifications, and does
 * nothing there when that is null. OnCreate registers the channel whose id the reminders carry.
 * The export and import commands share one file and pair texts with entries by numbered id.
 */
namespace Pellowick.Game;

/// <summary>Leaves three reminders when the game goes to the background, and takes them back when it returns.</summary>
public sealed class NotificationsController : Component
{
    /// <summary>
    /// These are 2, 8 and 24 hours, counted from the moment of the pause.
    /// </summary>
    private static readonly int[] DelaysInSeconds = [7200, 28800, 86400];
    private static readonly ExchangeFile Exchange = new("NotificationTextLocalisation.json");

    private static readonly ReminderChannel defaultChannel = new(
        NotificationManager.DailyChannel,
        "Daily Notifications",
        "Game alerts and reminders",
        Importance: 4
    );

    /// <summary>Holds at least one.</summary>
    public required IReadOnlyList<NotificationText> notificationTexts { get; init; }

    /// <summary>
    /// The first reminder gives Notification_Title_0 and Notification_Description_0. The numbers
    /// are list positions, so reordering notificationTexts between export and import would put
    /// translations on the wrong texts.
    /// </summary>
    private IEnumerable<(string Id, StringT Text)> NumberedTexts =>
        notificationTexts.SelectMany<NotificationText, (string, StringT)>(
            (text, i) =>
                [($"Notification_Title_{i}", text.title), ($"Notification_Description_{i}", text.Description)]
        );

    public void ExportNotificationText()
    {
        var notificationWrapple = new LocalizationManager.Wrapple();
        foreach (var (id, text) in NumberedTexts)
        {
            text.ID = id;
            notificationWrapple.Wrapper.Add(text);
        }
        Exchange.Write(notificationWrapple);
        Log.Info($"Notification text exported to: {Exchange.Path}");
    }

    public void ImportNotificationText()
    {
        // Only a missing file ends in a warning; a malformed one makes Read throw.
        if (!Exchange.Exists)
        {
            Log.Warning($"Localization file not found: {Exchange.Path}");
            return;
        }

        var translated = Exchange.Read().Wrapper;
        foreach (var (id, text) in NumberedTexts)
        {
            // Matching by id lets a translation arrive even if the English wording has changed
            // since the export. A text without an entry keeps what it has.
            if (translated.Find(entry => entry.ID == id) is { } translation)
                LocalizationManager.CopyStringT(text, translation);
        }
        Log.Info($"Notification text imported from: {Exchange.Path}");
    }

    protected override void OnCreate()
    {
        Services.Reminders.RegisterChannel(defaultChannel);
        // Clears reminders left by an earlier run, which may have ended in the background without
        // resuming.
        Services.Reminders.CancelAll();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
        {
            Quill.Notifications?.CancelNotifications();
            return;
        }
        foreach (var delay in DelaysInSeconds)
        {
            // Picked anew for each delay, so the same text can come up more than once.
            var text = Rng.Pick(notificationTexts);
            // The description goes before the title; both are StringT, so the compiler would not
            // notice a swap.
            Quill.Notifications?.CreateNotification(delay, text.Description, text.title, defaultChannel.Id);
        }
    }

    public sealed record NotificationText(StringT title, StringT Description);
}
