namespace Pellowick.Platform;

/// <summary>The player's leave to show reminders.</summary>
public interface INotificationPermission
{
    bool IsGranted { get; }

    /// <summary>Asks the player. The answer shows in <see cref="IsGranted"/>, perhaps much later.</summary>
    void Request();
}
