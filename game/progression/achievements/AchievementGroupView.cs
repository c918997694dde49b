/*
 * Shows up to three obtained achievements and opens the details of the one pressed.
 * AchievementView spawns the shelves and calls Init with the ids, which the slots remember for
 * OnBadgePressed.
 */
namespace Pellowick.Game;

/// <summary>A shelf of badges.</summary>
public sealed class AchievementGroupView : Component
{
    public const int BadgesPerShelf = 3;

    public required IReadOnlyList<GroupData> groupDataList { get; init; }

    public void Init(IReadOnlyList<int> ids)
    {
        foreach (var (position, slot) in groupDataList.Index())
        {
            // A short last shelf hides its spare places: with one id, slot 0 shows and slots 1 and
            // 2 do not.
            slot.iconImage.Object.Active = position < ids.Count;
            if (position >= ids.Count)
                continue;
            slot.index = ids[position];
            Log.Info($"{slot.index}");
            slot.iconImage.Sprite = GameManager.Current.gameData.achievementData.data[slot.index].icon;
        }
    }

    /// <summary>
    /// Takes the position on the shelf, not the achievement's id. First throws if the save has no
    /// record of that id, so the slot must have been filled by Init.
    /// </summary>
    public void OnBadgePressed(int slot)
    {
        var record = SaveManager.data.collectionLogData.achievements.First(saved =>
            saved.id == groupDataList[slot].index
        );
        var book = GameManager.Current.sceneRef.achievementView;
        book.SetupDetailPopUp(record.id, record.dateOA);
        book.OnOpenDetail();
    }

    /// <summary>The place of one badge.</summary>
    public sealed class GroupData
    {
        /// <summary>The achievement that stands here.</summary>
        public int index { get; set; }
        public required Image iconImage { get; init; }
    }
}
