/*
 * Builds the cheat page that edits variables. Build makes the browser and the bar with Cancel and
 * Save, and hands Row over as a method, so that the section can make rows as it needs them. Row
 * gives each entry three editors, for text, switches and dates, and Date wires the last of these.
 * Handlers are bound only after their component is created, since they are methods of that
 * instance.
 */
namespace Pellowick.Scenes;

/// <summary>The cheat menu's section that edits the framework's variables.</summary>
internal static class VariablesPage
{
    private const float Inner = CheatMenu.RowWidth - 48;

    public static void Build(SceneObject page)
    {
        var bar = page.Line("SaveBar").At(0, 52 - CheatMenu.PageHeight / 2);
        page.Add(
            new GodModeVarsCheatsUISection
            {
                name = "Variables",
                Controls = CheatMenu.Browser(page, barHeight: 112),
                RowTemplate = Row,
                FootButtons = bar,
                cancel = bar.Command("Cancel", 300, Palette.Paper),
                save = bar.Command("Save", 300),
            }
        );
    }

    private static VariableUIElement Row()
    {
        var row = QaWidgets.NewRow(CheatMenu.RowWidth);
        var header = row.Header(104);
        var panel = row.Column("Panel");
        var (text, switches) = (panel.Column("Text", spacing: 12), panel.Line("Switches"));
        var (valueLine, defaultLine) = (text.Line(), text.Line());
        // The title and description are Inner - 90 wide and centred 45 to the right, so they start
        // 90 from the left edge of Inner. That leaves room for the tick, whose centre lies 36 from
        // the same edge.
        var element = row.Add(
            new VariableUIElement
            {
                Header = header,
                title = header.Object.Note("", Inner - 90, 38).At(45, 26),
                description = header.Object.Note("", Inner - 90, 30).Quiet().At(45, -28),
                selected = header.Object.Checkbox("Changed").At(36 - Inner / 2, 0),
                Panel = panel,
                NoBool = text,
                NoBoolValue = valueLine.Field("Value", Inner - 344, "Value", size: 36),
                NoBoolDefValue = DefaultLabel(defaultLine, Inner - 344),
                Bool = switches,
                BoolValue = switches.Option("Value", 300),
                BoolDefValue = switches.Option("Default", 300),
                Date = Date(panel.Column("Date", spacing: 12)),
            }
        );
        // The default is there to be read and copied: its switch cannot be flipped, and the
        // default line below gets a Copy but no Paste.
        element.BoolDefValue.Interactable = false;
        // Added after the field, so the buttons follow it in the line. The 344 that the field
        // leaves free holds two buttons of 160 and two gaps of 12.
        valueLine.Command("Copy", 160, Palette.Cream).Does(element.OnClickCopyNoBooleanValue);
        valueLine.Command("Paste", 160, Palette.Cream).Does(element.OnClickPasteNoBooleanValue);
        defaultLine
            .Command("Copy", 160, Palette.Cream)
            .Named("CopyDefault")
            .Does(element.OnClickCopyNoBooleanDefault);
        return element;
    }

    private static DateEditor Date(SceneObject column)
    {
        var (parts, clipboard) = (column.Line(), column.Line());
        var (day, time) = (parts.Command("Day", 280, Palette.Gold), parts.Command("Time", 200, Palette.Gold));
        // The lambdas look for the NavigationItem only when a picker opens, because the row is not
        // yet attached to a page while it is built. The limits set below, 2 and 3, leave room for
        // 59 seconds and 999 milliseconds.
        var editor = column.Add(
            new DateEditor
            {
                dateButton = day,
                dateText = day.Caption!,
                timeButton = time,
                timeText = time.Caption!,
                seconds = parts.NumberField("Seconds", 160, "s"),
                milliseconds = parts.NumberField("Milliseconds", 176, "ms"),
                DateDefValue = DefaultLabel(column.Line().Sized(0, 48), Inner - 172),
                PickDate = (start, onPicked) =>
                    MomentPicker.ForDate(column.GetInParents<NavigationItem>()!.Object, start, onPicked),
                PickTime = (start, onPicked) =>
                    MomentPicker.ForTime(column.GetInParents<NavigationItem>()!.Object, start, onPicked),
            }
        );
        (editor.seconds.Limit, editor.milliseconds.Limit) = (2, 3);
        clipboard.Command("Copy", 160, Palette.Cream).Does(editor.OnClickCopyDateValue);
        clipboard.Command("Paste", 160, Palette.Cream).Does(editor.OnClickPasteDateValue);
        return editor;
    }

    private static Label DefaultLabel(SceneObject line, float width)
    {
        line.Note("Default:", 160).Quiet();
        return line.Note("", width);
    }
}
