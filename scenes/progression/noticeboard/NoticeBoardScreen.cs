/*
 * Builds the notice board's popup and the NoticeBoard component that runs it. Build makes the
 * popup first, because the component needs its labels, posters and list, and only then binds the
 * prize and the popup's dismissal to the component. Poster makes one daily poster for a slot, and
 * Milestone is handed over as a function that makes a list row on demand. Both use Stamp for the
 * mark that shows a reward as paid.
 */
namespace Pellowick.Scenes;

/// <summary>The anglers' notice board: three posters on cork, and the milestones below.</summary>
public static class NoticeBoardScreen
{
    private const float RowWidth = 900;

    /// <summary>
    /// Looked up at the moment of a tap. The posters are made inside the NoticeBoard's own
    /// initializer, when there is no board yet to bind to.
    /// </summary>
    private static NoticeBoard Board => MainStage.Hub.sceneRef.noticeBoard;

    public static NoticeBoard Build(MainStage stage)
    {
        var popup = new Popup(
            stage.PopUps,
            "NoticeBoard",
            StringT.Of("notices.title"),
            1020,
            1680,
            Palette.Teal,
            close: "NoticeBoardExit"
        );
        var card = popup.Card.At(0, -20);
        var cork = card.Panel("Cork", 950, 660, Palette.Wood).At(0, 425).Object;
        var footer = cork.Pill("Countdown", 700, 72).At(0, -272).Object;
        footer.Text(StringT.Of("notices.renewal"), 34, 380).Right().At(-130, 0);
        // The duration in the grand prize's text and the one the board counts with both come from
        // this table, so they can't drift apart.
        var table = ContentJson.Table<NoticeBoardTable>();
        // The list below is 690 high around y -345, so it spans 0 to -690. This heading sits just
        // above it and the grand prize's line, at -750, just beneath.
        card.Text(StringT.Of("notices.milestones"), 46, RowWidth).At(0, 44);
        // The picture follows GrandPrizeItem, which is an index into the item list, so reordering
        // that list changes what is shown here.
        card.Picture(stage.Tables.itemData.dataList[NoticeBoard.GrandPrizeItem].itemIcon.Name, 100)
            .At(-390, -750);
        card.Text("", 32, 780, 96)
            .Quiet()
            .Left()
            .At(60, -750)
            .Localize(StringT.Of("notices.grand-prize"), table.durationDays);

        var board = stage
            .Root.Child("NoticeBoardEvent")
            .Add(
                new NoticeBoard
                {
                    eventName = SaveManager.FishEventName,
                    durationDays = table.durationDays,
                    noticeBoardObj = popup.Object,
                    dailyTaskCountDownTMP = footer.Text("", 38, 240).Left().At(200, 0),
                    dailyTaskDisplay =
                    [
                        .. Enumerable.Range(0, NoticeBoard.PostersPerDay).Select(slot => Poster(cork, slot)),
                    ],
                    milestoneTasks = table.milestoneTasks,
                    milestoneListParent = card.ScrollList("Milestones", 950, 690, spacing: 12)
                        .At(0, -345)
                        .Content,
                    milestoneItemPrefab = Milestone,
                }
            );
        board.FullCompletionReward.Bind(NoticeBoard.GiveGrandPrize);
        popup.DismissedBy(board.CloseNoticeBoard);
        return board;
    }

    /// <summary>
    /// The slot is both the poster's place on the cork and the number that its taps pass to the
    /// board, so it must match the poster's position in dailyTaskDisplay.
    /// </summary>
    private static NoticeBoard.DailyPoster Poster(SceneObject cork, int slot)
    {
        // Subtracting 1 centres a row of three: slots 0, 1 and 2 land at -304, 0 and 304. The
        // outer edges reach 304 + 145 = 449, inside the cork's half width of 475. The middle
        // poster leans the other way.
        var sheet = cork.Panel($"Poster{slot}", 290, 510, radius: 14)
            .At(304 * (slot - 1), 40)
            .Rotated(slot == 1 ? -1.5f : 1.5f)
            .Object;
        sheet.Pill("Tack", 38, 38, Palette.Berry).At(0, 252);
        sheet.Text(StringT.Of("notices.wanted"), 44, 250).Colored(Palette.Berry).At(0, 200);
        var photo = sheet.Patch("Photo", 250, 180, Color.Hex("#cfe9ee"), radius: 16).At(0, 76).Object;
        photo.Tappable().Does(() => Board.DescribeWanted(slot));
        var picture = photo.Picture(null, 230, 170);
        var caught = photo.Pill("Caught", 76, 76, Color.White).At(100, -66).Object;
        caught.Picture("ui/tick", 56);
        var bounty = sheet.Amount("ui/gold-carrot", 200, new(10, -186));
        var collect = sheet.TextButton("Collect", StringT.Of("notices.collect"), 250, 100).At(0, -186);
        collect.Does(() => Board.CollectDailyReward(slot));
        // The bounty, the Collect button and the stamp share the strip at y -186 and none is
        // hidden here. The board gets all three, since they cover each other when shown together.
        return new()
        {
            fishIMG = picture,
            completedObj = caught,
            fishNameTMP = sheet.Text("", 34, 266, 60).At(0, -48),
            Whereabouts = sheet.Text("", 30, 266).Quiet().At(0, -96),
            rewardAmountTMP = bounty,
            rewardBtn = collect.Object,
            rewardCollectedObj = Stamp(sheet, 260, 104).At(0, -186),
        };
    }

    /// <summary>
    /// The row is made without a parent, so whoever calls this has to place it, with
    /// milestoneListParent as the list meant for it. Each call gives a new row with empty texts.
    /// </summary>
    private static EventTaskDisplay Milestone()
    {
        var row = new SceneObject("Milestone").Sized(RowWidth, 140);
        row.Patch("Plate", RowWidth, 140, Palette.Paper);
        var bar = row.Bar("Progress", 480, 52).At(-70, -32);
        return row.Add(
            new EventTaskDisplay
            {
                _taskDescriptionTMP = row.Text("", 36, 480).Left().At(-70, 32),
                ProgressBar = bar.Fill,
                _taskProgressTMP = bar.Object.Text("", 32, 300),
                _rewardIMG = row.Picture(null, 110).At(-382, 0),
                collectRewardBtn = row.TextButton("Collect", StringT.Of("notices.collect"), 230, 100)
                    .At(316, 0),
                _rewardCollected = Stamp(row, 240, 106).At(316, 0),
            }
        );
    }

    /// <summary>
    /// Returns the whole panel, so that hiding or showing one object takes the outline and the word
    /// together. The text is 30 narrower than the panel, which leaves 15 on either side.
    /// </summary>
    private static SceneObject Stamp(SceneObject parent, float width, float height)
    {
        var stamp = parent.Panel("Paid", width, height, radius: 20);
        stamp.OutlineColor = Palette.Berry;
        stamp.Object.Text(StringT.Of("notices.paid"), 44, width - 30).Colored(Palette.Berry).Rotated(5);
        return stamp.Object;
    }
}
