/*
 * Opens a popup in which each part of a moment has an up and a down arrow. ForDate and ForTime
 * differ only in the wheels and the starting moment that they pass to Open. There the parameter
 * moment is the shared state: Turn changes it, ShowMoment writes it to the labels, and OK hands it
 * to the callback. Closing by any other way reports nothing.
 */
namespace Pellowick.Scenes;

/// <summary>A pop-up that picks a date or a time of day, with a pair of arrows for each of its parts.</summary>
internal static class MomentPicker
{
    // A day on which the hours can be turned either way without leaving the calendar.
    private static readonly DateTime MidCalendar = new(2000, 1, 1);

    /// <summary>
    /// The time of day in start is kept. AddMonths and AddYears shorten a day that does not exist:
    /// January 31 turned up a month gives the last day of February, and turned back gives 28 or 29,
    /// not 31.
    /// </summary>
    public static void ForDate(SceneObject parent, DateTime start, Action<DateTime> onPicked) =>
        Open(
            parent,
            "Pick a date",
            start,
            onPicked,
            new Wheel("Year", "yyyy", (moment, by) => moment.AddYears(by)),
            new Wheel("Month", "MMM", (moment, by) => moment.AddMonths(by)),
            new Wheel("Day", "dd", (moment, by) => moment.AddDays(by))
        );

    /// <summary>
    /// Only the time is taken from the result and put on start's date, so the hours wrap within the
    /// day: 23:30 turned up an hour gives 00:30 on the same date.
    /// </summary>
    public static void ForTime(SceneObject parent, DateTime start, Action<DateTime> onPicked) =>
        Open(
            parent,
            "Pick a time",
            MidCalendar + start.TimeOfDay,
            picked => onPicked(start.Date + picked.TimeOfDay),
            new Wheel("Hour", "HH", (moment, by) => moment.AddHours(by)),
            new Wheel("Minute", "mm", (moment, by) => moment.AddMinutes(by))
        );

    private static void Open(
        SceneObject parent,
        string title,
        DateTime moment,
        Action<DateTime> onPicked,
        params Wheel[] wheels
    )
    {
        var popup = new Popup(parent, "Picker", title, 820, 700, Palette.Teal);
        var row = popup.Card.Row("Wheels", spacing: 24).At(0, 60);
        List<Label> labels = [];
        foreach (var wheel in wheels)
        {
            var column = row.Column(wheel.Name, spacing: 12).Sized(210, 0);
            column.IconButton("Up", "ui/arrow-up", 96, Palette.Teal).Does(() => Turn(wheel, 1));
            labels.Add(column.Panel("Value", 210, 120, Color.White).Object.Text("", 56, 190));
            column.IconButton("Down", "ui/arrow-down", 96, Palette.Teal).Does(() => Turn(wheel, -1));
        }
        // The moment is read at the tap, so the callback gets the latest value, and it runs before
        // the closing starts.
        popup.Card.TextButton("Pick", "OK").At(0, -236).Does(() => onPicked(moment)).Does(Close);
        popup.ClosedBy(Close);
        popup.Object.Add(new BackCatcher(Close));
        // Close only starts the animation; the object is destroyed when the popup reports that it
        // has closed.
        popup.Closed.Bind(popup.Object.Destroy);
        ShowMoment();
        popup.Object.Show();

        void Close() => popup.Animator.Play("Close");

        // The step is 1 or -1, and the year is tested whichever wheel is turned: in 9999 no wheel
        // turns up, and in year 1 none turns down. Without the test, a step past the end would
        // throw.
        void Turn(Wheel wheel, int by)
        {
            // The calendar ends with the years 1 and 9999.
            if (moment.Year + by is >= 1 and <= 9999)
                moment = wheel.Step(moment, by);
            ShowMoment();
        }

        // Rewrites each label, since one turn can carry into other parts: day 31 turned up also
        // changes the month. Labels and wheels are paired by their order.
        void ShowMoment()
        {
            foreach (var (wheel, label) in wheels.Zip(labels))
                label.Text = moment.ToString(wheel.Format, ValueText.Culture);
        }
    }

    /// <summary>
    /// Format needs at least two letters here, because .NET reads a single one as a standard
    /// format: "d" would give a whole date.
    /// </summary>
    private sealed record Wheel(string Name, string Format, Func<DateTime, int, DateTime> Step);
}
