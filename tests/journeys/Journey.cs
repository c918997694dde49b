namespace Pellowick.Journeys;

/// <summary>A test that boots the real game without a window and plays it by taps.</summary>
public abstract class Journey : Playthrough
{
    /// <summary>The record as it is stored, which is what the next start would read.</summary>
    protected static SaveManager.Data? StoredSave =>
        Services.Preferences.HasKey(SaveManager.PreferenceKey)
            ? SaveJson.Read(Services.Preferences.GetString(SaveManager.PreferenceKey))
            : null;

    /// <summary>
    /// Every record stored while the action runs, in order. The store writes its file on a timer of its own, so
    /// any of them may be what the next start reads.
    /// </summary>
    protected static List<SaveManager.Data> SavesStoredDuring(Action action)
    {
        var stored = new List<SaveManager.Data>();
        void Note(LogEntry entry)
        {
            if (entry.Message.StartsWith(SaveManager.SavedLine, StringComparison.Ordinal))
                stored.Add(StoredSave!);
        }
        Log.Written += Note;
        try
        {
            action();
        }
        finally
        {
            Log.Written -= Note;
        }
        return stored;
    }

    /// <summary>Back in a restaurant, with the game in the player's hands.</summary>
    protected bool IsFree =>
        !Hub.UIOpened
        && !TutorialManager.Current.IsUnderWay
        && LevelManager.instance is { beginLevel: true }
        && Game.CanTap("MapTab");

    /// <summary>At the second place, with the home and the tea room's lessons still to come.</summary>
    protected void StartWithoutAHome() =>
        Start(save =>
        {
            save.Reach(1);
            save.tutorialData.homeTut =
                save.tutorialData.brewingTut =
                save.tutorialData.servingTeaTut =
                    false;
        });

    /// <summary>The latest events that went to analytics.</summary>
    protected static IReadOnlyCollection<string> Analytics => Services.LogOf("analytics").Recent;
}
