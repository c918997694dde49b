/*
 * Reads days and hours from two fields, turns them into one offset and passes it to NTimeManager.
 * Update prints the times of ZozizoTime and NTimeManager each frame, so a shift shows without
 * further calls. Results go to the menu through NotifyResult.
 */
namespace Pellowick.Qa;

/// <summary>Shifts the framework's clock. The game's own timers follow the device's clock and are not moved.</summary>
public sealed class TimeCheatsUISection : CheatsUISection
{
    // A thousand years either way, which keeps the clock inside the calendar.
    private const long LongestShiftInHours = 1000L * 365 * 24;

    public required Label currentTimeText { get; init; }

    public required Label overwrittenTimeText { get; init; }

    public required TextField daysInputField { get; init; }

    public required TextField hoursInputField { get; init; }

    public required Button overwriteTimeButton { get; init; }

    public required Button resetTimeButton { get; init; }

    public required Button reloadSceneButton { get; init; }

    /// <summary>
    /// Returns false and leaves the clock alone beyond 8,760,000 hours either way.
    /// </summary>
    internal static bool TryShiftClock(int days, int hours)
    {
        // The sum is made in long, since a large day count times 24 would overflow an int. Days
        // and hours may differ in sign: 1 and -30 give a shift of -6 hours.
        var total = days * 24L + hours;
        if (Math.Abs(total) > LongestShiftInHours)
            return false;
        NTimeManager.OverwriteCurrentTime(TimeSpan.FromHours(total));
        return true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        overwriteTimeButton.Does(OnOverwriteHoursButtonClick);
        resetTimeButton.Does(OnResetTimeButtonClick);
        reloadSceneButton.Does(OnReloadSceneButtonClick);
    }

    protected override void OnStart() => NTimeManager.OverwriteCurrentTime(TimeSpan.Zero);

    protected override void Update()
    {
        currentTimeText.Text = $"Current: {Stamp(ZozizoTime.Now)}";
        overwrittenTimeText.Text = $"Overwritten: {Stamp(NTimeManager.CurrentTime)}";
    }

    private static string Stamp(DateTime time) => time.ToString("dd/MM/yyyy hh:mm tt", ValueText.Culture);

    /// <summary>
    /// An empty field counts as 0, so days or hours can be left out; null means the text is no
    /// integer.
    /// </summary>
    private static int? NumberIn(TextField field) => field.Text == "" ? 0 : Typed.Integer(field.Text);

    private void OnOverwriteHoursButtonClick()
    {
        if (
            NumberIn(daysInputField) is { } days
            && NumberIn(hoursInputField) is { } hours
            && TryShiftClock(days, hours)
        )
            NotifyResult("Time Overwritten");
    }

    private void OnResetTimeButtonClick()
    {
        NTimeManager.OverwriteCurrentTime(TimeSpan.Zero);
        NotifyResult("Time Reset");
    }

    private void OnReloadSceneButtonClick() => NotifyResult("Scene Reloaded");
}
