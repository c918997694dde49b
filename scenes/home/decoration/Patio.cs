/*
 * Builds the deck with its grid, the placer for furniture, the small menu for a piece, and the
 * sign that opens decorating. The grid comes first because the placer holds it, and
 * DecoModeManager comes after both because it takes the placer and the menu with its buttons. The
 * deck, the boundary and the cell markers derive from one column count, one row count and
 * GridManager.Step, so a change to these moves them together.
 */
namespace Pellowick.Scenes;

/// <summary>The deck in the garden that carries the decoration grid.</summary>
public static class Patio
{
    private const int Columns = 11;
    private const int Rows = 9;

    /// <summary>Puts the deck in the middle of what the catalogue leaves in view.</summary>
    private const float CameraDrop = 2.6f;

    /// <summary>
    /// 12 by 10 steps for 11 by 9 cells, which leaves a margin of half a step around the outer
    /// cells.
    /// </summary>
    private static readonly Vector2 Size = new Vector2(Columns + 1, Rows + 1) * GridManager.Step;

    public static void Build(SceneObject patio)
    {
        var grid = patio.Add(
            new GridManager
            {
                grid = new() { furnitureParent = patio.Child("Furniture") },
                gridContent = LayDeck(patio),
                boundary = patio.Child("Boundary").Add(new BoxCollider { Size = Size, Priority = -1 }),
                PieceTemplate = FurnitureTemplates.ForGrid,
            }
        );
        var (menu, rotate, keep) = BuildMenu(patio);
        patio.Add(
            new DecoModeManager
            {
                furnitureData = ContentJson.Table<FurnitureData>(),
                furniturePlacer = BuildPlacer(patio, grid),
                _furnitureSelectedPopUp = menu,
                rotateBtn = rotate,
                keepButton = keep,
                popUpOffset = 0.9f,
            }
        );

        Canvas
            .InWorld(patio, "DecorateSign", order: 0)
            .At(0, Size.Y / 2 + 0.62f)
            .Object.TextButton("DecorateButton", StringT.Of("decorate.open"), 300, 92, icon: "ui/brush")
            .Button.DoesInWorld(() =>
            {
                GameManager.Current.OpenDecorateToggle();
                HomeGarden.GlideTo(patio.Position.Y - CameraDrop);
            });
    }

    /// <summary>Returns the parent of the cells' markers.</summary>
    private static SceneObject LayDeck(SceneObject patio)
    {
        var theme = SceneryTable.Loaded.ThemeOf(Cities.Cloverdell);
        var deck = patio.Child("Deck");
        deck.Add(new SortGroup { Order = WorldOrder.FloorMarks });
        // The extra size and the shift down leave a border of 0.14 at the top and the sides and
        // 0.44 at the bottom, where the lip takes 0.3. Change the three numbers together.
        var frame = deck.Panel("Frame", Size.X + 0.28f, Size.Y + 0.58f, theme.Deck, radius: 0.2f, lip: 0.3f)
            .At(0, -0.15f);
        frame.OutlineWidth = 0.055f;
        deck.Child("Boards")
            .Sized(Size)
            .Add(new SpriteRenderer { Sprite = theme.Piece("floor"), Tiled = true });
        // Two lengths of 3, centred 2.35 to either side, leave a gap of 1.7 in the middle for the
        // sign.
        foreach (var side in new[] { -1, 1 })
            deck.Child("Fence")
                .At(side * 2.35f, Size.Y / 2 + 0.32f)
                .Sized(3, 0.9f)
                .Add(new SpriteRenderer { Sprite = theme.Piece("fence"), Tiled = true });

        var cells = deck.Child("Cells");
        // The top left cell, in steps from the middle of the deck: (-5, 4). The loop then runs
        // along the rows and downwards, so cell 10 lies at (5, 4), cell 11 at (-5, 3) and the
        // last, 98, at (5, -4). The whole-number division by Columns gives the row.
        var first = new Vector2(1 - Columns, Rows - 1) / 2;
        for (var cell = 0; cell < Columns * Rows; cell++)
            cells
                .Patch("Cell", 0.07f, 0.07f, Palette.Shadow, Shape.Round)
                .At((first + new Vector2(cell % Columns, -(cell / Columns))) * GridManager.Step);
        return cells;
    }

    /// <summary>
    /// The placer starts disabled and its footprint hidden, so nothing is in hand until other code
    /// turns them on. The hand is both the placer's own object and the parent it gets for
    /// furniture.
    /// </summary>
    private static FurniturePlacer BuildPlacer(SceneObject patio, GridManager grid)
    {
        var hand = patio.Child("Hand");
        var highlight = hand.Patch("Footprint", 1, 1, Palette.Leaf, radius: 0.16f).Hidden();
        highlight.Order = WorldOrder.Badges;
        highlight.Object.Add(new BackCatcher());
        return hand.Add(
            new FurniturePlacer
            {
                Enabled = false,
                gridManager = grid,
                furnitureParent = hand,
                baseSprite = highlight,
                PlaceableColor = Palette.Leaf.WithAlpha(0.6f),
                NotPlaceableColor = Palette.Berry.WithAlpha(0.6f),
                panSpeed = 4,
            }
        );
    }

    /// <summary>
    /// Binds just the sounds, which are skipped when there is no AudioManager. Turning and storing
    /// the piece is left to DecoModeManager, which receives both buttons.
    /// </summary>
    private static (SceneObject Menu, Button Rotate, Button Keep) BuildMenu(SceneObject patio)
    {
        var menu = Canvas.InWorld(patio, "PieceMenu", WorldOrder.Panels).Hidden().Object;
        var card = menu.Card("Card", 232, 132, radius: 36).Object;
        card.OnShow(new Clip(0.2f).Scale(card, 0.5f, 1, Ease.OutBack));
        return (
            menu,
            card.IconButton("Rotate", "ui/rotate", 88, Palette.Leaf, radius: 26)
                .At(-50, 6)
                .Does(() => AudioManager.instance?.PlaySFX("uibob")),
            card.IconButton("Keep", "ui/bag", 88, Palette.Gold, radius: 26)
                .At(50, 6)
                .Does(() => AudioManager.instance?.PlaySFX("take"))
        );
    }
}
