/*
 * Builds the cabinet of badges and the banner that slides in from above, and returns for each the
 * view that runs it. Book passes Shelf on as a function, so the view can make as many rows as it
 * needs, and nests a second pop-up for a single badge. Taps on a badge find their view through the
 * shelf they stand on. Banner is one timed clip that reports its own end to the view.
 */
namespace Pellowick.Scenes;

/// <summary>The book of badges, and the banner that announces a new one.</summary>
public static class AchievementScreen
{
    /// <summary>
    /// The whole visit, both slides included: 0.35 s in, 2.5 s at rest and 0.35 s out. It must stay
    /// above twice SlideSeconds, or the two moves would overlap.
    /// </summary>
    private const float BannerSeconds = 3.2f;
    private const float SlideSeconds = 0.35f;

    public static AchievementView Book(MainStage stage)
    {
        var popup = new Popup(stage.PopUps, "Achievements", StringT.Of("achievements.title"), 980, 1460);
        popup.DismissedBy(hub => hub.CloseAchievement());
        var cabinet = popup
            .Card.Panel("Cabinet", 900, 1310, Color.Hex("#e9c596"), radius: 36)
            .At(0, -24)
            .Object;

        var empty = cabinet.Child("Empty");
        empty.Picture("ui/trophy", 260).At(0, 130).Color = Palette.Ink.WithAlpha(0.25f);
        empty.Text(StringT.Of("achievements.empty"), 42, 720, 200).At(0, -130);
        var shelves = cabinet.ScrollList("Shelves", 880, 1290, spacing: 12).Content;

        // Hangs under the book's own object and closes through its own animator, where the book
        // goes through the hub. Title, picture and texts start empty, as one pop-up serves all the
        // badges.
        var detail = new Popup(popup.Object, "Badge", "", 820, 800, Palette.Gold).ClosingItself();
        return popup.Object.Add(
            new AchievementView
            {
                animator = popup.Animator,
                content = shelves,
                ShelfTemplate = Shelf,
                EmptyNote = empty,
                detailGroup = detail.Object,
                detailTitleTMP = detail.Title,
                detailIcon = detail.Card.Picture(null, 380).At(0, 120),
                detailDescriptionTMP = detail.Card.Text("", 42, 700, 150).At(0, -170),
                detailDateTMP = detail.Card.Text("", 32, 700).Quiet().At(0, -300),
                DateText = StringT.Of("achievements.date"),
            }
        );
    }

    public static AchievementPopUpView Banner(MainStage stage)
    {
        var root = stage.Rewards.Child("AchievementBanner").Hidden();
        var banner = root.Panel("Banner", 760, 156, radius: 48, lip: 12).Object;
        banner.Text(StringT.Of("achievements.banner"), 30, 560).Colored(Palette.Leaf).Left().At(70, 42);

        var (above, resting) = (new Vector2(0, 1080), new Vector2(0, 856));
        // The view needs the animator, and the animator needs this clip, so the view does not
        // exist yet here. The lambda looks it up on the root only when the clip ends. The clip
        // moves the banner and leaves the root in place.
        var visit = new Clip(BannerSeconds)
            .AtStart(() => AudioManager.instance?.PlaySFX("Success"))
            .During(0, SlideSeconds)
            .Move(banner, above, resting, Ease.OutBack)
            .During(BannerSeconds - SlideSeconds, BannerSeconds)
            .Move(banner, resting, above, Ease.InBack)
            .AtEnd(() => root.Require<AchievementPopUpView>().OnClose());
        return root.Add(
            new AchievementPopUpView
            {
                animator = root.Add(new Animator().State("Open", visit)),
                achievementIcon = banner.Picture(null, 150).At(-296, 8),
                achievementTitleTMP = banner.Text("", 42, 560, 66).Left().At(70, -10),
                TaskIcon = Sprite.Get("ui/tasks"),
            }
        );
    }

    /// <summary>
    /// Called through ShelfTemplate, it gives a fresh shelf with its own view and slots on each
    /// call. The shelf is not attached to a parent here.
    /// </summary>
    private static AchievementGroupView Shelf()
    {
        var shelf = new SceneObject("Shelf").Sized(840, 300);
        shelf.Panel("Plank", 840, 48, Palette.Wood, radius: 14, lip: 12).At(0, -124);
        return shelf.Add(
            new AchievementGroupView
            {
                groupDataList = [.. Enumerable.Range(0, AchievementGroupView.BadgesPerShelf).Select(Slot)],
            }
        );

        // The offset centres a row of three: slots 0, 1 and 2 stand at -270, 0 and 270. Another
        // number of badges per shelf needs another formula.
        AchievementGroupView.GroupData Slot(int slot)
        {
            var badge = shelf.Picture(null, 240).Named($"Badge{slot}").At((slot - 1) * 270, 6);
            // The slot counts along this shelf, not through the whole cabinet. The view is looked
            // up at the tap because it is added only after the slots are made.
            badge.Tappable().Does(() => shelf.Require<AchievementGroupView>().OnBadgePressed(slot));
            return new() { iconImage = badge };
        }
    }
}
