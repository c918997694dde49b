/*
 * Assembles the cheat menu's popup: five pages laid on the same spot, each filled by its own
 * builder, then a CheatsController with the section list, an option and a line for results. The
 * pages start hidden and are in place before the controller is added. The bench and the keyboard
 * are passed in because they live outside the popup. Browser and GroupButton supply the searchable
 * list that a section can use, with the page sizes above as their measure.
 */
namespace Pellowick.Scenes;

/// <summary>The cheat menu's popup, with its five sections.</summary>
internal static class CheatMenu
{
    public const float PageWidth = 940;
    public const float PageHeight = 1320;
    public const float RowWidth = PageWidth - 40;

    /// <param name="bench">The panel that the clock section's keyword shows.</param>
    /// <param name="keyboard">Switches the on-screen keyboard on by being shown.</param>
    public static SceneObject Build(string name, SceneObject bench, SceneObject keyboard)
    {
        var popup = new StackedPopup(name, "Tester's pantry", 1020, 1760, Palette.Teal);
        var card = popup.Card;
        MethodsPage.Build(Page("Methods"));
        VariablesPage.Build(Page("Variables"));
        SnapshotsPage.Build(Page("Snapshots"));
        ClockPage.Build(Page("Clock"), bench);
        MacrosPage.Build(Page("Macros"), keyboard);
        card.Add(
            new CheatsController
            {
                sectionsDropdown = card.Dropdown("Sections", 500, []).At(-200, 752),
                ShowOnMenu = QaButtonOption(card),
                resultText = card.Note("", RowWidth, 34).At(0, -664).Named("Result"),
            }
        );
        return FrameworkPopups.ModalWithClose(popup);

        SceneObject Page(string title) =>
            card.Group($"{title}Page", PageWidth, PageHeight).At(0, 30).Hidden();
    }

    /// <summary>A search box and a return button over a list, which leaves room for a bar below it.</summary>
    public static BrowserControls Browser(SceneObject page, float barHeight = 0)
    {
        // Positions count from the page's centre, so its top is at 660. The list starts 206 below
        // that, under the search box and the return button. With no bar it is 1114 high and ends
        // at -660, the page's bottom; a bar of 100 makes it 1014 high and ends it at -560.
        const float Top = PageHeight / 2;
        var back = page.TextButton("Return", "", RowWidth, 88, Palette.Paper).At(0, Top - 156);
        back.Caption!.Left().ReadTags = false;
        var listHeight = PageHeight - 206 - barHeight;
        // The arguments are evaluated in this order, so the clear button is made after the search
        // field and lies over its right end.
        return new BrowserControls(
            filterText: page.Field("Filter", RowWidth, "Search", size: 36).At(0, Top - 52),
            filterClear: page.IconButton("ClearFilter", "ui/close", 60, Palette.Berry, Shape.Round)
                .At(RowWidth / 2 - 52, Top - 52)
                .Hidden(),
            Return: back,
            ReturnCaption: back.Caption!,
            List: page.ScrollList("List", PageWidth, listHeight, spacing: 12)
                .At(0, Top - 206 - listHeight / 2),
            GroupButton
        );
    }

    private static Toggle QaButtonOption(SceneObject card)
    {
        var box = card.Option("Show on menu", 360);
        // The box is only the check mark; its parent also holds the caption, so moving the parent
        // keeps the two together.
        box.Object.Parent!.At(270, 752);
        return box;
    }

    /// <summary>
    /// Returns a button in a detached holder. The badge is made either way and merely switched off
    /// when the group is not marked.
    /// </summary>
    private static Button GroupButton(string caption, bool marked)
    {
        var button = new SceneObject("Holder").TextButton(caption, caption, RowWidth, 120, Palette.Teal);
        button.Face.Picture("ui/arrow-right", 56).At(RowWidth / 2 - 60, 0);
        button.Object.Badge().Active = marked;
        return button;
    }
}
