/*
 * Builds the guide overview and the paged guide to bug catching, and ties both to a GameGuideView.
 * Build makes the overview with its one guide button, then calls Paged, which turns a list of
 * painting methods into numbered pages under one pop-up. Page lays the words and scenery that the
 * pages share, and the painting method adds what is particular to its step.
 */
namespace Pellowick.Scenes;

/// <summary>The overview of the guides, and the pages of the guide to bug catching.</summary>
public static class GuideScreens
{
    private const string Ladybird = "bugs/ladybird";

    public static GameGuideView Build(MainStage stage)
    {
        var overview = new Popup(
            stage.PopUps,
            "GameGuide",
            StringT.Of("guide.title"),
            860,
            640,
            Palette.Teal,
            close: "OverviewHide"
        );
        overview.DismissedBy(hub => hub.CloseGameGuide());
        overview.Card.Text(StringT.Of("guide.intro"), 40, 740, 120).Quiet().At(0, 160);
        var bugs = overview
            .Card.TextButton(
                "BugGuideButton",
                StringT.Of("guide.bugs.title"),
                740,
                240,
                Palette.Paper,
                Ladybird
            )
            .At(0, -90);
        stage.Menu.gameGuideObj.OnTap(hub => hub.OpenGameGuide());

        // The order of the methods is the order of the pages and picks their texts: Searching goes
        // with guide.bugs.1 and Collecting with guide.bugs.4. A method added or moved here needs
        // its text added or moved too.
        var bugGuide = Paged(
            stage,
            "BugGuide",
            StringT.Of("guide.bugs.title"),
            "guide.bugs",
            [Searching, Holding, Catching, Collecting]
        );
        // The hub is looked up when the guide is completed, not while the scene is being built.
        bugGuide.OnCompletedAction.Bind(() => MainStage.Hub.sceneRef.bugMode.CompletedBugTutorial());
        return stage
            .Root.Child("GameGuideView")
            .Add(
                new GameGuideView
                {
                    tutorialList = [bugGuide],
                    tutorialBtnList = [bugs],
                    overviewObj = overview.Object,
                    overviewAnimator = overview.Animator,
                }
            );
    }

    private static PageTutorial Paged(
        MainStage stage,
        string name,
        StringT title,
        string texts,
        Action<SceneObject>[] pictures
    )
    {
        var popup = new Popup(stage.PopUps, name, title, 920, 1140, Palette.Leaf);
        // The pages are built at once, each hidden, and lie on top of one another in the same
        // card, so they are meant to be seen one at a time.
        var guide = new PageTutorial
        {
            tutorialObj = popup.Object,
            pageList =
            [
                .. pictures.Select(
                    (paint, page) => Page(popup.Card, paint, StringT.Of($"{texts}.{page + 1}"))
                ),
            ],
            paginationTMP = popup.Card.Text("", 42, 300).At(0, -460),
            prevBtn = popup
                .Card.IconButton("PreviousPage", "ui/arrow-left", 120, Palette.Teal)
                .At(-330, -460),
            nextBtn = popup.Card.IconButton("NextPage", "ui/arrow-right", 120, Palette.Leaf).At(330, -460),
            backgroundBtn = popup.Backdrop.Object.Add(new Button()),
        };
        // Closing the pop-up has to run the guide's own ending, so this is bound only once the
        // guide exists.
        popup.ClosedBy(guide.Finish);
        return popup.Object.Add(guide);
    }

    private static SceneObject Page(SceneObject card, Action<SceneObject> paint, StringT words)
    {
        var page = card.Child("Page").Hidden();
        // Words, picture and arrows share the height of the card: the picture spans 480 to -100,
        // the words -120 to -360, and the arrows -400 to -520. Making one taller means moving the
        // others.
        page.Text(words, 44, 800, 240).At(0, -240);
        var picture = page.Panel("Picture", 820, 580, Color.Hex("#a9d67e")).At(0, 190).Object;
        picture.Picture("scenery/cloverdell/apple-tree", 260, 340).At(-260, 90);
        picture.Picture("scenery/cloverdell/sunflowers", 190, 220).At(290, 140);
        picture.Picture("scenery/cloverdell/bush", 220, 170).At(260, -170);
        picture.Picture("scenery/cloverdell/flowers", 140).At(-250, -190);
        // Runs after the shared scenery, so the step's own pictures become later children of the
        // same panel.
        paint(picture);
        return page;
    }

    private static void Searching(SceneObject picture)
    {
        picture.Picture(Ladybird, 70).At(20, -20).Bobbing(6);
        picture.Picture("bugs/bumblebee", 70).At(170, 200).Bobbing(16, 1.1f);
        picture.Picture("bugs/garden-snail", 70).At(-150, -110);
        picture
            .Picture("ui/finger", 150)
            .Looping(2.4f, (clip, it) => clip.Move(it, new(90, -180), new(90, -60), Ease.Swell));
    }

    private static void Holding(SceneObject picture)
    {
        // The loop scales the whole glass, with its lens and ladybird, because they are children
        // of the object that Glass returns.
        Glass(picture).Looping(2.4f, (clip, it) => clip.During(0, 0.4f).Scale(it, 0.3f, 1, Ease.OutBack));
        picture.Picture("ui/finger", 150).At(20, -170);
    }

    private static void Catching(SceneObject picture)
    {
        var ring = Glass(picture)
            .Group("Ring", 250, 250)
            .Add(new Ring { Thickness = 20, Color = Palette.Gold });
        // The loop lasts as long as the hold duration of BugCatchingMode, so a change to that
        // value also changes how fast the ring fills here.
        ring.Looping(
            BugCatchingMode.bugHoldDuration,
            (clip, _) => clip.Track(share => ring.FillAmount = share)
        );
    }

    private static void Collecting(SceneObject picture)
    {
        picture.Picture(SpecimenCard.RareGlow, 500).Turning(30);
        picture.Picture("hud/book-bug", 250, 296).At(-40, 0).Rotated(6);
        picture.Picture("ui/gold-carrot", 170).At(130, -70).Bobbing();
    }

    /// <summary>
    /// Holding and Catching both start from this object. What is added to it, such as the ring, is
    /// placed from the centre of the lens.
    /// </summary>
    private static SceneObject Glass(SceneObject picture)
    {
        var glass = picture.Child("Glass").At(0, 30);
        glass.Patch("Lens", 320, 320, Color.Hex("#c4e6a0"), Shape.Round);
        glass.Picture(Ladybird, 170);
        glass.Picture("fishing/glass", 460).At(29, -29);
        return glass;
    }
}
