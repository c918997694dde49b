/*
 * Builds the pop-up with the day's tasks: a fixed set of rows, and a picture for when nothing is
 * left to do. The rows are made empty, and the view fills in title, icon, progress and reward. A
 * row knows only its index, which its button hands back to the view to collect the reward.
 */
namespace Pellowick.Scenes;

/// <summary>The clipboard with the day's tasks.</summary>
public static class DailyTaskScreen
{
    private const int TasksADay = 4;

    /// <summary>
    /// The list goes to the rows as it stands and is read by position, so a new icon belongs at the
    /// end: one put in between would shift those after it.
    /// </summary>
    private static readonly string[] IconsByTaskType =
    [
        "ui/upgrade-customer",
        "ui/bug",
        "ui/fish",
        "ui/upgrade-price",
        "ui/video",
        "restaurant/tip",
        "ui/upgrade-all-price",
        "ui/heart",
        "ui/manager",
    ];

    public static DailyTaskView Build(MainStage stage)
    {
        stage.Menu.dailyTaskObj.OnTap(hub => hub.OpenDailyTaskToggle());
        var popup = new Popup(stage.PopUps, "DailyTasks", StringT.Of("tasks.title"), 980, 1160, Palette.Teal);
        popup.DismissedBy(hub => hub.CloseDailyTask());
        popup.Card.Text(StringT.Of("tasks.note"), 34, 860).Quiet().At(0, 472);

        // Lies over the same part of the card as the rows, so the view gets it separately to show
        // it in their place.
        var done = popup.Card.Child("AllDone");
        done.Picture("progression/feet-up", 620, 465).At(0, 80);
        done.Text(StringT.Of("tasks.done"), 46, 800, 160).At(0, -280);

        // Pivoted at its top edge, the column grows downwards from 420. Four rows take 4 * 220 + 3
        // * 18 = 934 and end at -514; a fifth would run past the card's lower edge at -580.
        var rows = popup.Card.Column("Tasks", spacing: 18).Pivoted(0.5f, 1).At(0, 420);
        return popup.Object.Add(
            new DailyTaskView
            {
                animator = popup.Animator,
                AllDone = done,
                dailyTasks = [.. Enumerable.Range(0, TasksADay).Select(index => Row(rows, index))],
            }
        );
    }

    private static DailyTaskGroupView Row(SceneObject parent, int index)
    {
        var row = parent.Panel($"Task{index}", 900, 220, Color.White).Object;
        var bar = row.Bar("Progress", 440, 56).At(-34, -50);
        var collect = row.TextButton("Collect", "", 210, 130, Palette.Gold, "ui/gold-carrot")
            .At(322, 0)
            .OnTap(hub => hub.sceneRef.dailyTaskView.CollectDailyTaskReward(index));
        return row.Add(
            new DailyTaskGroupView
            {
                icon = row.Patch("Plate", 156, 156, Palette.Paper, Shape.Round)
                    .At(-352, 0)
                    .Object.Picture(null, 116),
                icons = [.. IconsByTaskType.Select(Sprite.Get)],
                titleTMP = row.Text("", 38, 440, 104).Left().At(-34, 40),
                fillImage = bar.Fill,
                progressTMP = bar.Object.Text("", 32, 400),
                rewardTMP = collect.Caption!,
                button = collect,
            }
        );
    }
}
