namespace Pellowick.Platform;

/// <summary>The device's service that shows messages while the game is away.</summary>
public interface IReminders
{
    void RegisterChannel(ReminderChannel channel);

    void Schedule(Reminder reminder, string channelId);

    /// <summary>Removes every reminder of the game, waiting or shown.</summary>
    void CancelAll();
}
