namespace Pellowick.Platform;

/// <summary>One message, and the local time at which it is due.</summary>
public sealed record Reminder(string Title, string Text, DateTime FireTime)
{
    public TimeSpan? RepeatInterval { get; init; }
    public string SmallIcon { get; init; } = "";
    public Color Color { get; init; }
}
