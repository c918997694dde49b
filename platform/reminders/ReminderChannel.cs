namespace Pellowick.Platform;

/// <summary>A kind of reminder that the player can switch off as a whole. Its reminders come without fuss: no badge, light or vibration.</summary>
/// <param name="Importance">From 0, never shown, to 4, high.</param>
public sealed record ReminderChannel(string Id, string Name, string Description, int Importance);
