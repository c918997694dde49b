/*
 * Runs the daily posters, each of which wants one fish and pays gold by that fish's rarity.
 * ResetDailiesIfNeeded tops the saved records up to three and, on a new day, deals new fish from a
 * shuffled pool; Pin then draws a record on the poster in the same position. CollectDailyReward
 * pays a completed record once. A fish is known throughout by its position in the fish table, so
 * that order must match the saved numbers.
 */
using static Pellowick.Game.SaveManager.EventSave;

namespace Pellowick.Game;

public sealed partial class NoticeBoard
{
    public const int PostersPerDay = 3;

    public required IReadOnlyList<DailyPoster> dailyTaskDisplay { get; init; }

    private static IReadOnlyList<FishData.Data> Fish => Hub.gameData.fishData.dataList;

    /// <summary>
    /// Both sides are midnights counted in days, so 45000 against a stored 45000 is the same day
    /// and 45001 is a new one. A clock that was set back gives a smaller number and no reset.
    /// </summary>
    private bool IsNewDay => FloorToLocalMidnight(Clock.Now).ToOADate() > state.lastDailyResetOA;

    /// <summary>The fish of the cities that the player has reached.</summary>
    public static List<int> GetDailyEligibleFishIds() =>
        GetFallbackFishPool().FindAll(fish => (int)Fish[fish].city <= SaveManager.GetNewestCity());

    public static List<int> GetFallbackFishPool() => [.. Enumerable.Range(0, Fish.Count)];

    public static int GetRandomAvailableFishNum() => Rng.Pick(GetDailyEligibleFishIds());

    /// <summary>Gives every order the same chance.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        // Works down from the end and swaps each place with a random one at or below it, itself
        // included. Lists of zero or one entry are left as they are.
        for (var i = list.Count - 1; i > 0; i--)
        {
            var j = Rng.Range(0, i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    public void EnsureThreeDailyTasks()
    {
        var posters = state.dailyProgress;
        if (posters.Count >= PostersPerDay)
            return;
        var pool = ShuffledPool();
        // Starts at the number of records already there: with one saved, this adds D2 and D3 from
        // places 1 and 2 of the pool.
        for (var i = posters.Count; i < PostersPerDay; i++)
            posters.Add(new($"D{i + 1}", Deal(pool, i)));
        SaveManager.SaveGame(true);
    }

    /// <summary>On a new day every poster wants a new fish, except those whose reward still waits.</summary>
    public void ResetDailiesIfNeeded()
    {
        EnsureThreeDailyTasks();
        if (!IsNewDay)
            return;
        // Fish on posters whose reward still waits are kept out of the pool, so that a new poster
        // does not ask for the same one.
        var reserved = state.dailyProgress.FindAll(RewardWaits).ConvertAll(poster => poster.requiredItemNum);
        var pool = ShuffledPool().Except(reserved).ToList();
        // The index counts just the posters being reset: if D2 waits for collection, D1 gets pool
        // place 0 and D3 gets place 1. FindAll returns a separate list, so clearing the flags does
        // not disturb the loop.
        foreach (var (i, poster) in state.dailyProgress.FindAll(poster => !RewardWaits(poster)).Index())
        {
            // The pool runs empty when the waiting posters hold every fish in it; one of theirs is
            // then used again.
            poster.requiredItemNum = pool.Count > 0 ? Deal(pool, i) : Rng.Pick(reserved);
            (poster.progress, poster.taskCompleted, poster.rewardCollected) = (0, false, false);
        }
        // Today's midnight is stored, not the old date plus one, so several missed days cause a
        // single reset.
        state.lastDailyResetOA = FloorToLocalMidnight(Clock.Now).ToOADate();
        SaveManager.SaveGame(true);
    }

    /// <summary>Opens the card of the fish on a poster.</summary>
    public void DescribeWanted(int slotNum) =>
        Hub.sceneRef.itemDescriptionPopUp.OpenItemDescriptionPopUp(
            ItemDescriptionPopUp.Fish,
            state.dailyProgress[slotNum].requiredItemNum
        );

    public void CollectDailyReward(int slotNum)
    {
        var record = state.dailyProgress[slotNum];
        if (!RewardWaits(record))
            return;
        // Marked first, so that the save which stores the gold also stores this.
        record.rewardCollected = true;
        Hub.AwardGold(BountyOn(record));
        Pin(dailyTaskDisplay[slotNum], record);
        SaveManager.SaveGame(true);
    }

    private static bool RewardWaits(TaskProgress record) =>
        record is { taskCompleted: true, rewardCollected: false };

    /// <summary>
    /// The bounty is worked out from the fish each time and is not saved. Pin and
    /// CollectDailyReward both ask here, so the amount shown is the amount paid.
    /// </summary>
    private static int BountyOn(TaskProgress poster) =>
        Fish[poster.requiredItemNum].rarity switch
        {
            FishData.Data.Rarity.Common => 30,
            FishData.Data.Rarity.Uncommon => 50,
            FishData.Data.Rarity.Rare => 100,
            _ => 200,
        };

    private static List<int> ShuffledPool()
    {
        // Falls back to the whole table when no fish is eligible, because Deal cannot pick from an
        // empty pool.
        var pool = GetDailyEligibleFishIds() is { Count: > 0 } eligible ? eligible : GetFallbackFishPool();
        Shuffle(pool);
        return pool;
    }

    /// <summary>The pool's fish in order; once they have run out, any of them again.</summary>
    private static int Deal(List<int> pool, int turn) => turn < pool.Count ? pool[turn] : Rng.Pick(pool);

    private static void Pin(DailyPoster poster, TaskProgress record)
    {
        var fish = Fish[record.requiredItemNum];
        poster.fishIMG.Sprite = fish.fishIcon;
        poster.fishNameTMP.Localize(fish.fishName);
        // The city's number serves as the index into the location table, so the two must keep the
        // same order.
        poster.Whereabouts.Localize(Hub.gameData.locationData.data[(int)fish.city].cityName);
        poster.rewardAmountTMP.Text = $"{BountyOn(record)}";
        poster.completedObj.Active = record.taskCompleted;
        poster.rewardCollectedObj.Active = record is { taskCompleted: true, rewardCollected: true };
        poster.rewardBtn.Active = RewardWaits(record);
    }

    /// <summary>The parts of one poster.</summary>
    public sealed class DailyPoster
    {
        public required Image fishIMG { get; init; }

        public required SceneObject completedObj { get; init; }

        public required Label fishNameTMP { get; init; }

        /// <summary>Names the city in whose water the fish lives.</summary>
        public required Label Whereabouts { get; init; }

        public required Label rewardAmountTMP { get; init; }

        public required SceneObject rewardCollectedObj { get; init; }

        public required SceneObject rewardBtn { get; init; }
    }
}
