namespace Pellowick.Scenes;

/// <summary>Tells the player when the save could not be read or written.</summary>
internal sealed class StorageNotices : Component
{
    public required FilePreferences Preferences { get; init; }

    protected override void Update()
    {
        while (Preferences.TryTakeNotice(out var notice))
        {
            var (title, message) = TextsOf(notice);
            Services.Dialogs.Show(
                title,
                $"{message}\n\n{Path.GetFullPath(Services.DataFolder)}",
                new DialogButton(StringT.Of("storage.ok"))
            );
        }
    }

    private static (StringT Title, StringT Message) TextsOf(StorageNotice notice) =>
        notice switch
        {
            StorageNotice.RestoredPrevious => (
                StringT.Of("storage.restored.title"),
                StringT.Of("storage.restored.message")
            ),
            StorageNotice.StartedAfresh => (
                StringT.Of("storage.afresh.title"),
                StringT.Of("storage.afresh.message")
            ),
            _ => (StringT.Of("storage.failed.title"), StringT.Of("storage.failed.message")),
        };
}
