/*
 * Builds the hidden catalogue sheet and returns the DecorateView that drives it. Build lays out
 * the tabs, a page of cells, two notes and the page arrows, then hands the controls and cells to
 * the view in its initializer. Taps go the other way: the callbacks find the view through the hub
 * when they run, so the hub's scene reference has to be set before the sheet is used.
 */
namespace Pellowick.Scenes;

/// <summary>The decoration catalogue, a sheet across the bottom of the screen.</summary>
public static class DecorateScreen
{
    private const int Columns = 4;
    /// <summary>
    /// Two rows of four, which the page has to hold: 4 * 196 + 3 * 12 = 820 of its 860 across, and
    /// 2 * 196 + 12 = 404 of its 410 down.
    /// </summary>
    private const int Cells = 8;
    private const float CellSize = 196;

    private static readonly string[] Tabs = ["general", "table", "seats", "plant", "electronic", "cabinet"];
    private static readonly Vector2 Place = new(0, -640);

    /// <summary>
    /// Looked up on each use, because the callbacks are made before the view they call exists.
    /// </summary>
    private static DecorateView View => MainStage.Hub.sceneRef.decorateView;

    public static DecorateView Build(MainStage stage)
    {
        var screen = stage.PopUps.Child("Catalogue").Hidden();
        var sheet = screen.Panel("Sheet", Screen.Width + 40, 840, radius: 64).Solid().Object;
        screen.OnShow(new Clip(0.25f).Move(sheet, Place - new Vector2(0, 600), Place, Ease.OutCubic));
        screen.Add(new BackCatcher(() => MainStage.Hub.CloseDecorate()));
        sheet.CloseButton("CloseCatalogue").At(470, 440).OnTap(hub => hub.CloseDecorate());

        var row = sheet.Row("Tabs", 10).At(0, 306);
        // The list keeps the tabs from being built twice, as icons and panels are read from it in
        // separate passes. Its order gives the index that a tap sends to SelectTab.
        var tabs = Tabs.Select((name, index) => Tab(row, name, index)).ToList();
        var page = sheet.Group("Page", 860, 410).At(0, 6);
        page.Add(
            new GridLayout
            {
                Columns = Columns,
                CellSize = new(CellSize),
                Spacing = 12,
            }
        );

        var note = sheet.Child("Note").At(0, -256);
        // Both notes lie in one spot, and their opposite conditions leave one of them in view.
        note.Text(StringT.Of("decorate.hint"), 36, 960).Quiet().ShownWhile(() => View.itemList.Count > 0);
        note.Text(StringT.Of("decorate.empty"), 36, 960).Quiet().ShownWhile(() => View.itemList.Count == 0);

        var (previous, next) = sheet.PageArrows(474, 6, size: 92);
        return screen.Add(
            new DecorateView
            {
                itemDisplays = [.. Enumerable.Range(0, Cells).Select(index => Cell(page, index))],
                tabIcon = tabs.ConvertAll(tab => tab.Icon),
                tabIconPanel = tabs.ConvertAll(tab => tab.Panel),
                stateColor = [Color.White, Palette.Gold, Palette.Paper, Palette.Paper],
                prvPageBtn = previous.Does(() => View.PreviousPage()).Object,
                nextPageBtn = next.Does(() => View.NextPage()).Object,
            }
        );
    }

    private static (Shape Panel, Image Icon) Tab(SceneObject row, string name, int index)
    {
        var panel = row.Panel($"Kind {name}", 164, 156, Palette.Paper, radius: 30, lip: 10);
        panel.Tappable().Does(() => View.SelectTab(index));
        panel.Object.Text(StringT.Of($"decorate.tab.{name}"), 30, 148).At(0, -40);
        return (panel, panel.Object.Picture($"furniture/tabs/{name}", 84).At(0, 24));
    }

    private static DecoItemDisplay Cell(SceneObject page, int index)
    {
        var cell = page.Patch($"Piece{index}", CellSize, CellSize, Palette.Paper).Object;
        var icon = cell.Picture(null, 128);
        icon.Object.Add(new InputFeedback { inputType = InputFeedback.InputType.Inventory });
        var badge = cell.Pill("Count", 76, 58).At(58, -66).Object;
        var display = cell.Add(
            new DecoItemDisplay
            {
                icon = icon,
                _qtyObj = badge,
                qtyTMP = badge.Text("", 34, 60),
            }
        );
        // Reads slotNum on the tap, so the cell selects the slot it holds at that moment, not the
        // index it was built with.
        cell.Tappable().Does(() => View.SelectItem(display.slotNum));
        return display;
    }
}
