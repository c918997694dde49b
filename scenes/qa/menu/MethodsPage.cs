/*
 * Gives the methods section its searchable list and two templates. Row makes a foldable entry with
 * a header, a panel and an Apply button, and carries Parameter along as the template for the lines
 * inside it. Both are passed as functions, so each call yields a fresh, detached element.
 */
namespace Pellowick.Scenes;

/// <summary>The cheat menu's section that calls cheat methods.</summary>
internal static class MethodsPage
{
    private const float Inner = CheatMenu.RowWidth - 48;

    public static void Build(SceneObject page) =>
        page.Add(
            new GodModeMethodsCheatsUISection
            {
                name = "Methods",
                Controls = CheatMenu.Browser(page),
                RowTemplate = Row,
            }
        );

    private static MethodUIElement Row()
    {
        var row = QaWidgets.NewRow(CheatMenu.RowWidth);
        var header = row.Header(104);
        var panel = row.Column("Panel", spacing: 12);
        return row.Add(
            new MethodUIElement
            {
                Header = header,
                title = header.Object.Note("", Inner, 38).At(0, 26),
                description = header.Object.Note("", Inner, 30).Quiet().At(0, -28),
                Panel = panel,
                MethodsContainer = panel.Column("Parameters", spacing: 12),
                Apply = panel.Command("Apply", 320),
                ParameterTemplate = Parameter,
            }
        );
    }

    /// <summary>
    /// The title keeps to the left 270 of the 852. The text field and the switch both end at the
    /// right edge and overlap, so only the one that suits the parameter's type should be in view.
    /// </summary>
    private static ParameterUIElement Parameter()
    {
        var line = new SceneObject("Parameter").Sized(Inner, QaWidgets.LineHeight);
        return line.Add(
            new ParameterUIElement
            {
                title = line.Note("", 270, 34).At(135 - Inner / 2, 0),
                noBoolParameter = line.Field("Value", 560, "", size: 36).At(Inner / 2 - 280, 0),
                boolParameter = line.Switch("Value").At(Inner / 2 - 68, 0),
            }
        );
    }
}
