/*
 * Shows the entry table page by page, with an entry's position in the table serving as its ID in
 * the save. Turning a page, opening the view and collecting a reward all end in RefreshPage, which
 * gives each slot its entry and redraws arrows and dots. The slot numbers that ExpandDiary and
 * GetReward take are positions on the page; slotNum leads from there to the entry. NotifCheck also
 * sets the dots on the bottom bar and the travel bag, so it is called from outside when a page is
 * unlocked.
 */
namespace Pellowick.Game;

/// <summary>The diary: a few entries to a page, hints for those still locked, and gold for each that was found.</summary>
public sealed partial class DiaryView : ProgressionView
{
    public const int GoldPerEntry = 50;

    public required IReadOnlyList<DiaryDisplay> diaryDisplays { get; init; }
    public required SceneObject nxtBtn { get; init; }
    public required SceneObject nxtNotif { get; init; }
    public required SceneObject backBtn { get; init; }
    public required SceneObject backNotif { get; init; }
    public required Sprite lockedSprite { get; init; }
    public required SceneObject expandDiaryObj { get; init; }
    public required Image expandDiaryIMG { get; init; }
    public required Label expandDiaryDescriptionTMP { get; init; }
    public required Label expandDateTMP { get; init; }
    public required Label pageNumberTMP { get; init; }

    /// <summary>Holds {0} for the page and {1} for the number of pages.</summary>
    public required StringT PageText { get; init; }

    /// <summary>Counted from 1.</summary>
    public int currentPage { get; private set; } = 1;
    /// <summary>
    /// With 12 entries and 5 slots the last entry is 11, and 11 / 5 + 1 gives 3 pages.
    /// </summary>
    public int totalPages => PageOf(Table.Count - 1);

    private static IReadOnlyList<DiaryData.Data> Table => Hub.gameData.diaryData.data;

    /// <summary>
    /// Worked out anew each time it is read, so it follows rewardCollected. Entries beyond the
    /// table are dropped, as no page could show them.
    /// </summary>
    private IEnumerable<int> PagesWithRewards =>
        Record
            .collectionLogData.diaries.Where(entry => !entry.rewardCollected && entry.id < Table.Count)
            .Select(entry => PageOf(entry.id));

    public void RefreshPage()
    {
        NotifCheck();
        foreach (var (position, slot) in diaryDisplays.Index())
        {
            // On page 2 with 4 slots, the slot at position 1 gets (2 - 1) * 4 + 1 = entry 5.
            slot.slotNum = (currentPage - 1) * diaryDisplays.Count + position;
            slot.Show(
                Table.ElementAtOrDefault(slot.slotNum),
                SaveManager.GetDiary(slot.slotNum),
                lockedSprite
            );
        }
        backBtn.Active = currentPage > 1;
        nxtBtn.Active = currentPage < totalPages;
        pageNumberTMP.Localize(PageText, currentPage, totalPages);
    }

    /// <summary>Lights the dots that lead to the rewards still waiting.</summary>
    public void NotifCheck()
    {
        var pages = PagesWithRewards.ToList();
        backNotif.Active = pages.Exists(page => page < currentPage);
        nxtNotif.Active = pages.Exists(page => page > currentPage);
        Hub.sceneRef.UIBottomView.travelBagNotificationIcon.Active = pages.Count > 0;
        Hub.sceneRef.travelBagView.diaryLogNotification.Active = pages.Count > 0;
    }

    public void NextPage() => TurnTo(currentPage + 1);

    public void PrvPage() => TurnTo(currentPage - 1);

    /// <summary>
    /// Goes to the nearest page ahead with a reward: from page 2, with rewards on 1, 4 and 6, to
    /// page 4. With none ahead, the current page stays.
    /// </summary>
    public void NextNotifPage() =>
        TurnTo(PagesWithRewards.Where(page => page > currentPage).DefaultIfEmpty(currentPage).Min());

    public void PrvNotifPage() =>
        TurnTo(PagesWithRewards.Where(page => page < currentPage).DefaultIfEmpty(currentPage).Max());

    public void ExpandDiary(int slot)
    {
        var display = diaryDisplays[slot];
        if (SaveManager.GetDiary(display.slotNum) is null)
            return;
        // Picture and date come from the slot as last drawn, so RefreshPage must have run for this
        // page.
        expandDiaryIMG.Sprite = display.diaryIMG.Sprite;
        expandDiaryDescriptionTMP.Localize(Table[display.slotNum].description);
        expandDateTMP.Text = display.dateTMP.Text;
        expandDiaryObj.Show();
    }

    public void GetReward(int slot)
    {
        var display = diaryDisplays[slot];
        if (SaveManager.GetDiary(display.slotNum) is not { rewardCollected: false } entry)
            return;
        // Marked before the gold is added, so a second call returns above; RefreshPage then finds
        // the mark and hides the button.
        entry.rewardCollected = true;
        Hub.OnAddGoldCarrot(GoldPerEntry);
        Hub.SpawnCarrotEffect(isPremium: true, display.rewardBTN.Position, Hub.effectData.goldCarrotTexture);
        RefreshPage();
    }

    protected override void OnEnable()
    {
        // An enlarged entry does not stay open over a new visit, but currentPage is kept.
        expandDiaryObj.Hide();
        RefreshPage();
    }

    private int PageOf(int entry) => entry / diaryDisplays.Count + 1;

    private void TurnTo(int page)
    {
        // Holds the page in range, so NextPage on the last page only redraws it.
        currentPage = Math.Clamp(page, 1, totalPages);
        RefreshPage();
    }
}
