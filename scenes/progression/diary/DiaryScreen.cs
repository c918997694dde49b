/*
 * Builds the diary, which shows four entries to a page, and the pop-up that presents a single new
 * one. Book lays out the slots, the arrows with their reward badges and an enlarged entry nested
 * in the diary, and gives them all to one view. The buttons know only a slot or a direction and
 * reach the view through the hub, so the hub must hold it before the first tap. Page and Snapshot
 * give the enlarged entry and the new one the same look.
 */
namespace Pellowick.Scenes;

/// <summary>Pello's diary, and the pop-up for a page that has just been written.</summary>
public static class DiaryScreen
{
    /// <summary>
    /// Slot arranges the entries in two columns, and the card has room for two rows; a higher
    /// number needs a new layout as well.
    /// </summary>
    private const int EntriesPerPage = 4;

    /// <summary>
    /// Looked up again at each use, because the buttons are wired before the DiaryView is created.
    /// </summary>
    private static DiaryView View => MainStage.Hub.sceneRef.diaryLogView;

    public static DiaryView Book(MainStage stage)
    {
        var popup = new Popup(stage.PopUps, "Diary", StringT.Of("diary.title"), 1000, 1660, Palette.Berry);
        popup.DismissedBy(hub => hub.CloseDiaryLog());
        var card = popup.Card.At(0, -20);
        var arrows = card.PageArrows(380, -730);
        var back = arrows.Previous.Does(() => View.PrvPage()).Object;
        var next = arrows.Next.Does(() => View.NextPage()).Object;
        // ToList builds the slots once, here. Left as a bare query, it would create four more
        // entries on the card each time it was read.
        var slots = Enumerable.Range(0, EntriesPerPage).Select(slot => Slot(card, slot)).ToList();

        var enlarged = new Popup(
            popup.Object,
            "DiaryEntry",
            StringT.Of("diary.entry"),
            920,
            1160,
            Palette.Berry
        ).ClosingItself();
        var (picture, words) = Page(enlarged.Card);
        return popup.Object.Add(
            new DiaryView
            {
                animator = popup.Animator,
                diaryDisplays = slots,
                backBtn = back,
                backNotif = Dot(back, "PreviousReward", () => View.PrvNotifPage()),
                nxtBtn = next,
                nxtNotif = Dot(next, "NextReward", () => View.NextNotifPage()),
                pageNumberTMP = card.Text("", 40, 500).At(0, -730),
                PageText = StringT.Of("diary.page"),
                lockedSprite = Sprite.Get("diary/locked"),
                expandDiaryObj = enlarged.Object,
                expandDiaryIMG = picture,
                expandDiaryDescriptionTMP = words,
                expandDateTMP = enlarged.Card.Text("", 36, 760).Quiet().Right().At(0, -470),
            }
        );
    }

    public static DiaryPopUpView PopUp(MainStage stage)
    {
        var popup = new Popup(
            stage.Overlays,
            "DiaryPopUp",
            StringT.Of("diary.new"),
            920,
            1220,
            Palette.Berry,
            open: "DiaryOpen",
            close: "DiaryClose"
        );
        popup.Opening.At(0.05f, () => AudioManager.instance?.PlaySFX("bookopen"));
        var (picture, words) = Page(popup.Card.Child("Page").At(0, 40));
        var view = new DiaryPopUpView
        {
            animator = popup.Animator,
            icon = picture,
            descriptionTMP = words,
            closeBtn = popup
                .Card.TextButton("CloseDiaryPopUp", StringT.Of("diary.close"), 460, 130)
                .At(0, -486),
        };
        // The tap and the clean-up are bound apart: the button calls Dismiss, and OnClose waits
        // for the pop-up's Closed signal.
        view.closeBtn.Does(view.Dismiss);
        popup.Closed.Bind(view.OnClose);
        return popup.Object.Add(view);
    }

    /// <summary>
    /// The badge has a button of its own on top of the arrow's, so a tap on it runs the jump, where
    /// the arrow itself turns the page.
    /// </summary>
    private static SceneObject Dot(SceneObject arrow, string name, Action jump)
    {
        var dot = arrow.Badge("ui/gold-carrot").Named(name);
        dot.Solid().Add(new Button()).Does(jump);
        return dot;
    }

    /// <summary>A large snapshot with its words below.</summary>
    private static (Image Picture, Label Words) Page(SceneObject parent) =>
        (Snapshot(parent, 700, new(0, 200), tilt: 1.5f), parent.Text("", 42, 780, 300).At(0, -266));

    /// <summary>A picture with a white rim, stuck in with a strip of tape.</summary>
    private static Image Snapshot(SceneObject parent, float width, Vector2 at, float tilt)
    {
        // The picture is 4:3, and rim is the white of both sides together. A width of 700 gives a
        // height of 525 and a rim of 56, so the card is 756 by 581 and shows 28 on each side.
        var (height, rim) = (width * 0.75f, width * 0.08f);
        var photo = parent
            .Panel("Snapshot", width + rim, height + rim, Color.White, radius: 20)
            .At(at)
            .Rotated(tilt)
            .Object;
        var picture = photo.Picture(null, width, height);
        // The tape is a child of the photo and turns with it. At a tilt of 1.5 its own -4.5 leaves
        // it at -3 on the page, leaning against the picture.
        photo
            .Patch("Tape", width * 0.3f, width * 0.08f, Palette.Gold.WithAlpha(0.85f), radius: 4)
            .At(0, (height + rim) / 2 - 6)
            .Rotated(-3 * tilt);
        return picture;
    }

    /// <summary>
    /// The slot is a place on the open page, from 0 to 3, and not the number of a diary entry; the
    /// view has to work out which entry lies there.
    /// </summary>
    private static DiaryView.DiaryDisplay Slot(SceneObject card, int slot)
    {
        // Slots fill a row before the next one starts: slot 3 gives row 1 and column 1, and so
        // stands at (236, -302).
        var (row, column) = Math.DivRem(slot, 2);
        var entry = card.Patch($"Entry{slot}", 456, 690, Palette.Paper)
            .At(-236 + column * 472, 404 - row * 706)
            .Object;
        entry.Solid().Add(new Button()).Does(() => View.ExpandDiary(slot));
        // Neighbours lean opposite ways: slots 0 and 3 by 2, slots 1 and 2 by -2.
        var picture = Snapshot(entry, 376, new(0, 166), tilt: (row + column) % 2 == 0 ? 2 : -2);
        // Words and hint cover nearly the same area. The view therefore gets both labels and their
        // objects, to fill one and hide the other.
        var words = entry.Text("", 30, 416, 240).At(0, -120);
        var hint = entry.Text("", 32, 400, 240).Quiet().At(0, -140);
        return new()
        {
            _diaryObj = entry,
            diaryIMG = picture,
            descriptionTMP = words,
            normalDescriptionObj = words.Object,
            hintdescriptionTMP = hint,
            hintDescriptionObj = hint.Object,
            dateTMP = entry.Text("", 30, 210).Quiet().Left().At(-102, -292),
            rewardBTN = entry
                .TextButton("Reward", $"{DiaryView.GoldPerEntry}", 190, 92, Palette.Gold, "ui/gold-carrot")
                .At(118, -286)
                .Does(() => View.GetReward(slot))
                .Object,
        };
    }
}
