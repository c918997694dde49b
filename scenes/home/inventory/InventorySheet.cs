/*
 * Builds the inventory sheet in two forms: one for a scene, with tabs, sliding and a hand for
 * carrying items, and one for the brewing screen, which stays put. The constructor lays out the
 * board, the cells and the item card, and Finish joins them to an Inventory component and wires
 * the page arrows. ForWorld and ForBrewing add what differs. The Inventory's Refreshed event then
 * keeps the note and the tabs in step with its current kind of item.
 */
namespace Pellowick.Scenes;

/// <summary>The inventory, as a sheet that slides up from the bottom of the screen.</summary>
public sealed class InventorySheet
{
    /// <summary>The height of the sheet's upper edge. Its parts are placed from there.</summary>
    private const float Edge = -360;
    private const int Columns = 4;
    private const int Rows = 2;

    private readonly SceneObject sheet;
    /// <summary>
    /// Only this object is moved by the animation. The board below it keeps its own offset, so the
    /// slide can run between zero and a fixed distance.
    /// </summary>
    private readonly SceneObject slide;
    private readonly SceneObject board;
    private readonly ItemCard card;
    private readonly List<InventorySlot> cells;

    private InventorySheet(SceneObject canvas, string name, Func<SceneObject, InventorySlot> makeCell)
    {
        sheet = canvas.Child(name);
        slide = sheet.Child("Slide");
        board = slide.Child("Board").At(0, Edge);
        // The panel is 760 high and centred at -380, so its upper edge lies exactly at the board's
        // origin. AddSlides moves the sheet by the same 760, so change the two together.
        board.Panel("Back", Screen.Width + 40, 760, radius: 64).Solid().At(0, -380);
        var grid = board.Child("Cells").At(0, -140);
        grid.Add(
            new GridLayout
            {
                Columns = Columns,
                CellSize = new(InventoryCells.Size),
                Spacing = 16,
            }
        );
        // Eight cells, four to a row. A row is 4 x 172 plus 3 x 16, or 736 wide.
        cells = [.. Enumerable.Range(0, Columns * Rows).Select(n => makeCell(grid.Child($"Cell{n}")))];
        // The card hangs from the canvas and not from the sheet, so it does not slide along with
        // it.
        card = new ItemCard(canvas, $"{name}Item", Palette.Teal, close: "InventoryPopUpExit");
    }

    /// <summary>The sheet of a scene, hidden, with the hand that carries its items into the world.</summary>
    public static Inventory ForWorld(HomeStage stage, Action putAway, params Inventory.InventoryType[] tabs)
    {
        var look = new InventorySheet(stage.Screen, "Inventory", InventoryCells.Plain);
        var back = look.board.CloseButton("CloseInventory").At(468, -72).Does(putAway);
        var plant = look.CardButton("PlantSeed", StringT.Of("home.plant"), "ui/farm");
        var serve = look.CardButton("ServeDrink", StringT.Of("home.serve"), "ui/teacup");
        // The card's buttons must exist before Finish, which stores their objects in the
        // inventory, but planting needs the inventory that Finish returns. That is why their
        // actions are set afterwards.
        var inventory = look.Finish(back, look.LessonHint(), plant.Object, serve.Object);
        plant.Does(inventory.PlantSeed);
        serve.Does(() => HomeController.Current.ServeFoodBtn());
        look.AddTabs(inventory, tabs);
        look.AddSlides(inventory);
        AddHand(stage.Root, inventory);
        return inventory.Hidden();
    }

    /// <summary>The ingredients of the brewing screen, which stay in view.</summary>
    public static Inventory ForBrewing(SceneObject screen)
    {
        var look = new InventorySheet(screen, "Pantry", InventoryCells.Brewing);
        look.board.Text(StringT.Of("inventory.ingredients"), 52, 800).At(0, -72);
        var inventory = look.Finish();
        inventory.inventoryType = Inventory.InventoryType.Ingredients;
        return inventory;
    }

    /// <summary>
    /// Kinds without a case of their own get the furniture words, so a new kind needs its own case
    /// here to be named correctly.
    /// </summary>
    private static (StringT Caption, StringT WhenEmpty) WordsFor(Inventory.InventoryType tab) =>
        tab switch
        {
            Inventory.InventoryType.Seed => (
                StringT.Of("inventory.seeds"),
                StringT.Of("inventory.empty.seeds")
            ),
            Inventory.InventoryType.Ingredients => (
                StringT.Of("inventory.ingredients"),
                StringT.Of("inventory.empty.ingredients")
            ),
            Inventory.InventoryType.Food => (
                StringT.Of("inventory.drinks"),
                StringT.Of("inventory.empty.drinks")
            ),
            _ => (StringT.Of("inventory.furniture"), StringT.Of("inventory.empty.furniture")),
        };

    private static void AddHand(SceneObject root, Inventory inventory)
    {
        // The hand hangs from the scene's root, outside the sheet, so neither the slide nor hiding
        // the sheet reaches it. Outline and sprite sit on the same child, which is drawn a tenth
        // larger.
        var hand = root.Child("Hand");
        hand.Add(new SortGroup { Order = 100 });
        hand.Add(new BackCatcher());
        var picture = hand.Child("Carried").Scaled(1.1f);
        hand.Add(
            new UIDrag
            {
                inventory = inventory,
                outline = picture.Add(new SpriteOutline()),
                baseSprite = picture.Add(new SpriteRenderer()),
            }
        );
    }

    /// <summary>
    /// Both callers get the same place on the card, so no more than one of these buttons should be
    /// shown at a time.
    /// </summary>
    private KitButton CardButton(string name, StringT caption, string icon) =>
        card.Card.TextButton(name, caption, 400, 128, icon: icon).At(0, ItemCard.ButtonLine);

    private SceneObject LessonHint()
    {
        var hint = board.Pill("Lesson", 900, 96, Palette.Gold).At(0, 70).Object;
        hint.Text(StringT.Of("inventory.lesson"), 38, 840, 80);
        hint.Picture("ui/finger", 120).At(-250, -370).Pulsing(1, 0.85f, 1.2f);
        return hint;
    }

    /// <summary>
    /// The brewing screen passes none of these parts, so the matching fields of its inventory stay
    /// null.
    /// </summary>
    private Inventory Finish(
        Button? back = null,
        SceneObject? lesson = null,
        SceneObject? plant = null,
        SceneObject? serve = null
    )
    {
        var (previous, next) = board.PageArrows(456, -320, size: 100);
        var note = board.Text("", 34, 980).Quiet().At(0, -550).Named("Note");
        var inventory = sheet.Add(
            new Inventory
            {
                _inventory = sheet,
                inventorySlots = cells,
                prvBtn = previous.Object,
                nxtBtn = next.Object,
                backBtn = back,
                tutorialObj = lesson,
                plantSeedBtn = plant,
                serveDrinksBtn = serve,
                inventoryPopUp = new()
                {
                    _inventoryPopUp = card.Popup.Object,
                    nameTMP = card.Name,
                    descriptionTMP = card.Description,
                    iconIMG = card.Picture,
                },
            }
        );
        // The cells were made in the constructor, before there was an inventory to point to, so
        // they get it here.
        cells.ForEach(cell => cell.inventory = inventory);
        previous.Does(inventory.PrvPage);
        next.Does(inventory.NextPage);
        // The kind and the count are read at each refresh, so ForBrewing can still set its kind
        // after this handler is bound.
        inventory.Refreshed.Bind(() =>
            note.Localize(
                inventory.Count > 0
                    ? StringT.Of("inventory.hint")
                    : WordsFor(inventory.inventoryType).WhenEmpty
            )
        );
        return inventory;
    }

    private void AddTabs(Inventory inventory, Inventory.InventoryType[] kinds)
    {
        var row = board
            .Tabs("InventoryTab", 880, [.. kinds.Select(kind => (Wording)WordsFor(kind).Caption)])
            .At(-52, -76);
        var group = row.Object.Add(new CanvasGroup());
        foreach (var (tab, kind) in row.Tabs.Zip(kinds))
        {
            tab.ValueChanged.Bind(chosen =>
            {
                // A refresh sets IsOn from code, which may raise this event again. By then the
                // inventory already has this kind, so the check stops a second switch. SwitchTab
                // takes the number of the kind, not the tab's place in the row.
                if (chosen && inventory.inventoryType != kind)
                    inventory.SwitchTab((int)kind);
            });
        }

        // Code chooses the tab too, and the lesson keeps the player on its own.
        inventory.Refreshed.Bind(() =>
        {
            // The current kind must be among the tabs at each refresh, since IndexOf gives -1 for
            // a missing one and that is no valid index.
            row.Tabs[Array.IndexOf(kinds, inventory.inventoryType)].IsOn = true;
            // A missing lesson counts as not active, so the tabs then stay usable.
            group.Interactable = inventory.tutorialObj is not { Active: true };
        });
    }

    private void AddSlides(Inventory inventory)
    {
        var group = sheet.Add(new CanvasGroup());
        var gone = new Vector2(0, -760);
        // Input is let go as soon as closing starts, so a sheet on its way out takes no taps.
        // SetInactive waits for the end of the clip, or the sheet would vanish before it had slid
        // away.
        sheet.Add(
            new Animator()
                .State(
                    "InventoryIn",
                    new Clip(0.3f)
                        .AtStart(() => group.BlocksInput = true)
                        .Move(slide, gone, Vector2.Zero, Ease.OutCubic)
                )
                .State(
                    "InventoryClose",
                    new Clip(0.2f)
                        .AtStart(() => group.BlocksInput = false)
                        .Move(slide, Vector2.Zero, gone, Ease.InQuad)
                        .AtEnd(inventory.SetInactive)
                )
        );
    }
}
