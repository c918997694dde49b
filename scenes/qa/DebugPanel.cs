/*
 * Builds the developers' panel on its own debug layer: an edge button, a hidden card with a
 * scrolling list, and two number fields. Build makes these first and hands them to a
 * DebugViewController, along with Group, the function that turns a titled list of actions into a
 * block of buttons. The close button and the back key both go through panel.Close. The back key is
 * caught while no popup is open, and a null Quill.PopUp counts as none open.
 */
namespace Pellowick.Scenes;

/// <summary>The developers' panel in the main scene. The setting "debugPanel" switches it on.</summary>
internal static class DebugPanel
{
    private const float Width = 1020;
    private const float Inner = Width - 90;
    private const float Gap = 10;
    private const int MostWideButtons = 20;

    public static void Build(MainStage stage)
    {
        var layer = stage.Layer("DebugCanvas", CanvasOrder.Debug);
        var toggle = layer.EdgeButton("DebugButton", "Dev", Palette.Carrot, y: -430);

        // No backdrop and no animation: the game stays in view, and may be running at speed 0.
        var main = layer.Card("DebugPanel", Width, 1380).At(0, 10).Hidden().Object;
        main.Text("Debug panel", 52, 340).Left().At(-294, 610);
        var list = main.ScrollList("Actions", Width - 50, 1200).At(0, -56);
        layer.Add(new TestAdScript());
        var panel = layer.Add(
            new DebugViewController
            {
                useDebug = Services.Settings.DebugPanel,
                main = main,
                toggleBtn = toggle,
                content = list.Content,
                GroupTemplate = Group,
                FirstRunTemplate = FirstRunPanels.Build,
                FieldA = Number(main, "A", x: 30),
                FieldB = Number(main, "B", x: 290),
            }
        );
        main.CloseButton("CloseDebugPanel").Does(panel.Close);

        // The framework's popups lie over the panel, so the back key is theirs first.
        main.Child("Back")
            .Add(new BackCatcher(panel.Close))
            .ShownWhile(() => Quill.PopUp?.IsAnyPopupOpen() != true);
    }

    /// <summary>
    /// The text starts as 1, so there is a number to read before anyone types. With x at 30 the
    /// field spans -43 to 147, and its caption ends 4 short of it.
    /// </summary>
    private static TextField Number(SceneObject main, string name, float x)
    {
        main.Text(name, 44, 50).At(x - 102, 610);
        var field = main.Field($"Field{name}", 190, name).At(x + 22, 610);
        (field.ContentType, field.Text) = (ContentType.Decimal, "1");
        return field;
    }

    private static SceneObject Group(
        string title,
        IReadOnlyList<DebugAction> actions,
        Action<DebugAction> run
    )
    {
        var sheet = QaWidgets.NewRow(Inner);
        sheet.Note(title, Inner - 48, 36);

        // Only the jumps are that many, and a city's locations then make one row.
        var columns = actions.Count > MostWideButtons ? LocationData.LocationsPerCity : 3;
        // Takes off 32 for the sheet's padding of 16 a side, and adds one gap because n cells have
        // n - 1 gaps. With 3 columns, (930 - 32 + 10) / 3 - 10 is about 292.7, and three such
        // cells with two gaps fill the 898 exactly.
        var cell = new Vector2((Inner - 32 + Gap) / columns - Gap, 104);
        var grid = sheet
            .Group("Buttons", Inner)
            .Add(
                new GridLayout
                {
                    Columns = columns,
                    CellSize = cell,
                    Spacing = Gap,
                    FitsContent = true,
                }
            )
            .Object;
        foreach (var action in actions)
        {
            var button = grid.BlankButton(
                    action.Caption,
                    cell.X,
                    cell.Y,
                    action.Restarts ? Palette.Gold : Palette.Cream,
                    radius: 26
                )
                .Does(() => run(action));
            button.Caption = button.Face.Text(action.Caption, 32, cell.X - 24, button.Face.Size.Y);
        }
        // The sheet stands in a detached holder with its own layout, so the holder is what the
        // caller has to place.
        return sheet.Parent!;
    }
}
