using static Pellowick.Game.AchievementData.Data;

namespace Pellowick.Game;

/// <summary>The banner that announces an achievement or a finished task. It goes away by itself.</summary>
public sealed class AchievementPopUpView : Component
{
    private readonly Queue<(Sprite Icon, StringT Title)> waiting = [];

    public required Animator animator { get; init; }
    public required Image achievementIcon { get; init; }
    public required Label achievementTitleTMP { get; init; }

    /// <summary>The picture beside a finished task.</summary>
    public required Sprite TaskIcon { get; init; }

    private static GameManager.GameData Tables => GameManager.Current.gameData;

    /// <summary>Records and announces an achievement, once. The caller saves.</summary>
    public void AchievementPopUp(int index)
    {
        var obtained = SaveManager.data.collectionLogData.achievements;
        if (
            obtained.Exists(record => record.id == index)
            || Tables.achievementData.data.ElementAtOrDefault(index) is not { } achievement
        )
            return;
        obtained.Add(new(index));
        Announce(achievement.icon, achievement.title);
    }

    /// <summary>Awards what the cleared locations and cities have earned. The caller saves.</summary>
    public void AwardCleared()
    {
        foreach (var (index, achievement) in Tables.achievementData.data.Index())
        {
            if (IsEarned(achievement))
                AchievementPopUp(index);
        }
    }

    public void DailyTaskPopUp(int index) =>
        Announce(TaskIcon, Tables.dailyTaskData.data[index].taskDescription);

    public void OnOpen()
    {
        Object.Show();
        animator.Play("Open");
    }

    public void OnClose()
    {
        Object.Hide();
        if (waiting.TryDequeue(out var next))
            Announce(next.Icon, next.Title);
    }

    private static bool IsEarned(AchievementData.Data achievement) =>
        achievement.achievementType switch
        {
            AchievementType.LevelCompleted => SaveManager.data.levelAttribute.Count(record => record.cleared)
                >= achievement.value,
            AchievementType.AreaCompleted => SaveManager.GetLocationCleared(
                (achievement.cities + 1) * LocationData.LocationsPerCity - 1
            ),
            _ => false,
        };

    private void Announce(Sprite icon, StringT title)
    {
        // A city's last restaurant can earn two badges at once.
        if (Object.Active)
        {
            waiting.Enqueue((icon, title));
            return;
        }
        achievementIcon.Sprite = icon;
        achievementTitleTMP.Localize(title);
        OnOpen();
    }
}
