/*
 * Assembles the fishing screens and connects them to the menu and the map header. The constructor
 * builds the map bar, then the run, then the notice board, and keeps the parts that other code
 * needs as properties. BuildRun joins the spot, the meter, the countdown, the bag and the tutorial
 * to one FishMiniGame. A run starts either from the last line of the tutorial or from the end of
 * the countdown. MapButton stands apart from this and serves the world map, one city at a time.
 */
namespace Pellowick.Scenes;

/// <summary>All that belongs to fishing: the bar over the fishing map, the run, and the notice board.</summary>
public sealed class FishingScreens
{
    private const int SecondsPerRun = 20;
    private const int HoursPerEnergy = 3;

    public FishingScreens(MainStage stage)
    {
        var bar = stage.PopUps.Child("FishMapBar").Hidden();
        // Comes before the run, which lists this tracker beside the bag's so that it can reach
        // both energy displays.
        Energy = MapBar(bar);
        bar.Add(new FishingTutorialStart());
        (Run, FishCard) = BuildRun(stage, Energy);
        // Must be set before the button below is bound, because the binding takes the method from
        // the board at that point.
        Board = NoticeBoardScreen.Build(stage);

        bar.TextButton(
                "NoticeBoardButton",
                StringT.Of("notices.open"),
                480,
                130,
                Palette.Gold,
                "fishing/board"
            )
            .At(270, -840)
            .Does(Board.OpenNoticeBoard);
        stage.Menu.fishingObj.OnTap(hub => hub.OpenFishGame());
        stage.MapHeader.fishBackButton.OnTap(hub => hub.CloseFishWorldMap());
    }

    public FishButtonTracker Energy { get; }

    public FishMiniGame Run { get; }

    public FishPopUpView FishCard { get; }

    public NoticeBoard Board { get; }

    /// <summary>
    /// Lets the fishing spot ask for the city before the run exists. It works once the hub's scene
    /// reference holds the run.
    /// </summary>
    private static FishMiniGame Running => MainStage.Hub.sceneRef.fishMiniGame;

    /// <summary>The button that floats over a city of the world map.</summary>
    public static FishMapButtonView MapButton(MapButtonView city, StringT name)
    {
        // A sibling of the city's button, 30 above its position, so it does not depend on that
        // button being visible. The city's object must have a parent.
        var place = city.Object.Parent!.Child("Fishing").At(city.Object.LocalPosition + new Vector2(0, 30));
        var button = place.IconButton("Fish", "ui/fish", 150, Palette.Gold, Shape.Round).Hidden();
        button.Icon!.Swaying(10, 1.4f);
        button
            .Object.Panel("Title", 290, 82, radius: 36, lip: 8)
            .At(0, -108)
            .Object.Text(name, 38, 260)
            .At(0, 4);
        var view = new FishMapButtonView
        {
            mapButtonView = city,
            fishButtonObj = button.Object,
            fishButton = button,
        };
        // Called by hand after the fields are set and before the view joins its object, so keep
        // the three steps in this order.
        view.AssignReference();
        return place.Add(view);
    }

    private static FishButtonTracker MapBar(SceneObject bar)
    {
        bar.Panel("Header", 760, 124, Palette.Teal, radius: 44, lip: 12)
            .Solid()
            .At(0, 856)
            .Object.Text(StringT.Of("fishing.where"), 54, 700, 96)
            .Outlined()
            .At(0, 6);
        return Tracker(bar, new(0, 730));
    }

    /// <summary>The energy, with the time until the next point beside it.</summary>
    private static FishButtonTracker Tracker(SceneObject owner, Vector2 at)
    {
        // Used for the map bar and, passed as a function, for the bag. The tracker sits on the
        // owner and not on the row, and it gets the refill pill as an object of its own, apart
        // from the label inside.
        var row = owner.Row("Energy", spacing: 14).Sized(0, 90).At(at);
        var count = row.Pill("Count", 220, 90, Color.White).Object;
        count.Picture("fishing/bobber", 80, 112).At(-72, 12).Rotated(12);
        var refill = row.Pill("Refill", 330, 90).Object;
        refill.Picture("ui/clock", 64).At(-118, 0);
        return owner.Add(
            new FishButtonTracker
            {
                energyTMP = count.Text("", 50, 130).At(30, 0),
                _countDownTimer = refill,
                countdownTMP = refill.Text("", 42, 220).At(34, 0),
                intervalHour = HoursPerEnergy,
            }
        );
    }

    /// <summary>
    /// The order follows the needs: the meter takes the spot, and the run takes parts of nearly
    /// everything else. What needs the run itself is bound after it. The name card and the bag's
    /// cells are passed as factories, because a run can need many of them.
    /// </summary>
    private static (FishMiniGame, FishPopUpView) BuildRun(MainStage stage, FishButtonTracker mapEnergy)
    {
        var root = stage.PopUps.Group("FishingRun", Screen.Width, Screen.Height).Solid().Hidden();
        var spot = new FishingSpot(root, () => Running.City);
        var panel = root.Child("PlayPanel");
        var meter = new CatchMeter(panel, spot);
        var clock = panel.Pill("Timer", 360, 116).At(0, 850).Object;
        clock.Picture("ui/clock", 116).At(-150, 4);
        var broken = panel
            .Panel("LineBroke", 760, 110, Palette.Berry, radius: 40, lip: 10)
            .At(0, -440)
            .Object;
        var flier = root.Picture(null, 220, 165).Named("Catch").Hidden();
        var names = root.Child("Names").At(0, 420);
        var countdown = Countdown(root);
        var bag = new FishBag(root, Tracker);
        var card = FishBag.FishCard(root);

        var tutor = root.Add(DialogueScript.Load("fishing", stage.Tables.characterData));
        var run = root.Add(
            new FishMiniGame
            {
                TimeLimit = SecondsPerRun,
                continueGameObj = panel,
                _startGameCountDown = countdown,
                countDownTMP = clock.Text("", 60, 240).At(36, 0),
                stringBroke = broken,
                displayText = broken.Text("", 46, 700, 90).Outlined().At(0, 5),
                BrokenLineText = StringT.Of("fishing.broken"),
                fishingAnim = spot.Animator,
                waterMat = spot.Light,
                fishTutorialNPC = tutor,
                fishButtonTrackerList = [mapEnergy, bag.Energy],

                catchZone = meter.Zone,
                indicator = meter.Marker,
                centerPin = meter.Pin,
                targetStart = meter.Start,
                targetEnd = meter.End,
                meterAnimator = meter.Animator,

                fishCaughtTransform = spot.Bobber,
                rewardUX = flier.Object.Add(
                    new MiniGameRewardUX { image = flier, targetRectTransform = spot.Bucket }
                ),
                fishCaughtPopUp = NameCard,
                fishCaughtPopUpTransform = names,
                fishBagPopUp = bag.Object,
                content = bag.Content,
                fishDisplay = () => FishBag.Cell(card),
                goldenCarrotsRewardTMP = bag.Payout,
            }
        );
        // Completes the countdown, whose clip looks for this component when it ends; it must be in
        // place before the countdown is first shown.
        countdown.Add(new StartFishing { fishMiniGame = run });
        // The action of the last line starts the run, so the script needs at least one line, and a
        // line added at its end takes over this role.
        tutor.dialogues[^1].action.Bind(run.StartFishing);
        bag.Bind(run);
        return (run, card);
    }

    /// <summary>Three, two, one, and the run starts.</summary>
    private static SceneObject Countdown(SceneObject root)
    {
        const float Beat = 0.7f;
        var countdown = root.Child("Countdown").At(0, 420).Hidden();
        var disc = countdown.Pill("Disc", 280, 280, Palette.Carrot).Object;
        var number = disc.Text("", 190, 240, 260).Outlined();
        // 2.1 seconds for three beats. The StartFishing component is looked up at the end and not
        // here, since it is added later, when the run exists.
        var clip = new Clip(3 * Beat).AtEnd(() => countdown.Require<StartFishing>().StartFishingNow());
        foreach (var left in new[] { 3, 2, 1 })
        {
            // The numbers begin at 0, 0.7 and 1.4 seconds. Each one is written at the start of its
            // beat and grows during the first half of it. The loop gives every callback its own
            // value of left, so they do not all write the last one.
            var from = (3 - left) * Beat;
            clip.During(from, from + Beat / 2)
                .Scale(disc, 0.6f, 1, Ease.OutBack)
                .At(
                    from,
                    () =>
                    {
                        number.Text = $"{left}";
                        AudioManager.instance?.PlaySFX("uibob");
                    }
                );
        }
        countdown.OnShow(clip);
        return countdown;
    }

    /// <summary>
    /// Makes a new card for each catch, which destroys itself when its clip ends.
    /// </summary>
    private static FishNamePopUp NameCard()
    {
        var root = new SceneObject("FishName");
        var plate = root.Panel("Plate", 560, 104, radius: 44, lip: 10).Object;
        var card = root.Add(
            new FishNamePopUp
            {
                fishNameTMP = plate.Text("", 48, 500, 80).At(0, 5),
                newObj = plate.NewTag().At(240, 52),
            }
        );
        // The plate moves and the root stays, so the card rises from wherever the root is placed.
        // The fade is on the root and takes the "new" tag along with the plate; it starts at 0.9
        // seconds, while the plate is still rising.
        var rise = new Clip(1.3f)
            .Move(plate, default, new(0, 260), Ease.OutQuad)
            .During(0, 0.25f)
            .Scale(plate, 0.5f, 1, Ease.OutBack)
            .During(0.9f, 1.3f)
            .Fade(root.Add(new CanvasGroup()), 1, 0)
            .AtEnd(card.DestroyThis);
        root.OnShow(rise);
        return card;
    }
}
