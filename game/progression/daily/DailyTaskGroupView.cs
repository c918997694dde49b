/*
 * Fills the icon, texts, bar and button of one row from a task's definition and its progress. The
 * row keeps no copy of the task, so DailyTaskView has to call Show again after progress changes.
 */
namespace Pellowick.Game;

/// <summary>One row of the daily tasks.</summary>
public sealed class DailyTaskGroupView : Component
{
    public required Image icon { get; init; }

    /// <summary>By task type.</summary>
    public required IReadOnlyList<Sprite> icons { get; init; }
    public required Label titleTMP { get; init; }
    public required Label progressTMP { get; init; }
    public required Label rewardTMP { get; init; }
    public required FillableGraphic fillImage { get; init; }
    public required Button button { get; init; }

    public void Show(DailyTaskData.Data task, float progress)
    {
        Object.Show();
        icon.Sprite = icons[(int)task.taskType];
        titleTMP.Localize(task.taskDescription);
        // The cast cuts off fractions, so 2.9 of 3 reads "2 / 3" and agrees with the button, which
        // is still disabled.
        progressTMP.Text = $"{(int)progress} / {task.quantity}";
        fillImage.FillAmount = progress / task.quantity;
        rewardTMP.Text = $"{task.goldCarrotReward}";
        button.Interactable = progress >= task.quantity;
    }
}
