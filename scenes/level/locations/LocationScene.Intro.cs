/*
 * Prepares the opening scene of the first location: three puppets who speak their lines, the
 * shabby stall, and the TutorialComponent that refers to them. AddIntro builds the puppets and
 * fills two tables, one from target names to scene objects and one from world events to actions on
 * the station, then hands the component to the controller. The puppets follow a common pattern:
 * PuppetParts supplies figure and bubble, a controller gets those parts, and Acting joins the two
 * with a list of poses.
 */
using static Pellowick.Game.TutorialTargets;

namespace Pellowick.Scenes;

// The first location is also the stage of the intro and of the first lesson.
public sealed partial class LocationScene
{
    /// <summary>
    /// Index of the line at which Tibbs's typing speed and mood change; it must move with that line
    /// if the script is edited.
    /// </summary>
    private const int DozingLine = 7;
    private static readonly Vector2 LemonTree = new(1.75f, 5.65f);

    private bool IsFirst => plan is { IsEvent: false, Location: 0 };

    private void PlantLemonTree()
    {
        // Counts only for places chosen after this call, so the tree has to be planted before room
        // is kept for events.
        keepClear.Add(LemonTree);
        world.Prop("intro/lemon-tree").At(LemonTree);
    }

    private void AddIntro(Production station, SceneObject? talker)
    {
        // The station must have at least one sub-production, which serves as the box of the
        // lesson.
        var box = station.subProduction[0];
        var targets = new TutorialComponent
        {
            dialog = DialogueScript.Lines("intro.narration"),
            targetObject =
            {
                [World.Tibbs] = IntroTibbs().Object,
                [World.Customer] = IntroCustomer().Object,
                [World.Pello] = IntroPello().Object,
                [World.Station] = station.Object.Child("Mark").At(0, 0.5f).Scaled(1.2f),
                [World.BuyButton] = station.newButtonStateHandler.Object,
                [World.Box] = box.Object.Child("Mark").At(0, 0.4f).Scaled(1.2f),
            },
            targetEventHandler =
            {
                [WorldEvent.OpenStation] = () => station.InputClick(check: false),
                [WorldEvent.BuyStation] = station.BuyProductionMachine,
                [WorldEvent.Unbox] = box.ActivateSubProduction,
            },
        };
        // Without a talker the key is left out altogether, not mapped to null.
        if (talker is not null)
            targets.targetObject[World.AfterIntro] = talker;
        controller.tutorialComponent = root.Add(targets);
    }

    /// <summary>What stands in the yard before Pello has tidied it.</summary>
    private SceneObject ShabbyStall()
    {
        var stall = world.Child("ShabbyStall").Hidden();
        stall.Child("Barrel").At(-1.35f, 2.2f).Standing("barrel", 0.85f);
        stall.Child("Stool").At(-0.9f, 0.5f).Rotated(70).Standing("stool");
        stall.Child("Crate").At(3.1f, 0.3f).Standing("crate", 0.85f);
        stall.Child("Table").At(0.1f, 0.1f).Standing("table", 0.8f);
        var sign = stall.Child("Sign").At(-0.4f, 1.9f).Rotated(7);
        sign.Add(new SortGroup());
        sign.Standing("sign");
        sign.Prop("dishes/lemonade").At(0, 0.42f).Scaled(0.55f);
        return stall;
    }

    private TTibbsController IntroTibbs()
    {
        var parts = new PuppetParts(world, "Tibbs", "tibbs", "intro.tibbs").At(2.55f, 1.7f);
        // The stall follows Tibbs: it shows while his object is active, so nothing else here has
        // to switch it.
        ShabbyStall().ShownWhile(() => parts.Object.Active);
        parts.Object.Add(new CloseUp { OrthographicSize = 5, X = 0.9f });
        var tibbs = new TTibbsController
        {
            spriteRenderer = parts.Rig.Body,
            animator = parts.Rig.Animator,
            pivotAnimator = parts.Rig.Bob,
            dialogCanvas = parts.Bubble,
            dialogTMP = parts.Words,
            dialog = parts.Lines,
            sprite = ["Cook_Back", "Sad"],
        };
        // Read before the handler is bound, since the handler overwrites it. Each line sets both
        // speed and mood, so the line after the dozing one returns to normal by itself.
        var wideAwake = parts.Typewriter.LettersPerSecond;
        tibbs.Speaking.Bind(line =>
        {
            parts.Typewriter.LettersPerSecond = line == DozingLine ? 16 : wideAwake;
            parts.Rig.Mood = line == DozingLine ? CastMood.Blinking : CastMood.Calm;
        });
        // Counted from zero, entry 7 is "Idle", the same number as DozingLine, and "Surprised"
        // comes right after; a pose inserted earlier would shift them apart.
        return parts.Acting(
            tibbs,
            "Happy",
            "Talk",
            "Wave",
            "Sad",
            "Talk",
            "Sad",
            "Talk",
            "Idle",
            "Surprised",
            "Talk"
        );
    }

    private TCustomerController IntroCustomer()
    {
        var parts = new PuppetParts(world, "Customer", "dot", "intro.customer").At(Floor.Gate.X, 1.7f);
        var customer = new TCustomerController
        {
            spriteRenderer = parts.Rig.Body,
            animator = parts.Rig.Animator,
            pivotAnimator = parts.Rig.Bob,
            dialogCanvas = parts.Bubble,
            dialogTMP = parts.Words,
            dialog = parts.Lines,
        };
        customer.Speaking.Bind(line => parts.Rig.Mood = line > 0 ? CastMood.Angry : CastMood.Calm);
        return parts.Acting(customer, "Wave");
    }

    private TPelloController IntroPello()
    {
        var parts = new PuppetParts(world, "Pello", "pello", "intro.pello", bubbleHeight: 2.35f).At(
            -2.8f,
            FloorPlan.RoadY + 0.3f
        );
        parts.Object.Add(new CameraFollow { Above = 1.2f });
        var pello = new TPelloController
        {
            spriteRenderer = parts.Rig.Body,
            animator = parts.Rig.Animator,
            pivotAnimator = parts.Rig.Bob,
            dialogCanvas = parts.Bubble,
            dialogTMP = parts.Words,
            dialog = parts.Lines,
        };
        // The null keeps the first place in the list without naming a pose for it.
        return parts.Acting(pello, null, "Surprised", "Happy");
    }
}
