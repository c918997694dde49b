/*
 * Splits a moment into two labels changed through pickers and two typed fields for seconds and
 * milliseconds. An edit of any part ends in onValueChangedDate, which joins the parts and sends
 * the text through Changed. Nothing checks the joined text here, so a receiver may get one that is
 * no valid date.
 */
namespace Pellowick.Qa;

/// <summary>Edits a date and a time of day, down to the millisecond.</summary>
public sealed class DateEditor : Component
{
    /// <summary>Opens a picker on a moment. Closing it without a choice calls nothing.</summary>
    public delegate void Picker(DateTime start, Action<DateTime> onPicked);

    /// <summary>
    /// The moment the pickers open on. Its seconds are not used in the text, which takes them from
    /// the fields.
    /// </summary>
    private DateTime upToMinutes;

    public required Button dateButton { get; init; }

    public required Label dateText { get; init; }

    public required Button timeButton { get; init; }

    public required Label timeText { get; init; }

    public required TextField seconds { get; init; }

    public required TextField milliseconds { get; init; }

    public required Label DateDefValue { get; init; }

    public required Picker PickDate { get; init; }

    public required Picker PickTime { get; init; }

    /// <summary>Carries the edited moment, as text.</summary>
    public Signal<string> Changed { get; } = new();

    /// <summary>
    /// Filling the fields can set off their change handlers, so a caller that is only showing a
    /// value has to ignore Changed meanwhile, as VariableUIElement does.
    /// </summary>
    public DateTime date
    {
        set
        {
            ShowUpToMinutes(value);
            (seconds.Text, milliseconds.Text) = ($"{value.Second}", $"{value.Millisecond:000}");
        }
    }

    // Without the padding, 5 milliseconds would be read back as half a second.
    private string Text =>
        $"{dateText.Text} {timeText.Text}:{seconds.Text}.{milliseconds.Text.PadLeft(3, '0')}";

    public void OnClickCopyDateValue() => Services.Clipboard.Text = Text;

    public void OnClickPasteDateValue()
    {
        // Clipboard text that is no date leaves the editor unchanged.
        if (Typed.Date(Services.Clipboard.Text) is not { } pasted)
            return;
        date = pasted;
        // Called outright because the labels raise no change, and the pasted seconds may equal the
        // old ones.
        onValueChangedDate();
    }

    protected override void OnCreate()
    {
        dateButton.Does(onClickDate);
        timeButton.Does(onClickTime);
        seconds.ValueChanged.Bind(_ => onValueChangedDate());
        milliseconds.ValueChanged.Bind(_ => onValueChangedDate());
    }

    private void onClickDate() => PickDate(upToMinutes, OnPicked);

    private void onClickTime() => PickTime(upToMinutes, OnPicked);

    /// <summary>
    /// Seconds and milliseconds stay as typed: picking 14:05 with 30 and 250 in the fields gives
    /// the time 14:5:30.250. Both labels are replaced, so a picker must return the full moment, not
    /// just its own half.
    /// </summary>
    private void OnPicked(DateTime picked)
    {
        ShowUpToMinutes(picked);
        onValueChangedDate();
    }

    private void ShowUpToMinutes(DateTime moment)
    {
        upToMinutes = moment;
        (dateText.Text, timeText.Text) = (
            $"{moment.Year:0000}-{moment.Month}-{moment.Day}",
            $"{moment.Hour}:{moment.Minute}"
        );
    }

    private void onValueChangedDate() => Changed.Invoke(Text);
}
