/*
 * Turns each cheat into a grant on the running game. The public methods pass a number, a function
 * for its upper limit and an action to the three-argument Grant, which checks the number and hands
 * on to the one-argument Grant. That one finds the GameManager, runs the action and then saves.
 * The membership cheat has no number and goes straight to the last step.
 */
namespace Pellowick.Qa;

/// <summary>The game's own cheats: what a code can give to the player. Every grant is saved at once.</summary>
[CheatClass("9a4f6b18-dc6e-4a47-b8c5-7b81c25aebf3", "Contains the cheats for Pellowick")]
public sealed class RedeemCodeManager : CheatDefinition
{
    private const int HorrorTicket = 1;

    // Each of these is stored or opened one by one, so a slip of the finger must not ask for billions.
    private const int MostItems = 10_000;

    /// <summary>
    /// The limit is the room left below int.MaxValue, so that the balance cannot overflow. With
    /// 2147483000 carrots held, 647 is accepted and 648 is refused.
    /// </summary>
    [CheatMethod("f7b3aeb2-3b8c-4b74-ae1e-b68e0c9d1a15", "To Redeem Carrot", false)]
    public static void RedeemAddGoldCarrot(int amount) =>
        Grant(
            amount,
            hub => int.MaxValue - SaveManager.data.goldCarrot,
            hub =>
            {
                hub.OnAddGoldCarrot(amount);
                hub.GetRewardGoldCarrot(amount);
            }
        );

    [CheatMethod("b2c6cda0-9d5f-4e62-b6a1-4ceba3c2f69d", "To Redeem Ads Tickets", false)]
    public static void RedeemAdsTickets(int amount) =>
        Grant(
            amount,
            hub => int.MaxValue - SaveManager.data.adsTicket,
            hub =>
            {
                hub.OnAddAdsTicket(amount);
                hub.GetRewardAdsTicket(amount);
            }
        );

    [CheatMethod("8f2a3a1e-120e-4cd5-a9e2-4b9e708cb19c", "To Redeem Common AdsCampaign Pack", false)]
    public static void RedeemCommonAdsCampaignPack(int amount) => GrantPacks(isRare: false, amount);

    [CheatMethod("5de1e9f3-b4b3-4621-9f6e-45ad5c4dd582", "To Redeem Rare AdsCampaign Pack", false)]
    public static void RedeemRareAdsCampaignPack(int amount) => GrantPacks(isRare: true, amount);

    [CheatMethod("3d5a70cf-76b8-4f4a-9bb2-8b6a5d12302f", "To Redeem Starvine membership", false)]
    public static void RedeemStarvine() => Grant(hub => hub.sceneRef.cashShopView.GetStarvineMembership());

    [CheatMethod("17304a67-3150-4510-aebf-416ae9e0f28c", "To Redeem Horror Ticker", false)]
    public static void RedeemHorrorTicket(int amount) =>
        Grant(
            amount,
            _ => MostItems,
            hub =>
            {
                // Tickets are added one at a time, which is why the amount is capped at MostItems.
                // An amount of 0 passes the check, adds nothing and still reaches the reward
                // display.
                for (var given = 0; given < amount; given++)
                    SaveManager.AddItem(HorrorTicket);
                // The constant that AddItem receives is also the index into the item list, so the
                // icon matches only while both count alike.
                hub.GetRewardWithSprite(amount, hub.gameData.itemData.dataList[HorrorTicket].itemIcon);
            }
        );

    /// <summary>
    /// The number is an index into the diary list. With 12 entries 0 to 11 are accepted, and with
    /// an empty list the highest is -1, so every number is refused.
    /// </summary>
    [CheatMethod("6f3c9a1e-8c4b-4c9b-9f6d-2a7e8b41d9c5", "To Redeem Diary", false)]
    public static void RedeemDiary(int diaryNum) =>
        Grant(
            diaryNum,
            hub => hub.gameData.diaryData.data.Count - 1,
            hub => hub.sceneRef.diaryPopUpView.DiaryPopUp(diaryNum)
        );

    [CheatMethod("b2a7e4c9-1f63-4d88-9a5e-0c7e6f4a3b21", "To Redeem Ingredient", false)]
    public static void RedeemIngredient(int ingredientNum) =>
        Grant(
            ingredientNum,
            hub => hub.gameData.ingredientData.dataList.Count - 1,
            hub =>
            {
                SaveManager.AddIngredient(ingredientNum, 1);
                hub.sceneRef.farmRewardView.FarmReward(
                    hub.gameData.ingredientData.dataList[ingredientNum].ingredientIcon,
                    1
                );
            }
        );

    /// <summary>
    /// Both pack cheats share this, and differ only in the flag that they pass.
    /// </summary>
    private static void GrantPacks(bool isRare, int amount) =>
        Grant(amount, _ => MostItems, hub => hub.sceneRef.cashShopView.GetAdsCampaignPack(isRare, amount));

    /// <summary>Gives only when the cheat's number lies between 0 and the highest that makes sense.</summary>
    private static void Grant(int number, Func<GameManager, int> highest, Action<GameManager> give) =>
        Grant(hub =>
        {
            // The limit is a function because it reads game data, which can be reached only once
            // the other overload has found the GameManager.
            if (Tester.Checks(number, highest(hub)))
                give(hub);
        });

    private static void Grant(Action<GameManager> give)
    {
        if (GameManager.instance is not { } hub)
        {
            Tester.Warn("Nothing can be granted before the game has loaded");
            return;
        }
        give(hub);
        // The save follows the action, so that it includes what was just given. It also runs after
        // a refused number, since the refusal stays inside the action.
        SaveManager.SaveGame(true);
    }
}
