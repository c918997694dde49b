/*
 * Builds the travel bag overlay: a dimmed backdrop, a picture of the shut bag, and the open bag
 * with its rows of entries. Build wires the tab, the backdrop and the close button to the hub,
 * then adds the animator states that open and close the bag. The clips and the returned view work
 * on the same shut, open and dimmer objects, so replacing one of them means changing both.
 */
using static Pellowick.Game.TravelBagButton;

namespace Pellowick.Scenes;

/// <summary>The bag that hops up from the bar and falls open.</summary>
public static class TravelBagScreen
{
    private const float HopSeconds = 0.22f;
    private const float UnfoldSeconds = 0.24f;

    /// <summary>
    /// Lines up with the bag tab of the bottom bar: tabs 178 wide and 28 apart are 206 from centre
    /// to centre, and the bag is one step left of the middle tab. Its height there is -730 - 112 =
    /// -842. Move this if the bar's layout changes.
    /// </summary>
    private static readonly Vector2 OnTheBar = new(-206, -840);

    public static TravelBagView Build(MainStage stage)
    {
        stage.Bottom.travelBagTab.OnTap(hub => hub.OpenTravelBagToggle());
        var root = stage.PopUps.Child("TravelBag").Hidden();
        var backdrop = root.Backdrop().Object;
        // A tap beside the bag closes it just as the close button does, with no action to follow.
        backdrop.Add(new Button()).OnTap(hub => hub.CloseTravelBag(withAction: false));
        var dimmer = backdrop.Add(new CanvasGroup());
        var shut = root.Picture("hud/bag-closed", 520, 400).Object;
        var lining = root.Picture("hud/bag-open", 940, 1230).Solid();
        lining.OpaqueWithin = 80;
        var open = lining.Object;
        open.Panel("Banner", 420, 104, Palette.Carrot, radius: 36, lip: 10)
            .At(0, 590)
            .Object.Text(StringT.Of("hud.bag.title"), 50, 380, 80)
            .Outlined()
            .At(0, 5);
        open.CloseButton("CloseTravelBag").At(430, 560).OnTap(hub => hub.CloseTravelBag(withAction: false));

        // Three entries of 260 with two gaps of 8 take 796, which fits the 940 of the open bag. A
        // fourth would not.
        var lid = open.Row("Lid", spacing: 8).At(0, 296);
        Entry(lid, BagButtonType.Travel, "hud/folded-map", StringT.Of("hud.bag.map"), tilt: 4);
        var diary = Entry(
            lid,
            BagButtonType.DiaryLog,
            "hud/book-diary",
            StringT.Of("hud.bag.diary"),
            tilt: -5
        );
        Entry(lid, BagButtonType.AchievementLog, "hud/book-trophy", StringT.Of("achievements.bag"), tilt: 3);
        var tray = open.Row("Tray", spacing: 8).At(0, -256);
        var fish = Entry(tray, BagButtonType.FishLog, "hud/book-fish", StringT.Of("hud.bag.fish"), tilt: 5);
        var bugs = Entry(tray, BagButtonType.BugLog, "hud/book-bug", StringT.Of("hud.bag.bugs"), tilt: -3);
        Entry(tray, BagButtonType.GachaponLog, "hud/book-toy", StringT.Of("hud.bag.toys"), tilt: 4);

        // Created before the animator, because one of the closing clips refers to its handler.
        var events = root.Add(new AnimationEventHandler());
        // Closing is called anew for each state, so each clip has its own list of end steps. Both
        // hide the root, and the one with an action also calls EventHandler2, registered ahead of
        // the hiding.
        var animator = new Animator()
            .State("OpenTravelBag", Opening(shut, open, dimmer))
            .State("CloseTravelBag", Closing(shut, dimmer).AtEnd(root.Hide))
            .State(
                "CloseTravelBagWithAction",
                Closing(shut, dimmer).AtEnd(events.EventHandler2).AtEnd(root.Hide)
            );
        return root.Add(
            new TravelBagView
            {
                animator = root.Add(animator),

                raycastBlockImage = dimmer,
                bagAnimatorSprite = shut,
                mainObj = open,
                diaryLogNotification = diary.Badge().At(96, 156).Hidden(),
                fishLog = fish,
                bugLog = bugs,
            }
        );
    }

    private static SceneObject Entry(
        SceneObject shelf,
        BagButtonType type,
        string picture,
        StringT caption,
        float tilt
    )
    {
        var entry = shelf.Group($"Bag{type}", 260, 360);
        entry.Picture(picture, 260, 280).At(0, 40).Rotated(tilt);
        entry.Pill("Label", 240, 64, Color.White).At(0, -146).Object.Text(caption, 34, 210, 52).Wrap = false;
        // The type on the button is what tells one entry from another, as pictures and captions
        // are only for show.
        entry.Add(new TravelBagButton { bagButtonType = type, button = entry.Tappable() });
        return entry;
    }

    /// <summary>
    /// The hop fills the first 0.22 seconds, growing the shut bag from 0.2 to 1.3. At that moment
    /// the pictures swap, and the open bag unfolds until 0.46. Hide and Show share one time, so
    /// there is no gap between them.
    /// </summary>
    private static Clip Opening(SceneObject shut, SceneObject open, CanvasGroup dimmer) =>
        new Clip(HopSeconds + UnfoldSeconds)
            .During(0, HopSeconds)
            .Fade(dimmer, 0, 1)
            .Move(shut, OnTheBar, Vector2.Zero, Ease.OutCubic)
            .Scale(shut, 0.2f, 1.3f, Ease.OutQuad)
            .Hide(shut, HopSeconds)
            .Show(open, HopSeconds)
            .During(HopSeconds, HopSeconds + UnfoldSeconds)
            .Scale(open, new Vector2(0.75f, 0.4f), Vector2.One, Ease.OutBack);

    /// <summary>
    /// Plays the hop backwards, from the centre to the bar and from 1.3 to 0.2. The clip does not
    /// swap the pictures, so the shut bag must already be showing to be seen.
    /// </summary>
    private static Clip Closing(SceneObject shut, CanvasGroup dimmer) =>
        new Clip(0.3f)
            .Fade(dimmer, 1, 0)
            .Move(shut, Vector2.Zero, OnTheBar, Ease.InBack)
            .Scale(shut, 1.3f, 0.2f, Ease.InQuad);
}
