/*
 * Pays out a claimed cell of the reward calendar. ProcessDailyReward looks up the day's type and
 * the column's amount in rewards, then hands them to the GameManager methods for that kind of
 * reward. It neither checks nor records the claim, so the caller must do both.
 */
namespace Pellowick.Game;

public sealed partial class DailyRewardView
{
    /// <summary>
    /// The row is the day and the column the tier: free, video or members. Both must be within
    /// range, for they index the lists directly.
    /// </summary>
    public void ProcessDailyReward(int row, int column)
    {
        var (type, amount) = (rewards[row].rewardType, rewards[row].value[column]);
        Log.Info($"ProcessDailyReward, index: {row}, tier: {column}, rewards[index].rewardType: {type}");
        switch (type)
        {
            case Rewards.RewardType.GoldCarrot:
                Hub.AwardGold(amount);
                break;
            case Rewards.RewardType.BlindBoxTicket:
                Hub.OnAddBlindBox(amount);
                Hub.GetRewardByPreset(amount, RewardPreset.BlindBoxTicket);
                break;
            case Rewards.RewardType.CommonFurnitureTicket:
                // Furniture tickets come one to a claim, whatever the amount in the table.
                Hub.OnAddCommonFurnitureTicket(1);
                Hub.GetRewardByPreset(1, RewardPreset.CommonFurnitureTicket);
                break;
            case Rewards.RewardType.RareFurnitureTicket:
                Hub.OnAddRareFurnitureTicket(1);
                Hub.GetRewardByPreset(1, RewardPreset.RareFurnitureTicket);
                break;
            case Rewards.RewardType.GetCommonAdPack or Rewards.RewardType.GetRareAdPack:
                // The claim's save keeps the pack, which a close before it is opened must not lose.
                var isRare = type == Rewards.RewardType.GetRareAdPack;
                SaveManager.KeepCardPack(isRare);
                Hub.OpenCardPack(isRare);
                break;
        }
    }

    /// <summary>One day of the calendar: what it pays in each column, and its cells.</summary>
    public sealed record Rewards(
        Rewards.RewardType rewardType,
        IReadOnlyList<int> value,
        IReadOnlyList<DailyRewardGroupView> dailyRewardRow
    )
    {
        /// <summary>
        /// CalendarData.Day uses these types as well. A new one needs its own case in
        /// ProcessDailyReward before it can pay anything.
        /// </summary>
        public enum RewardType
        {
            Carrot,
            GoldCarrot,
            BlindBoxTicket,
            CommonFurnitureTicket,
            RareFurnitureTicket,
            GetCommonAdPack,
            GetRareAdPack,
        }
    }
}
