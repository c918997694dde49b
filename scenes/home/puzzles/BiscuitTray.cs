/*
 * Builds a baking table that opens a pop-up, where dough shapes are laid on a five by five tray to
 * match a recipe. BuildBoard makes the tray, its winning combinations are drawn as recipe cards,
 * and AddDough fills the shelf with shapes. Bake asks the board for a match and switches from the
 * baking controls to the finished biscuits, both in the pop-up and on the table outside.
 */
namespace Pellowick.Scenes;

/// <summary>The shape puzzle: dough is laid on a tray to match a recipe, and bakes into a plate of biscuits.</summary>
public static class BiscuitTray
{
    private const int Side = 5;
    /// <summary>
    /// Used for the tray's cells and for the dough shelf alike, so a piece of dough is as large as
    /// the cells it has to cover.
    /// </summary>
    private const float TrayScale = 0.62f;

    /// <summary>
    /// Rows come first and 1 marks a filled cell, so Pair is two rows of one cell, a piece standing
    /// upright.
    /// </summary>
    private static readonly (string Name, int[,] Grid)[] Doughs =
    [
        (
            "Single",
            new[,]
            {
                { 1 },
            }
        ),
        (
            "Pair",
            new[,]
            {
                { 1 },
                { 1 },
            }
        ),
        (
            "Square",
            new[,]
            {
                { 1, 1 },
                { 1, 1 },
            }
        ),
    ];

    public static void Build(SceneObject corner, SceneObject screen)
    {
        var popup = new Popup(screen, "Tray", StringT.Of("puzzle.tray"), 940, 1600, Palette.Wood);
        // Undoes both steps of the table's press, which marks the UI open and shows the pop-up;
        // keep the two handlers paired.
        popup.LeftBy(() =>
        {
            popup.Close();
            GameManager.Current.SetUIClose();
        });
        var card = popup.Card;
        var note = card.Text(StringT.Of("puzzle.tray.about"), 38, 840, 100).Quiet().At(0, 675).Named("Note");
        var board = BuildBoard(card);
        // The offsets are centred for two recipes, at x -165 and 165. A third would land at 495,
        // past the card's half width of 470.
        foreach (var (i, recipe) in board.winningCombinations.Index())
            ShowRecipe(card.Patch("Recipe", 300, 170, Palette.Paper).At(i * 330 - 165, 535).Object, recipe);

        // Everything used for baking hangs under this one object, so a solved tray puts away the
        // buttons and the dough together.
        var baking = card.Child("Baking");
        var baked = card.Child("Baked").At(0, -520).Hidden();
        baked.Picture("garden/biscuit-pile", 440);
        baked.Sparkles();
        var plate = BuildTable(corner, popup);

        baking
            .TextButton("StartOver", StringT.Of("puzzle.tray.clear"), color: Palette.Paper)
            .At(-200, -680)
            .Does(StartOver);
        baking.TextButton("Bake", StringT.Of("puzzle.tray.bake")).At(200, -680).Does(Bake);
        var shelf = baking.Child("Doughs").At(0, -440).Scaled(TrayScale);
        // The slots lie at -520, -50 and 420 before the shelf's scale of 0.62 is applied.
        foreach (var (i, (name, grid)) in Doughs.Index())
            AddDough(shelf.Child($"{name}Slot").At(i * 470 - 520, 0), name, grid);

        void StartOver()
        {
            // Quiet is applied again because a failed bake leaves the note in the berry colour.
            board.StartOver();
            note.Localize(StringT.Of("puzzle.tray.about")).Quiet();
        }

        void Bake()
        {
            // The result of this single check drives note, sound and visibility. After a match,
            // baking is hidden along with both buttons, so neither can be pressed again, and the
            // plate stays on the table after the pop-up closes.
            var solved = board.CheckForRecipeMatch();
            note.Localize(StringT.Of(solved ? "puzzle.tray.solved" : "puzzle.tray.wrong"))
                .Colored(solved ? Palette.Ink : Palette.Berry);
            AudioManager.instance?.PlaySFX(solved ? "success" : "uibob");
            baked.Active = plate.Active = solved;
            baking.Active = !solved;
        }
    }

    /// <summary>Returns the plate of biscuits, hidden.</summary>
    private static SceneObject BuildTable(SceneObject corner, Popup popup)
    {
        var table = corner.Planted("garden/baking-table");
        table.Object.Add(new SortGroup());
        table
            .Pressable("BakingTable")
            .DoesInWorld(() =>
            {
                GameManager.Current.SetUIOpen();
                popup.Object.Show();
            })
            .Object.Plate(StringT.Of("puzzle.tray"), 240, Palette.Leaf, y: -26);
        return table.Object.Planted("garden/biscuit-pile").At(-0.1f, 0.95f).Hidden().Object;
    }

    private static BoardManager BuildBoard(SceneObject card)
    {
        var tray = card.Panel("Board", 690, 700, Color.Hex("#c9ced6"), radius: 44, lip: 12).At(0, 75).Object;
        var cells = tray.Child("Cells").At(0, 5).Scaled(TrayScale);
        return tray.Add(new BoardManager { boardSlots = [.. Enumerable.Range(0, Side * Side).Select(Slot)] });

        BoardSlot Slot(int index)
        {
            // Slots are numbered row by row, and subtracting 2 centres the tray: index 7 is row 1,
            // column 2 and is placed at (-1, 0), while index 12 is the middle at (0, 0).
            var (row, col) = Math.DivRem(index, Side);
            var cell = cells
                .Group($"Slot{row}{col}", ShapeSlot.TileSize, ShapeSlot.TileSize)
                .At(ShapeSlot.PlaceOf((row - Side / 2, col - Side / 2)));
            cell.Patch("Dent", 184, 184, Color.Hex("#b3bac6"), radius: 36);
            // Each slot starts with its biscuit picture hidden, which leaves just the dent in
            // view.
            return cell.Add(
                new BoardSlot { image = cell.Picture("garden/biscuit", ShapeSlot.TileSize).Hidden() }
            );
        }
    }

    private static void ShowRecipe(SceneObject card, int[,] recipe)
    {
        var figure = card.Child("Figure").Scaled(0.34f);
        // Half the place of the last cell is the middle of the grid: for three by three, half of
        // (2, 2) puts cell (1, 1) at the centre. This relies on PlaceOf being linear, with (0, 0)
        // at zero.
        var middle = ShapeSlot.PlaceOf((recipe.GetLength(0) - 1, recipe.GetLength(1) - 1)) / 2;
        foreach (var cell in ShapeData.Occupied(recipe))
            figure.Picture("garden/biscuit", ShapeSlot.TileSize).At(ShapeSlot.PlaceOf(cell) - middle);
    }

    private static void AddDough(SceneObject slot, string name, int[,] grid)
    {
        var dough = slot.Group($"{name}Dough", ShapeSlot.TileSize, ShapeSlot.TileSize);
        // SetShapeData is called last, once the shape, the handler and the tile maker are in
        // place.
        slot.Add(
                new ShapeSlot
                {
                    shapeData = new() { size = grid },
                    shapeSlotHandler = dough.Add(
                        new ShapeSlotHandler { canvasGroup = dough.Add(new CanvasGroup()) }
                    ),
                    tilePrefab = Tile,
                }
            )
            .SetShapeData();
    }

    /// <summary>
    /// Passed as a function, so each call builds a fresh tile rather than sharing one object.
    /// </summary>
    private static SceneObject Tile() =>
        new SceneObject("Tile")
            .Sized(new Vector2(ShapeSlot.TileSize))
            .Solid()
            .Add(new Image { Sprite = Sprite.Get("garden/biscuit") })
            .Object;
}
