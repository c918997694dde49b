/*
 * Edits two stored preferences and folds two nested areas in and out. OnCreate fills the fields
 * from SnapshotPreferences and then binds them, so later typing is written back at once, with no
 * save step. Both fold buttons go through Show, which sets the areas and their arrows together.
 */
namespace Pellowick.Qa;

/// <summary>The fold-out with the automatic snapshots' interval and limit, and under them the filters.</summary>
public sealed class SnapshotSettings : Component
{
    public required TextField autoSnapshotTime { get; init; }

    public required TextField maxSnapshotsNumber { get; init; }

    public required Button unfoldSettings { get; init; }

    public required Button unfoldFilters { get; init; }

    public required SceneObject SettingsArrow { get; init; }

    public required SceneObject FiltersArrow { get; init; }

    /// <summary>All that folds out, the filters included.</summary>
    public required SceneObject autoSnapshots { get; init; }

    /// <summary>The filters.</summary>
    public required SceneObject checks { get; init; }

    protected override void OnCreate()
    {
        autoSnapshotTime.Text = $"{SnapshotPreferences.TimeToSnapshot}";
        maxSnapshotsNumber.Text = $"{SnapshotPreferences.MaxSnapShots}";
        // Bound only after the fields are filled, so showing the stored numbers does not write
        // them back.
        autoSnapshotTime.ValueChanged.Bind(OnAutoSnapshotTextChange);
        maxSnapshotsNumber.ValueChanged.Bind(OnMaxSnapshotsTextChange);
        unfoldSettings.Does(UnfoldSettings);
        unfoldFilters.Does(UnfoldFilters);
        Show(settings: false, filters: false);
    }

    private static void OnAutoSnapshotTextChange(string text)
    {
        // Text that is no integer, or a negative one, leaves the preference as it was: "30" stores
        // 30 and "0" stores 0, while "-5" or an empty field changes nothing.
        if (Typed.Integer(text) is >= 0 and var seconds)
            SnapshotPreferences.TimeToSnapshot = seconds;
    }

    private static void OnMaxSnapshotsTextChange(string text)
    {
        if (Typed.Integer(text) is >= 0 and var most)
            SnapshotPreferences.MaxSnapShots = most;
    }

    /// <summary>
    /// The filters are folded on either press, so the settings open without them.
    /// </summary>
    private void UnfoldSettings() => Show(settings: !autoSnapshots.Active, filters: false);

    /// <summary>
    /// The filters lie inside the settings, which therefore have to stay open. The first press
    /// gives settings and filters open, the next only settings.
    /// </summary>
    private void UnfoldFilters() => Show(settings: true, filters: !checks.Active);

    private void Show(bool settings, bool filters)
    {
        (autoSnapshots.Active, checks.Active) = (settings, filters);
        SettingsArrow.Scale = new(1, settings ? -1 : 1);
        FiltersArrow.Scale = new(1, filters ? -1 : 1);
    }
}
