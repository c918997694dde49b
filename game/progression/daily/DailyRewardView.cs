/*
 * Shows the reward calendar and pays for its cells. The save holds the state: drNum counts the
 * days played, drClaim tells whether today is among them, and one list per column names the rows
 * already claimed. The clicks bound in OnCreate end in Claim, the video's by way of AdsView; Claim
 * records the row, counts today, pays, redraws the cells and saves. CheckDailyRewardNotif raises
 * the menu's badge, and Claim takes it down.
 */
using System.Runtime.CompilerServices;

namespace Pellowick.Game;

/// <summary>The reward calendar: a row for each day played, with a free cell, a video's and a member's.</summary>
public sealed partial class DailyRewardView : ProgressionView
{
    public const int FreeColumn = 0;
    public const int VideoColumn = 1;
    public const int MemberColumn = 2;

    private readonly DebounceWrapper dailyRewardDebounce;

    public DailyRewardView() => dailyRewardDebounce = new(this, 1);

    public required IReadOnlyList<Rewards> rewards { get; init; }
    public required ScrollViewSnapTo scrollViewSnapTo { get; init; }

    /// <summary>The free cell of the latest day that is open.</summary>
    public DailyRewardGroupView? todayTarget =>
        rewards.Take(RowsOpen).LastOrDefault()?.dailyRewardRow[FreeColumn];

    private static SaveManager.DailyData Daily => Record.dailyData;

    /// <summary>Today's row is open even before the day has been counted.</summary>
    private static int RowsOpen => Daily.drNum + (Daily.drClaim ? 0 : 1);

    /// <summary>
    /// Indexed by the column constants, so the order must follow them. The array is new on each
    /// call but holds the saved lists themselves, so Add and Clear change the save.
    /// </summary>
    private static List<int>[] ClaimedRows =>
        [Daily.drBaseNumList, Daily.drBonusNumList, Daily.drStarvineNumList];

    private static int[] LastClaimedRows =>
        [
            SaveManager.GetHighestDrBaseNum(),
            SaveManager.GetHighestDrBonusNum(),
            SaveManager.GetHighestStarvineNum(),
        ];

    public override void OnOpen()
    {
        base.OnOpen();
        Hub.SetUIOpen();
        MarkCells();
        if (todayTarget is { } today)
            scrollViewSnapTo.SnapTo(today.Object);
    }

    /// <summary>Starts the calendar over once its last day has been reached. What was not claimed is gone.</summary>
    public void CheckResetDailyReward()
    {
        if (Daily.drNum < rewards.Count)
            return;
        Log.Info("ResetDailyReward: Reset");
        Daily.drNum = 0;
        Array.ForEach(ClaimedRows, rows => rows.Clear());
        SaveManager.SaveGame(true);
    }

    /// <summary>Counts today, once. The caller saves.</summary>
    public void UpdateDailyRewardOA()
    {
        // drClaim lets a second claim on the same day pass without raising drNum again. The stored
        // date is a whole number of days, since Date cuts off the time.
        if (!dailyRewardDebounce.ExecuteDebounced())
            Log.Info("Debounced UpdateDailyRewardOA");
        else if (!Daily.drClaim)
            (Daily.dailyResetOA, Daily.drClaim, Daily.drNum) = (
                Clock.Now.Date.ToOADate(),
                true,
                Daily.drNum + 1
            );
    }

    public void CheckDailyRewardNotif()
    {
        // For drNum 5 the latest counted row is 4: a highest claimed row of 3 gives 3 + 1 < 5 and
        // lights the badge, while 4 does not. The video column is left out, and the member's
        // counts only with hasStarvine.
        var memberIsBehind =
            Record.premiumData.hasStarvine && SaveManager.GetHighestStarvineNum() + 1 < Daily.drNum;
        if (memberIsBehind || SaveManager.GetHighestDrBaseNum() + 1 < Daily.drNum)
            Hub.sceneRef.UIMenuView.ShowNotification(UIMenuView.DailyRewardBadge);
    }

    public void ClaimReward(int row) => Claim(row, FreeColumn);

    public void StageClaimAdsReward(int row) =>
        AdsView.Current.OpenAndStageAdsAction("adDayR", () => ClaimAdsReward(row));

    public void ClaimAdsReward(int row) => Claim(row, VideoColumn);

    public void StageClaimStarvineReward(int row) => ClaimStarvineReward(row);

    public void ClaimStarvineReward(int row) => Claim(row, MemberColumn);

    protected override void OnCreate()
    {
        foreach (var (row, day) in rewards.Index())
        {
            day.dailyRewardRow[FreeColumn].button.Clicked.AddListener(() => ClaimReward(row));
            day.dailyRewardRow[VideoColumn].button.Clicked.AddListener(() => StageClaimAdsReward(row));
            day.dailyRewardRow[MemberColumn].button.Clicked.AddListener(() => StageClaimStarvineReward(row));
        }
    }

    private static bool IsClaimed(int row, int column) =>
        column switch
        {
            FreeColumn => SaveManager.ValidateDrBaseNum(row),
            VideoColumn => SaveManager.ValidateDrBonusNum(row),
            _ => SaveManager.ValidateStarvineNum(row),
        };

    private void Claim(int row, int column, [CallerMemberName] string claim = "")
    {
        // Keeps a cell from being paid twice. For a video this is asked when AdsView runs the
        // staged action, not at the click.
        if (IsClaimed(row, column))
            return;
        Log.Info($"{claim}: {row}");

        // Noted first, because paying saves, and a stored payment must never lack its claim.
        ClaimedRows[column].Add(row);
        // Must come before the badge check below, which takes drNum - 1 as the latest counted row.
        UpdateDailyRewardOA();
        ProcessDailyReward(row, column);
        MarkCells();
        if (LastClaimedRows.Contains(Daily.drNum - 1))
            Hub.sceneRef.UIMenuView.HideNotification(UIMenuView.DailyRewardBadge);
        SaveManager.SaveGame(true);
    }

    private void MarkCells()
    {
        foreach (var (row, day) in rewards.Index())
        {
            foreach (var (column, cell) in day.dailyRewardRow.Index())
            {
                if (row < RowsOpen && (column != MemberColumn || Record.premiumData.hasStarvine))
                    cell.Unlock();
                else
                    cell.Lock();
                // Asked apart from the lock, so a claimed member's cell is stamped even without
                // hasStarvine.
                if (IsClaimed(row, column))
                    cell.Stamp();
            }
        }
    }
}
