/*
 * Builds the pop-up that ends a fishing run, and the parts that go with it: the cell for a kind of
 * fish and the card with its details. The constructor makes what the run has to be given, such as
 * the content, the payout and the energy tracker. The run can be created after that, and Bind then
 * adds the two buttons that call it. The run fills Content with cells made by Cell.
 */
namespace Pellowick.Scenes;

/// <summary>What a run has landed and what it pays, with the choice to fish again.</summary>
internal sealed class FishBag : IPlaced
{
    /// <summary>The player is still tapping when the time runs out, and must not spend energy by accident.</summary>
    private const float SecondsBeforeButtonsWork = 0.8f;

    private readonly Popup popup;

    public FishBag(SceneObject parent, Func<SceneObject, Vector2, FishButtonTracker> tracker)
    {
        popup = new Popup(parent, "FishBag", StringT.Of("fishing.bag.title"), 960, 1240, Palette.Teal);
        // Runs at the start of each opening. The lock is on the whole group because the state of
        // the "FishAgain" button is rewritten every frame, which would undo a lock on the button
        // itself.
        popup.Opening.AtStart(() =>
        {
            AudioManager.instance?.PlaySFX("success");
            popup.Group.Interactable = false;
            Tween.Call(Object, SecondsBeforeButtonsWork, () => popup.Group.Interactable = true);
        });
        var tray = popup.Card.Patch("Tray", 880, 600, Palette.Paper).At(0, 220).Object;
        Content = tray.Group("Catch", 880, 600)
            .Add(
                new GridLayout
                {
                    Columns = 3,
                    CellSize = new(268),
                    Spacing = 20,
                    Padding = 22,
                }
            )
            .Object;
        // A child of the tray and not of Content, whose children are counted: inside it, the
        // notice would make the count at least one and hide itself.
        var empty = tray.Child("Empty");
        empty.Picture("fishing/bucket", 220, 250).At(0, 70);
        empty.Text(StringT.Of("fishing.bag.empty"), 42, 700, 130).Quiet().At(0, -150);
        empty.ShownWhile(() => Content.Children.Count == 0);

        popup.Card.Text(StringT.Of("fishing.bag.earned"), 46, 380).Right().At(-210, -170);
        Payout = popup.Card.Amount("ui/gold-carrot", 260, new(160, -170), height: 100);
        Energy = tracker(popup.Card, new(0, -320));
    }

    public SceneObject Object => popup.Object;

    public SceneObject Content { get; }

    public Label Payout { get; }

    public FishButtonTracker Energy { get; }

    /// <summary>One kind of fish with its count. A tap shows its card.</summary>
    public static ItemDisplay Cell(FishPopUpView card)
    {
        var cell = new SceneObject("CaughtFish").Sized(268, 268);
        cell.Panel("Plate", 268, 268, Color.White, lip: 10);
        var display = cell.Add(
            new ItemDisplay
            {
                icon = cell.Picture(null, 236, 180).At(0, 30),
                qtyTMP = cell.Pill("Count", 110, 60, Palette.Gold).At(0, -80).Object.Text("", 40, 90),
                newObject = cell.NewTag().At(76, 118),
            }
        );
        // itemNum is read on the tap, because the cell is made before it is given its fish. The
        // cells share the one card that is passed in.
        cell.Tappable().Does(() => card.Show(display.itemNum));
        return display;
    }

    public static FishPopUpView FishCard(SceneObject parent)
    {
        var popup = new Popup(parent, "FishCard", "", 860, 940, Palette.Teal, close: "CloseView");
        var card = new SpecimenCard(popup, top: 140);
        var legendary = card.Glow(SpecimenCard.RareGlow);
        var (tag, rarity) = card.RarityTag(Palette.Grey, "");
        // Created before it joins the pop-up, since dismissing the pop-up has to go through its
        // CloseView. The colour and text of the rarity tag are placeholders until a fish is shown,
        // and both glows are handed over for the view to choose from.
        var view = new FishPopUpView
        {
            animator = popup.Animator,
            fishCaughtIcon = card.Icon,
            fishCaughtBase = tag,
            normalBase = card.Glow(SpecimenCard.CommonGlow).Object,
            legendaryBase = legendary.Object,
            fishRarityTMP = rarity,
            fishTitleTMP = popup.Title,
            fishDescriptionTMP = card.Description,
        };
        popup.DismissedBy(view.CloseView);
        return popup.Object.Add(view);
    }

    /// <summary>
    /// Call it once for a bag, as each call adds another pair of buttons.
    /// </summary>
    public void Bind(FishMiniGame run)
    {
        var again = popup
            .Card.TextButton(
                "FishAgain",
                StringT.Of("fishing.bag.again"),
                440,
                130,
                Palette.Gold,
                "fishing/bobber"
            )
            .At(-220, -490)
            .Does(() => run.ContinueFishing(useEnergy: true));
        // Checked every frame, so the button goes dead at zero energy and comes back if a point is
        // refilled while the bag is open.
        again.EachFrame(() => again.Button.Interactable = SaveManager.data.fishEnergy > 0);
        popup
            .Card.TextButton("CollectFish", StringT.Of("fishing.bag.done"), 400, 130)
            .At(240, -490)
            .Does(run.CollectReward);
    }
}
