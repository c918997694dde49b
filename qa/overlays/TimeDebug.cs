/*
 * Writes the framework's time and its shift into two labels, and passes a typed number of hours to
 * the cheat section that shifts the clock. The toggle takes its first state from the readout and
 * controls it from then on.
 */
namespace Pellowick.Qa;

/// <summary>Reads out the framework's clock, and shifts it by whole hours.</summary>
public sealed class TimeDebug : Component
{
    /// <summary>The readout that stays over the game.</summary>
    public required Label DateTimeUI { get; init; }

    public required Label DateTime { get; init; }

    public required TextField OverwritenHours { get; init; }

    public required Toggle checkTimer { get; init; }

    public void ShowTimer(bool value) => DateTimeUI.Object.Active = value;

    public void OverwriteHours()
    {
        Log.Info(OverwritenHours.Text);
        if (Typed.Integer(OverwritenHours.Text) is { } hours)
            TimeCheatsUISection.TryShiftClock(days: 0, hours);
    }

    protected override void OnCreate()
    {
        // Set before the handler is bound, so that copying the state does not itself call
        // ShowTimer.
        checkTimer.IsOn = DateTimeUI.Object.Active;
        checkTimer.ValueChanged.Bind(ShowTimer);
    }

    protected override void Update()
    {
        // The text is built only while at least one of the labels can be seen.
        if (!DateTimeUI.Object.IsShown && !DateTime.Object.IsShown)
            return;
        var shift = NTimeManager.OverwrittenTime;
        DateTimeUI.Text = DateTime.Text = string.Create(
            ValueText.Culture,
            $"{NTimeManager.CurrentTime:yyyy/MM/dd HH:mm:ss} ({(shift.Hours > 0 ? "+" : "")}{shift})"
        );
    }
}
