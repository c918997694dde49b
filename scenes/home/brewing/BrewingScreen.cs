/*
 * Builds the brewing screen and wires it to BrewingGameManager. Build creates the pot, slots,
 * pantry, recipe book and result card, hands the parts to the manager, and then binds the buttons
 * to its methods. Animate comes last, because it reads the manager's slots and adds the two states
 * to its animator. A brew runs from the brew button to StartBrew, and the brewing clip calls
 * BrewTea at its end; closing the result card refreshes the recipe display.
 */
namespace Pellowick.Scenes;

/// <summary>The kitchen corner: a big teapot under three slots, with the pantry below.</summary>
public static class BrewingScreen
{
    /// <summary>
    /// Sets both how many slots are made and how the row is centred.
    /// </summary>
    private const int SlotCount = 3;
    private const float SlotSize = 196;
    private const float SlotLine = 330;
    /// <summary>
    /// Length of the brewing clip, and so the time from its start until BrewTea is called.
    /// </summary>
    private const float BrewSeconds = 2;

    /// <summary>
    /// The mouth of the pot in screen coordinates, where the ingredients fly and where the lesson's
    /// finger points.
    /// </summary>
    private static readonly Vector2 Opening = new(0, 80);

    public static BrewingGameManager Build(SceneObject root)
    {
        // Of two canvases of one order the later scene's is in front, so this covers the counters but no pop-up.
        var screen = Canvas.OnScreen(root, "Brewing", CanvasOrder.Counters).Hidden().Object;
        screen.Picture("home/brewing/kitchen", Screen.Width, Screen.Height).Solid().OpaqueWithin = 0;
        screen.Picture("home/brewing/burner", 510, 150).At(0, -250);
        // The pivot is the middle of the base, so the rattle rocks the pot on the burner instead
        // of spinning it about its centre.
        var pot = screen
            .Picture("home/brewing/pot", 690, 360)
            .Named("Pot")
            .Pivoted(0.5f, 0)
            .At(0, -214)
            .Object;
        var preview = screen.Panel("Preview", 560, 190, lip: 12).At(0, 640).Object;
        preview.Patch("Disc", 148, 148, Palette.Paper, Shape.Round).At(-184, 6);
        List<IngredientInPot> slots =
        [
            .. Enumerable.Range(0, SlotCount).Select(number => Slot(screen, number)),
        ];

        var brew = screen.TextButton("Brew", StringT.Of("home.brew"), 260, 124).At(386, -276);
        var book = screen.Picture("home/brewing/book", 190).Named("RecipeBookButton").At(-400, -210);
        book.Object.Text(StringT.Of("brewing.book"), 36, 240).Outlined().At(0, -108);
        var exit = screen
            .IconButton("CloseBrewing", "ui/close", 104, Palette.Berry, Shape.Round)
            .At(460, 850);
        var pantry = InventorySheet.ForBrewing(screen);
        var lesson = LessonHint(screen, brew.Object);
        // The lesson was created after the pantry and would otherwise cover this pop-up. The
        // recipe book and the result card are created further down, so they still come in front of
        // it.
        pantry.inventoryPopUp._inventoryPopUp.BringToFront();
        // The book's button calls the same method that the book's own close button uses, so one
        // method both opens and shuts it.
        book.Tappable().Does(RecipeBookScreen.Build(screen).RecipeBtn);
        var result = new ItemCard(screen, "BrewResult", Palette.Carrot).Shining();
        result
            .Card.TextButton("TakeBrew", StringT.Of("brewing.ok"))
            .At(0, ItemCard.ButtonLine)
            .Does(result.Popup.Close);
        // The back action closes the card just as its button does, so both ways raise Closed and
        // refresh the recipe display.
        result.Popup.Object.Add(new BackCatcher(result.Popup.Close));

        // The animator names its default state here, but the state itself is added by Animate, so
        // that call must stay within Build.
        var brewing = screen.Add(
            new BrewingGameManager
            {
                ingredientInPots = slots,
                inventory = pantry,
                ingredientDropZone = screen.Group("PotOpening", 760, 660).At(0, 120),
                recipeDisplayIMG = preview.Picture(null, 130).At(-184, 6),
                recipeNameTMP = preview.Text("", 48, 340, 140).At(80, 6),
                brewingAnimator = screen.Add(new Animator { DefaultState = "ResetState" }),
                brewingTutorial = lesson,
                exitBtn = exit.Object,
                brewCompletedPopUP = result.Popup.Object,
                brewCompletedIcon = result.Picture,
                brewCompletedNameTMP = result.Name,
                brewCompletedDescrptionTMP = result.Description,
                BadDrinkSprite = Sprite.Get("home/drinks/puddle"),
                badDrinkText = (StringT.Of("brewing.failed.name"), StringT.Of("brewing.failed.description")),
                selectedIngredient = screen.Picture(null, 180).Named("InHand").Hidden(),
            }
        );
        brew.Does(brewing.StartBrew);
        exit.Does(brewing.ClosePot);
        result.Popup.Closed.Bind(brewing.UpdateRecipeDisplay);
        Animate(brewing, pot);
        return brewing;
    }

    /// <summary>
    /// Centres the row on the screen. With three slots of 196 and gaps of 20, the slots stand at
    /// -216, 0 and 216.
    /// </summary>
    private static IngredientInPot Slot(SceneObject screen, int number)
    {
        var slot = screen
            .Pill($"PotSlot{number}", SlotSize, SlotSize)
            .At((number - (SlotCount - 1) / 2f) * (SlotSize + 20), SlotLine)
            .Object;
        // Created before the ingredient's picture, so an ingredient covers the arrow.
        slot.Picture("ui/arrow-down", 80).Color = Palette.Paper.WithAlpha(0.5f);
        return slot.Add(new IngredientInPot { ingredientIMG = slot.Picture(null, SlotSize - 44) });
    }

    private static SceneObject LessonHint(SceneObject screen, SceneObject brew)
    {
        var hint = screen.Child("Lesson");
        // Kept as a function because the manager does not exist yet when the hint is built, and
        // because the answer changes as ingredients are added. The three parts of the hint ask it
        // again to decide whether they show.
        var ready = () => BrewingGameManager.Current.HoldsLessonIngredients;
        // Once both are in the pot, only the finger on the brew button is left to follow.
        var note = hint.Panel("Note", 900, 140, Palette.Gold).At(0, 840).Object;
        note.Text(StringT.Of("brewing.lesson"), 40, 840, 116);
        note.ShownWhile(() => !ready());
        // Placed from the button's own position, so the finger follows if the button is moved. At
        // present it lands on (406, -376).
        var pressing = hint.Child("Pressing").At(brew.LocalPosition + new Vector2(20, -100));
        pressing.Picture("ui/finger", 130).Bobbing(20, 0.8f);
        pressing.ShownWhile(ready);
        // For 0.9 seconds the finger rests over the pantry and shrinks as if pressing, then drags
        // to (0, 20), just below the mouth of the pot. The last 0.4 seconds of the loop are a
        // pause.
        var dragging = hint.Child("Dragging");
        dragging.ShownWhile(() => !ready());
        dragging
            .Picture("ui/finger", 130)
            .Looping(
                2.4f,
                (clip, finger) =>
                    clip.During(0, 0.9f)
                        .Move(finger, new(-250, -660), new(-250, -660))
                        .Scale(finger, 1.1f, 0.85f)
                        .During(0.9f, 2)
                        .Move(finger, new(-250, -660), Opening - new Vector2(0, 60), Ease.InOutSine)
            );
        return hint;
    }

    /// <summary>The ingredients drop in, the lid comes down, and the pot rattles until it is done.</summary>
    private static void Animate(BrewingGameManager brewing, SceneObject pot)
    {
        // A child of the pot, so it rocks along with it.
        var lid = pot.Picture("home/brewing/lid", 300, 150).Object;
        var steam = Steam(pot);
        // Covers the whole screen from the first moment of the brew until the reset, so that the
        // buttons beneath can't be tapped in between.
        var shield = brewing.Object.Group("Shield", Screen.Width, Screen.Height).Solid();
        var brew = new Clip(BrewSeconds).Show(shield).During(0, 0.5f);
        // Undoes what the brewing clip changes: shield, lid, tilt, steam and the ingredients'
        // places and sizes. Anything new that the brew moves or shows needs its counterpart here.
        var reset = new Clip().Hide(shield).Hide(lid).Rotate(pot, 0, 0).AtStart(steam.Stop);
        foreach (var slot in brewing.ingredientInPots)
        {
            var picture = slot.ingredientIMG.Object;
            // The picture moves in the coordinates of its slot, so the slot's position is taken
            // off the target. From the left slot at (-216, 330) the way to the opening is (216,
            // -250).
            brew.Move(picture, Vector2.Zero, Opening - slot.Object.LocalPosition, Ease.InBack)
                .Scale(picture, 1, 0, Ease.InBack);
            reset.Move(picture, Vector2.Zero, Vector2.Zero).Scale(picture, 1, 1);
        }

        // The lid appears at 0.5 seconds, when the ingredients are in, and lands at 0.7, when the
        // steam starts. From then on t runs from 0 to 1 and scales the swing, which grows to at
        // most 4 degrees over about seven swings. The pot ends tilted, and the reset sets it
        // straight.
        brew.Show(lid, 0.5f)
            .During(0.5f, 0.7f)
            .Move(lid, new(0, 480), new(0, 336), Ease.InQuad)
            .At(0.7f, steam.Play)
            .During(0.7f, BrewSeconds)
            .Track(t => pot.Rotation = 4 * t * MathF.Sin(t * 46))
            .AtEnd(brewing.BrewTea);
        brewing.brewingAnimator.State("BrewingAnimation", brew).State("ResetState", reset);
    }

    /// <summary>
    /// Placed to the upper left of the pot. It waits for Play in the brewing clip and is stopped by
    /// the reset.
    /// </summary>
    private static ParticleEmitter Steam(SceneObject pot) =>
        pot.Child("Steam")
            .At(-290, 290)
            .Add(
                new ParticleEmitter
                {
                    Sprite = Sprite.Get("restaurant/steam"),
                    Burst = 2,
                    PerSecond = 12,
                    ParticleSize = 70,
                    EndScale = 2.6f,
                    Speed = (260, 380),
                    Direction = (90, 120),
                }
            );
}
