/*
 * Fills the page with a one-column grid of two cells, made by Cell: one with the buttons for the
 * macro panel, one with the switch for the on-screen keyboard. The buttons go to
 * ReplayToolCheatView, while the switch acts on the keyboard's canvas directly. The grid is as
 * high as the page and sits in a scroll list.
 */
namespace Pellowick.Scenes;

/// <summary>The cheat menu's section that shows the macro panel and the on-screen keyboard.</summary>
internal static class MacrosPage
{
    public static void Build(SceneObject page, SceneObject keyboard)
    {
        var list = page.ScrollList("List", CheatMenu.PageWidth, CheatMenu.PageHeight, spacing: 0);
        var cells = list
            .Content.Group("Screenful", CheatMenu.PageWidth)
            .Add(new AutoHeight())
            .Object.Group("Cells", CheatMenu.PageWidth, CheatMenu.PageHeight);
        // The grid's cell size starts at zero, and Calcule is handed the grid to work on.
        cells.Add(
            new Calcule
            {
                Grid = cells.Add(
                    new GridLayout
                    {
                        Columns = 1,
                        CellSize = default,
                        Spacing = 8,
                        Padding = 4,
                    }
                ),
            }
        );

        var macros = Cell(
            cells,
            "ui/finger",
            "Macros",
            "Record taps, swipes and pinches, play them again, and share them by their number."
        );
        page.Add(
            new ReplayToolCheatView
            {
                name = "Macros",
                showReplayUI = macros.Command("Show panel", 340),
                hideReplayUI = macros.Command("Hide panel", 340, Palette.Cream),
            }
        );

        var typing = Cell(
            cells,
            "ui/letter",
            "On-screen keyboard",
            "Opens for every field that is tapped, so that a macro can type by taps alone."
        );
        // The box starts from the keyboard's present state, so a menu built while the keyboard is
        // on shows it as on. That value is set before the handler is bound, so building the page
        // does not switch anything.
        typing.Option("Use the keyboard", 380, keyboard.Active).ValueChanged.Bind(keyboard.SetActive);
    }

    /// <returns>The line for the cell's controls.</returns>
    private static SceneObject Cell(SceneObject cells, string icon, string title, string about)
    {
        var cell = cells.Patch("Cell", CheatMenu.RowWidth, 620, Palette.Paper).Object;
        cell.Picture(icon, 170).At(0, 180);
        cell.Text(title, 48, 800).At(0, 40);
        cell.Text(about, 34, 800, 110).Quiet().At(0, -60);
        return cell.Line().At(0, -200);
    }
}
