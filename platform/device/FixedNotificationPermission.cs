namespace Pellowick.Platform;

/// <summary>A permission that asking does not change. A desktop has no such prompt.</summary>
public sealed record FixedNotificationPermission(bool IsGranted) : INotificationPermission
{
    public void Request() => Log.Info($"Notification permission requested; granted: {IsGranted}");
}
