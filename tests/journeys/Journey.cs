namespace Pellowick.Journeys;

/// <summary>A test that boots the real game without a window and plays it by taps.</summary>
public abstract class Journey : Playthrough
{
    /// <summary>The record as it is stored, which is what the next start would read.</summary>
    protected static SaveManager.Data? StoredSave =>
        Services.Preferences.HasKey(SaveManager.PreferenceKey)
            ? SaveJson.Read(Services.Preferences.GetString(SaveManager.PreferenceKey))
            : null;

    /// <summary>The latest events that went to analytics.</summary>
    protected static IReadOnlyCollection<string> Analytics => Services.LogOf("analytics").Recent;
}
