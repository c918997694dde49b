/*
 * Stacks three sheets on the page: a readout of the current and overwritten times, the fields and
 * buttons that shift the clock, and a field for the bench's keyword. TimeCheatsUISection gets the
 * first two sheets' controls, and DebugInputHandler gets the keyword field with the bench that it
 * may show. The bench is handed in, not built here, so this page holds only a reference to it.
 */
namespace Pellowick.Scenes;

/// <summary>The cheat menu's section that shifts the framework's clock.</summary>
internal static class ClockPage
{
    private const float Inner = CheatMenu.RowWidth - 80;

    public static void Build(SceneObject page, SceneObject bench)
    {
        // Pinned 16 below the page's top edge, so the sheets push each other downwards as they
        // grow.
        var column = page.Column("Column", spacing: 24).Pivoted(0.5f, 1).At(0, CheatMenu.PageHeight / 2 - 16);
        var readout = column.Sheet("Readout", CheatMenu.RowWidth);
        readout.Medallion("ui/clock", 200);
        var shift = column.Sheet("Shift", CheatMenu.RowWidth);
        shift
            .Note(
                "Moves the framework's clock only. The restaurant's timers keep the device's time.",
                Inner,
                height: 96
            )
            .Quiet();
        // The fields come above the buttons. Two fields of 404 and a gap of 12 fill the inner
        // width of 820; three buttons of 264 with two gaps take 816.
        var (fields, buttons) = (shift.Line(), shift.Line());
        page.Add(
            new TimeCheatsUISection
            {
                name = "Clock",
                currentTimeText = readout.Text("", 42, Inner).Named("Current"),
                overwrittenTimeText = readout.Text("", 42, Inner).Colored(Palette.Berry).Named("Overwritten"),
                daysInputField = fields.NumberField("Days", 404, "Days"),
                hoursInputField = fields.NumberField("Hours", 404, "Hours"),
                overwriteTimeButton = buttons.Command("Overwrite", 264),
                resetTimeButton = buttons.Command("Reset", 264, Palette.Gold),
                reloadSceneButton = buttons.Command("Reload", 264, Palette.Cream),
            }
        );
        var keyword = column.Sheet("Bench", CheatMenu.RowWidth);
        keyword.Note("The test bench opens to its keyword.", Inner).Quiet();
        page.Add(
            new DebugInputHandler
            {
                debugInputField = keyword.Field("Keyword", Inner, "Keyword", size: 36),
                HiddenPopup = bench,
            }
        );
    }
}
