/*
 * Builds the calendar pop-up: a fixed line of headings over a scrolling list, with one row per day
 * and one cell per column. The column number ties it all together, as it picks the tint, the
 * heading, the day's amount and the extras of a cell. Build makes the headings and the list, Row
 * turns one day of the content table into a line with its tags and cells, and the finished rows go
 * to the view, which decides what is shown in them.
 */
using static Pellowick.Game.DailyRewardView.Rewards;

namespace Pellowick.Scenes;

/// <summary>The calendar of daily rewards.</summary>
public static class CalendarScreen
{
    private const float CellWidth = 224;
    private const float CellHeight = 176;

    /// <summary>
    /// The order is a contract: the same index reads the headings, day.value and the view's
    /// FreeColumn and VideoColumn. A new column needs an entry in each of these, and room in
    /// ColumnX.
    /// </summary>
    private static readonly (string Name, string Icon, Color Tint)[] Columns =
    [
        ("Free", "ui/gift", Color.Hex("#dff0c8")),
        ("Video", "ui/video", Color.Hex("#ffe9a8")),
        ("Member", "ui/starvine", Color.Hex("#e6d8f5")),
    ];

    public static DailyRewardView Build(MainStage stage)
    {
        stage.Menu.dailyRewardObj.OnTap(hub => hub.OpenDailyRewardToggle());
        var popup = new Popup(
            stage.PopUps,
            "Calendar",
            StringT.Of("calendar.title"),
            1000,
            1500,
            Palette.Berry
        );
        popup.DismissedBy(hub => hub.CloseDailyReward());
        // The hub is fetched when the signal fires and not while the screen is being built.
        popup.Closed.Bind(() => MainStage.Hub.OnPopUpClosed());

        popup.Card.Text(StringT.Of("calendar.note"), 34, 880).Quiet().At(0, 644);
        StringT[] headings =
        [
            StringT.Of("calendar.free"),
            StringT.Of("calendar.video"),
            StringT.Of("calendar.member"),
        ];
        // The headings belong to the card and not to the list, so they stay in place while the
        // days scroll beneath them.
        foreach (var (column, heading) in headings.Index())
        {
            var pill = popup
                .Card.Pill("Heading", CellWidth, 72, Columns[column].Tint)
                .At(ColumnX(column), 566)
                .Object;
            pill.Picture(Columns[column].Icon, 56).At(-76, 2);
            pill.Text(heading, 32, 144).At(26, 0);
        }

        var list = popup.Card.ScrollList("Days", 960, 1230, spacing: 14).At(0, -96);
        return popup.Object.Add(
            new DailyRewardView
            {
                animator = popup.Animator,
                scrollViewSnapTo = list.Object.Add(new ScrollViewSnapTo { scrollRect = list }),
                rewards =
                [
                    .. ContentJson
                        .Table<CalendarData>()
                        .data.Select((day, row) => Row(list.Content, day, row)),
                ],
            }
        );
    }

    /// <summary>
    /// Columns 0, 1 and 2 are centred on -146, 92 and 330, with a gap of 14 between cells. Headings
    /// and cells both use it, which keeps them in line. The last cell ends at 330 + 112 = 442,
    /// within the 460 that half a row offers.
    /// </summary>
    private static float ColumnX(int column) => -146 + column * (CellWidth + 14);

    /// <summary>
    /// The row counts from 0, while the name and the tag show row + 1: the first entry of the table
    /// is day 1.
    /// </summary>
    private static DailyRewardView.Rewards Row(SceneObject list, CalendarData.Day day, int row)
    {
        var line = list.Group($"Day{row + 1}", 920, CellHeight);
        // Both tags lie on the same spot and differ only in colour, so the view has to show one
        // and hide the other. They are made before the cells, because Cell reads them.
        var tags = (Reached: DayTag(line, row, Palette.Leaf), Ahead: DayTag(line, row, Palette.Berry));
        return new(day.rewardType, day.value, [.. Enumerable.Range(0, Columns.Length).Select(Cell)]);

        DailyRewardGroupView Cell(int column)
        {
            var cell = line.Panel(Columns[column].Name, CellWidth, CellHeight, Columns[column].Tint, lip: 10)
                .At(ColumnX(column), 0)
                .Object;
            cell.Picture(PictureOf(day.rewardType), 116).At(-22, 14);
            // Each day needs an amount for each column: a shorter list would fail here, while the
            // screen is being built.
            cell.Text($"x{day.value[column]}", 44, 150).Outlined().Right().At(22, -42);
            // A day has one pair of tags but three cells, so only the free cell carries them. In
            // the others greenTag and redTag are null, as is adIcon outside the video column, and
            // code that uses them must allow for that.
            var isFree = column == DailyRewardView.FreeColumn;
            return cell.Add(
                new DailyRewardGroupView
                {
                    button = cell.Tappable(),
                    greyOutObject = cell.Patch(
                        "GreyOut",
                        CellWidth,
                        CellHeight,
                        Palette.Cream.WithAlpha(0.55f),
                        radius: 32
                    ).Object,
                    stampObject = cell.Picture("ui/tick", 130).At(0, 8).Object,
                    addOnIcon = cell.Picture("ui/lock", 56).At(72, 46).Object,
                    adIcon =
                        column == DailyRewardView.VideoColumn
                            ? cell.Picture("ui/video", 60).At(70, 46).Object
                            : null,
                    greenTag = isFree ? tags.Reached : null,
                    redTag = isFree ? tags.Ahead : null,
                }
            );
        }
    }

    private static SceneObject DayTag(SceneObject line, int row, Color color)
    {
        var leaf = line.Panel("Tag", 164, 164, Color.White, radius: 28).At(-364, 0).Object;
        leaf.Panel("Top", 164, 64, color, radius: 28)
            .At(0, 50)
            .Object.Text(StringT.Of("calendar.day"), 32, 136)
            .Outlined();
        leaf.Text($"{row + 1}", 70, 130, 92).At(0, -28);
        return leaf;
    }

    /// <summary>
    /// A reward type without a line of its own falls through to the plain carrot. A new type
    /// therefore raises no error here, but shows the wrong picture until it is added.
    /// </summary>
    private static string PictureOf(RewardType type) =>
        type switch
        {
            RewardType.GoldCarrot => "ui/gold-carrot",
            RewardType.BlindBoxTicket => "ui/toy-ticket",
            RewardType.CommonFurnitureTicket => "ui/coupon",
            RewardType.RareFurnitureTicket => "ui/coupon-rare",
            RewardType.GetCommonAdPack => "shop/pack-common",
            RewardType.GetRareAdPack => "shop/pack-rare",
            _ => "ui/carrot",
        };
}
