/*
 * Builds one detached, foldable row for a snapshot and hands its parts to a SnapshotUIElement. The
 * header holds the check box, title, date, kind and server mark; the panel below holds the facts,
 * the editing fields and the buttons. Texts start blank, to be filled for each snapshot.
 */
namespace Pellowick.Scenes;

/// <summary>The template of one snapshot in the list.</summary>
internal static class SnapshotRow
{
    private const float Inner = CheatMenu.RowWidth - 48;
    /// <summary>
    /// The left edge as counted from the header's centre, -426. The title, 540 wide and centred at
    /// Left + 364, thus runs from -332 to 208, clear of the kind's plate, which starts at 226.
    /// </summary>
    private const float Left = -Inner / 2;

    // The colours of the kinds are loud, and need a calm plate to be read on.
    private static readonly Color Plate = Color.Hex("#a8917f");

    public static SnapshotUIElement Build()
    {
        var row = QaWidgets.NewRow(CheatMenu.RowWidth);
        var header = row.Header(116);
        var head = header.Object;
        var onServer = head.Patch("InServer", 200, 48, Palette.Teal, Shape.Round)
            .At(Inner / 2 - 100, -32)
            .Object;
        var panel = row.Column("Panel", spacing: 8);
        // Parts stack in the order in which they are made, and tuples are evaluated from left to
        // right, so these two statements set the panel's order from top to bottom.
        var (description, facts) = (panel.Note("", Inner).Quiet(), panel.Line().Sized(0, 48));
        var (author, titleEditor, descriptionEditor) = (
            Fact(panel.Line().Sized(0, 48), "Author", Inner),
            panel.Field("Name", Inner, "Name", size: 36),
            panel.Field("Description", Inner, "Description", size: 36)
        );
        var buttons = panel.Line();
        return row.Add(
            new SnapshotUIElement
            {
                Header = header,
                selected = head.Checkbox("Selected").At(Left + 36, 0),
                title = head.Note("", 540, 40).At(Left + 364, 28),
                date = head.Note("", 540, 30).Quiet().At(Left + 364, -30),
                type = head.Patch("Kind", 200, 52, Plate, Shape.Round)
                    .At(Inner / 2 - 100, 28)
                    .Object.Text("", 30, 188),
                InServer = onServer,
                idInServer = onServer.Text("", 30, 180).Outlined(),
                Panel = panel,
                description = description,
                branch = Fact(facts, "Branch", 240),
                version = Fact(facts, "Version", 290),
                os = Fact(facts, "System", 298),
                auhor = author,
                titleEditor = titleEditor,
                descriptionEditor = descriptionEditor,
                important = buttons.Option("Important", 280),
                Edit = buttons.Command("Edit", 220, Palette.Cream),
                Cancel = buttons.Command("Cancel", 220, Palette.Cream),
                Save = buttons.Command("Save", 220),
            }
        );
    }

    /// <summary>
    /// The 12 is the line's own spacing between caption and value. For a width of 240 the value
    /// gets 100. The three facts, 240 + 290 + 298 and two gaps, fill the 852 exactly.
    /// </summary>
    private static Label Fact(SceneObject line, string caption, float width)
    {
        const float CaptionWidth = 128;
        line.Note(caption, CaptionWidth, 30).Quiet();
        return line.Note("", width - CaptionWidth - 12, 30);
    }
}
