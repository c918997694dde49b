namespace Pellowick.Platform;

/// <summary>The player's leave to show reminders.</summary>
public interface INotificationPermission
{
    bool IsGranted { get; }

    /// <summary>Asks the player. The answer shows in <see cref="IsGranted"/>, perhaps much later.</summary>
    void Request();
}

/// <summary>A permission that asking does not change. A desktop has no such prompt.</summary>
public sealed record FixedNotificationPermission(bool IsGranted) : INotificationPermission
{
    public void Request() => Log.Info($"Notification permission requested; granted: {IsGranted}");
}
