/*
 * Queues rewards and plays them one after another. The two Setup methods only add to actionQueue;
 * OnOpen shows the object and starts the routine BeginStackAction, which takes toasts from the
 * queue until it is empty. A reward queued after the routine has ended waits for the next OnOpen.
 */
using System.Globalization;

namespace Pellowick.Game;

/// <summary>Shows queued rewards as toasts, one a second.</summary>
public sealed class RewardView : Component
{
    private const float SecondsPerToast = 1;

    private readonly Queue<(int Value, Sprite Icon, string LogLine)> actionQueue = [];
    private Routine? cache;

    public required Animator animator { get; init; }
    public required SceneObject rewardGroup { get; init; }
    public required Image rewardIcon { get; init; }
    public required Label rewardTMP { get; init; }

    /// <summary>By <see cref="RewardPreset"/> number.</summary>
    public required IReadOnlyList<Sprite> rewardSprite { get; init; }
    public required SceneObject carrotRainSpawnArea { get; init; }

    /// <summary>
    /// The picture is looked up at once, so a type outside the list throws here, in the caller, and
    /// not later in the routine.
    /// </summary>
    public void SetupRewardPreset(int value, int type) =>
        actionQueue.Enqueue((value, rewardSprite[type], $"SetupRewardPreset, value: {value}, type: {type}"));

    public void SetupReward(int value, Sprite sprite) =>
        actionQueue.Enqueue((value, sprite, $"SetupReward, value: {value}, sprite: {sprite}"));

    public void OnOpen()
    {
        Object.Show();
        // A routine still running also picks up new toasts. A second one would take from the same
        // queue and overwrite the toast on show.
        if (cache is not { IsDone: false })
            cache = StartRoutine(BeginStackAction());
    }

    /// <summary>Toasts that are still queued wait for the next opening.</summary>
    public void OnClose()
    {
        // Hidden here because closing can cut a toast short, before the routine reaches its own
        // Hide.
        rewardGroup.Hide();
        Object.Hide();
    }

    private IEnumerable<Wait> BeginStackAction()
    {
        Log.Info($"actionQueue: {actionQueue.Count}");

        // Rewards can arrive while one is showing, so drain the live queue.
        while (actionQueue.TryDequeue(out var toast))
        {
            Log.Info(toast.LogLine);
            rewardGroup.Show();
            rewardIcon.Sprite = toast.Icon;
            rewardTMP.Text = toast.Value.ToString(CultureInfo.InvariantCulture);
            animator.Play("Show");
            yield return Wait.Seconds(SecondsPerToast);
            rewardGroup.Hide();
        }
    }
}
