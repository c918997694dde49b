/*
 * Keeps scheduled reminders in a list, in call order, and logs each call; nothing here watches the
 * due time, so a reminder stays pending until CancelAll.
 */
namespace Pellowick.Platform;

/// <summary>The desktop's reminders: they are written to a local log and never shown.</summary>
public sealed class LocalReminders(LocalLog log) : IReminders
{
    private readonly List<Reminder> pending = [];

    public IReadOnlyList<Reminder> Pending => pending;

    public void RegisterChannel(ReminderChannel channel) =>
        log.Write($"channel {channel.Id}: {channel.Name}");

    public void Schedule(Reminder reminder, string channelId)
    {
        pending.Add(reminder);
        log.Write(
            FormattableString.Invariant(
                $"scheduled {channelId} {reminder.FireTime:s} {reminder.Title}: {reminder.Text}"
            )
        );
    }

    public void CancelAll()
    {
        // Empties only the list; the log keeps its earlier lines and gains one more.
        pending.Clear();
        log.Write("cancelled all");
    }
}
