/*
 * Turns a delay or a moment into a reminder and hands it to the reminder service under the
 * caller's id. Requests that are not allowed or lie in the past are dropped without an error or a
 * log entry.
 */
namespace Pellowick.Framework;

/// <summary>Schedules and cancels reminders; see <see cref="Quill.Notifications"/>.</summary>
public sealed class NotificationManager : Component
{
    /// <summary>The channel whose reminders repeat every day.</summary>
    public const string DailyChannel = "daily_notify";

    /// <summary>
    /// A missing registration key reads as 1, so reminders are on until something stores 0 there.
    /// An unknown age blocks them whatever the preferences say.
    /// </summary>
    private static bool IsAllowed =>
        PlayerAge.IsKnown
        && Services.Preferences.GetInt("NOTIFLOCK") != 1
        && Services.Preferences.GetInt("NotifcationsRegistered", 1) != 0;

    public void CreateNotification(int secondsToWait, string message, string title, string idNotification) =>
        CreateNotification(Clock.Now.AddSeconds(secondsToWait), message, title, idNotification);

    public void CreateNotification(DateTime returnTime, string message, string title, string idNotification)
    {
        if (!IsAllowed || returnTime < Clock.Now)
            return;
        var reminder = new Reminder(title, message == "" ? "ti tiri tiri ti ri... umh!" : message, returnTime)
        {
            SmallIcon = "notifications_box",
            Color = Color.White,
            RepeatInterval = idNotification == DailyChannel ? TimeSpan.FromDays(1) : null,
        };
        Services.Reminders.Schedule(reminder, idNotification);
        Log.Info("Android Notification Registered");
    }

    public void CancelNotifications()
    {
        // This does not look at IsAllowed, so reminders scheduled earlier can still be removed
        // after they have been disallowed.
        Services.Reminders.CancelAll();
        Log.Info("Cancel Notifications");
    }
}
