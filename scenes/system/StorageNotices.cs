/*
 * Passes storage notices from FilePreferences on to the player as dialogs. Each update empties the
 * notices that are waiting, and the dialog service is handed one dialog for each.
 */
namespace Pellowick.Scenes;

/// <summary>Tells the player when the save could not be read or written.</summary>
internal sealed class StorageNotices : Component
{
    public required FilePreferences Preferences { get; init; }

    protected override void Update()
    {
        while (Preferences.TryTakeNotice(out var notice))
        {
            var topic = TopicOf(notice);
            Services.Dialogs.Show(
                Say($"{topic}.title"),
                $"{Say($"{topic}.message")}\n\n{Path.GetFullPath(Services.DataFolder)}",
                new DialogButton(Say("ok"))
            );
        }
    }

    private static string Say(string id) => DeviceTexts.InKnownLanguage($"storage.{id}");

    /// <summary>
    /// The topic is the stem of two texts: "restored" leads to "storage.restored.title" and
    /// "storage.restored.message". Any notice without a case of its own is told as "failed".
    /// </summary>
    private static string TopicOf(StorageNotice notice) =>
        notice switch
        {
            StorageNotice.RestoredPrevious => "restored",
            StorageNotice.StartedAfresh => "afresh",
            _ => "failed",
        };
}
