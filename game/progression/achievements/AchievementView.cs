/*
 * Rebuilds the shelves from the save each time the book opens, so badges earned since the last
 * time appear. SetupAchievementView splits the obtained ids into threes and gives each group to a
 * new AchievementGroupView. A pressed badge comes back through SetupDetailPopUp, which fills the
 * detail panel, and OnOpenDetail, which shows it.
 */
using System.Globalization;

namespace Pellowick.Game;

/// <summary>The book of achievements: the badges obtained so far, on shelves of three.</summary>
public sealed class AchievementView : ProgressionView
{
    public required SceneObject content { get; init; }
    public required Func<AchievementGroupView> ShelfTemplate { get; init; }

    /// <summary>Shown while there is no badge.</summary>
    public required SceneObject EmptyNote { get; init; }
    public required SceneObject detailGroup { get; init; }
    public required Image detailIcon { get; init; }
    public required Label detailTitleTMP { get; init; }
    public required Label detailDescriptionTMP { get; init; }
    public required Label detailDateTMP { get; init; }

    /// <summary>Holds {0} where the date belongs.</summary>
    public required StringT DateText { get; init; }

    public List<AchievementGroupView> achievementGroupViewList { get; } = [];

    private static IReadOnlyList<AchievementData.Data> Table => Hub.gameData.achievementData.data;

    public override void OnOpen()
    {
        SetupAchievementView();
        // Hides details left over from an earlier visit before the book is shown.
        OnCloseDetail();
        base.OnOpen();
    }

    public void SetupAchievementView()
    {
        content.DestroyChildren();
        // The list must be emptied along with the scene objects, for its count names the new
        // shelves and decides whether the empty note shows.
        achievementGroupViewList.Clear();
        var ids = Record
            .collectionLogData.achievements.Select(record => record.id)
            .Where(id => id >= 0 && id < Table.Count);
        // Seven badges make shelves of 3, 3 and 1, named Shelf0 to Shelf2.
        foreach (var badges in ids.Chunk(AchievementGroupView.BadgesPerShelf))
        {
            var shelf = ShelfTemplate.Spawn(content).Named($"Shelf{achievementGroupViewList.Count}");
            shelf.Init(badges);
            achievementGroupViewList.Add(shelf);
        }
        Log.Info($"group: {achievementGroupViewList.Count}");
        EmptyNote.Active = achievementGroupViewList.Count == 0;
    }

    public void OnOpenDetail() => detailGroup.Show();

    public void OnCloseDetail() => detailGroup.Hide();

    /// <summary>
    /// The index must lie within the table; the shelves hold only such ids.
    /// </summary>
    public void SetupDetailPopUp(int index, double dateOA)
    {
        detailIcon.Sprite = Table[index].icon;
        detailTitleTMP.Localize(Table[index].title);
        detailDescriptionTMP.Localize(Table[index].description);
        detailDateTMP.Localize(
            DateText,
            DateTime.FromOADate(dateOA).ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture)
        );
    }
}
