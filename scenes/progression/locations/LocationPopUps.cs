/*
 * Builds the three pop-ups that open and close a location. Each public method makes a Popup on the
 * stage's pop-up layer, fills its card, and attaches a view that holds the parts to be changed
 * later. Wording that never varies is set here, while texts made with "" and pictures made with
 * null are handed to the view without content. Positions are offsets within the card, so a change
 * to a card's size means checking those of its children.
 */
namespace Pellowick.Scenes;

/// <summary>The pop-ups at the beginning and the end of a location.</summary>
public static class LocationPopUps
{
    public static LevelRevealView Reveal(MainStage stage)
    {
        var popup = new Popup(
            stage.PopUps,
            "LevelReveal",
            StringT.Of("reveal.title"),
            940,
            1380,
            Palette.Leaf
        ).Celebrating();
        var card = popup.Card;
        // This label and the carrot amount below share the height -400 and read as one row, so
        // move them together.
        card.Text(StringT.Of("reveal.reward"), 38, 440, 90).Right().At(-150, -400);
        return popup.Object.Add(
            new LevelRevealView
            {
                animator = popup.Animator,
                areaTMP = card.Text("", 38, 800).Quiet().At(0, 584),
                locationTMP = card.Text("", 62, 840).At(0, 514),
                locationSprite = card.Picture(null, 660, 495).At(0, 204),
                locationDescriptionTMP = card.Text("", 38, 820, 130).At(0, -124),
                menuSpriteList = card.MenuSlots(-264),
                goldCarrotTMP = card.Amount("ui/gold-carrot", 210, new(200, -400)),
                button = card.TextButton("BeginLocation", StringT.Of("reveal.begin"), 560, 140).At(0, -560),
            }
        );
    }

    /// <summary>
    /// The title and the button start empty because the view receives two wordings for each. Both
    /// arrays put the ordinary wording at index 0 and the city wording at index 1, and must stay in
    /// that order together.
    /// </summary>
    public static LevelCompletionView Completion(MainStage stage)
    {
        var popup = new Popup(stage.PopUps, "LevelComplete", "", 940, 1240, Palette.Gold).Celebrating();
        var card = popup.Card;
        PopStars(popup);
        Cast.BuildOnCanvas(card.Child("Pello").At(0, 170).Bobbing(20, 0.7f), "pello", 240).Mood =
            CastMood.Happy;
        card.Text(StringT.Of("completion.reward"), 40, 340).Right().At(-200, -320);

        var (current, currentPicture, currentName) = Postcard(card, "Current");
        current.Pill("Done", 84, 84, Color.White).At(-140, 140).Object.Picture("ui/tick", 60);
        var (next, nextPicture, nextName) = Postcard(card, "Next");
        // The arrow belongs to the next postcard, so it is shown and hidden with it. Its offset of
        // -195 cancels the group's 195, which puts it on the middle line of the card.
        next.At(195, -29)
            .Pill("Arrow", 84, 84, Palette.Leaf)
            .At(-195, 20)
            .Object.Picture("ui/arrow-right", 56);

        // The caption is empty but its label must exist, since it is handed to the view as
        // buttonTMP.
        var button = card.TextButton("CompleteLocation", "", 600, 140).At(0, -510);
        return popup.Object.Add(
            new LevelCompletionView
            {
                animator = popup.Animator,
                curLocationGroup = current,
                curLocationSprite = currentPicture,
                curLocationTMP = currentName,
                nextLocationGroup = next,
                nextLocationSprite = nextPicture,
                nextLocationTMP = nextName,
                titleTMP = popup.Title,
                title = [StringT.Of("completion.title"), StringT.Of("completion.city-title")],
                buttonTMP = button.Caption!,
                button = [StringT.Of("completion.next"), StringT.Of("completion.city-next")],
                completed = button,
                goldCarrotTMP = card.Amount("ui/gold-carrot", 230, new(110, -320), height: 96),
            }
        );
    }

    /// <summary>
    /// One card carries two faces, Maxed and NewArea, whose pictures and buttons take the same
    /// places. Neither is hidden here; the view gets both groups and both buttons, so that it can
    /// show one face at a time.
    /// </summary>
    public static LevelMaxedView Maxed(MainStage stage)
    {
        var popup = new Popup(
            stage.PopUps,
            "LevelMaxed",
            StringT.Of("maxed.title"),
            900,
            1040,
            Palette.Teal
        ).Celebrating();
        var maxed = popup.Card.Child("Maxed");
        maxed.Picture("progression/feet-up", 620, 465).At(0, 190);
        maxed.Text(StringT.Of("maxed.text"), 40, 780, 220).At(0, -170);

        var newArea = popup.Card.Child("NewArea");
        newArea.Text(StringT.Of("maxed.new-area"), 40, 780, 110).Quiet().At(0, -210);
        return popup.Object.Add(
            new LevelMaxedView
            {
                animator = popup.Animator,
                maxedObj = maxed,
                maxedBtn = maxed
                    .TextButton("DismissMaxed", StringT.Of("maxed.dismiss"), 520, 140)
                    .At(0, -390),
                newAreaObj = newArea,
                newLocationIcon = newArea.Picture(null, 620, 465).At(0, 190),
                newlocationTMP = newArea.Text("", 56, 780).At(0, -104),
                newAreaBtn = newArea
                    .TextButton("EnterNewArea", StringT.Of("completion.next"), 520, 140)
                    .At(0, -390),
            }
        );
    }

    /// <summary>
    /// Returns the group along with its picture and name, so that a caller can move or hide the
    /// whole postcard and still fill its parts. The picture ends at 20 - 135 = -115 and the name
    /// begins at -176 + 52 = -124, which leaves a gap of 9.
    /// </summary>
    private static (SceneObject Group, Image Picture, Label Name) Postcard(SceneObject card, string name)
    {
        var group = card.Child(name);
        return (group, group.Picture(null, 360, 270).At(0, 20), group.Text("", 38, 360, 104).At(0, -176));
    }

    /// <summary>
    /// Tilt and pace follow from each star's place and size. The star at x = -330 is turned by 330
    /// / 16, about 20.6, and its twin at 330 by as much the other way. A size of 110 bobs in 1.375
    /// seconds and 150 in 1.875, so the larger stars move more slowly.
    /// </summary>
    private static void PopStars(Popup popup)
    {
        (float X, float Y, float Size)[] stars =
        [
            (-330, 290, 110),
            (-200, 400, 150),
            (200, 400, 150),
            (330, 290, 110),
        ];
        foreach (var (x, y, size) in stars)
            popup.Card.Picture("ui/star", size).At(x, y).Rotated(-x / 16).Bobbing(seconds: size / 80);
    }
}
