/*
 * Takes a drink from the inventory to a guest and pays for it later. A dropped drink and the serve
 * button both end in ServeEach, which picks the guests and uses up one drink for each; Serve then
 * records the reaction and redraws the visit. That redraw shows a bubble whose button calls
 * ClaimTip, so the tip is paid on the click and not on serving. The visits in Record.guestSaves
 * are shared with the code that shows the room.
 */
namespace Pellowick.Game;

// Serving drinks, and the tips that they earn.
public sealed partial class HomeController
{
    private static IReadOnlyList<RecipeData.Data> Recipes => Hub.gameData.recipeData.dataList;

    /// <summary>A share of what the drink's seeds cost, with halves rounded to the even neighbour.</summary>
    public static int GetCarrotRewardByResponseType(GuestState state, int foodNum)
    {
        var ingredients = Hub.gameData.ingredientData.dataList;
        // A number outside the recipe list costs 0 and so earns nothing.
        var cost =
            Recipes
                .ElementAtOrDefault(foodNum)
                ?.ingredientsRequired.Sum(number => ingredients[number].SeedPrice)
            ?? 0;
        Log.Info($"The drink's seeds cost {cost}");
        // With a cost of 5, the best drink pays 7.5 rounded to 8, a good one 5, and a bad one 2.5
        // rounded to 2. A guest still waiting pays 0.
        var share = state switch
        {
            GuestState.BestDrink => 1.5f,
            GuestState.GoodDrink => 1,
            GuestState.BadDrink => 0.5f,
            _ => 0,
        };
        return (int)MathF.Round(cost * share);
    }

    public static void RewardCarrots(int carrotsAmt)
    {
        AudioManager.instance?.PlaySFXArray("carrottip");
        Hub.OnAddGoldCarrot(carrotsAmt);
        Hub.sceneRef.rewardView.SetupRewardPreset(carrotsAmt, RewardPreset.GoldCarrot);
        Hub.sceneRef.rewardView.OnOpen();
    }

    /// <summary>
    /// Compares the object only and not whether it is shown, so the pose of a guest already served
    /// also counts while the visit lasts. ServeEach makes the stricter test.
    /// </summary>
    public bool IsWaitingGuest(SceneObject pose) =>
        Record.guestSaves.Exists(visit => GuestOf(visit)?._havenEaten == pose);

    public void ServeFoodModeOn()
    {
        if (!Record.tutorialData.brewingTut || Hub.UIOpened)
            return;
        // ServeFoodModeOff closes what is opened here.
        Hub.SetUIOpen();
        OpenInventoryOn(Inventory.InventoryType.Food);
    }

    public void ServeFoodModeOff()
    {
        Bar.SlideIn();
        Hub.SetUIClose();
    }

    /// <summary>The serve button on a drink's card.</summary>
    public void ServeFoodBtn()
    {
        inventory.inventoryPopUp.Close();
        inventory.CloseInventory();
        ServeFoodAuto(inventory.GetItemNum(inventory.selectedSlot));
    }

    /// <summary>Serves the guest on whom the drink was dropped.</summary>
    public void ServeFood(int foodNum) => ServeEach(foodNum, pose => pose == UIDrag.Current.targetedObject);

    /// <summary>Serves every waiting guest, for as long as the drink lasts.</summary>
    public void ServeFoodAuto(int foodNum) => ServeEach(foodNum, _ => true);

    private static void ClaimTip(SaveManager.GuestSave visit, SceneObject bubble)
    {
        if (visit.rewarded)
            return;
        // Marked before paying, so that a second click on the bubble finds the tip taken.
        visit.rewarded = true;
        bubble.Hide();
        RewardCarrots(GetCarrotRewardByResponseType((GuestState)visit.currentState, visit.foodGivenNum));
    }

    private void ServeEach(int foodNum, Func<SceneObject, bool> isMeant)
    {
        RenovationModeClose();
        foreach (var visit in Record.guestSaves)
        {
            // Taking the drink comes last because it changes the inventory: a guest who is not
            // waiting or not meant must not use one up. With one drink and two waiting guests, the
            // first in the list gets it.
            if (
                GuestOf(visit) is { _havenEaten.IsShown: true } guest
                && isMeant(guest._havenEaten)
                && inventory.RemoveItemFromInventory(foodNum)
            )
                Serve(visit, guest, foodNum);
        }

        if (!Record.tutorialData.servingTeaTut)
        {
            Record.tutorialData.servingTeaTut = true;
            SaveManager.SaveGame(true);
        }
        AudioManager.instance?.PlaySFX("success");

        // A guest who has something to say ends the mode with their last line.
        if (!Hub.sceneRef.dialogueController.dialogueStarted)
            ServeFoodModeOff();
    }

    private void Serve(SaveManager.GuestSave visit, Guest guest, int foodNum)
    {
        // The favourite drink is tested before the favourite ingredient, so a drink that satisfies
        // both counts as the best.
        var reaction = guest.ReactionTo(foodNum);
        Log.Info(
            reaction switch
            {
                GuestState.BestDrink => "best drink",
                GuestState.GoodDrink => "good drink",
                _ => "bad drink",
            }
        );
        SaveManager.UpdateGuestSave(visit.spawnZoneNum, visit.guestNum, (int)reaction, foodNum);
        // Follows the update because the pose, the bubble and the drink on the table are drawn
        // from the visit's record.
        ShowVisit(visit);
        if (reaction == GuestState.BestDrink)
        {
            // The page waits in the queue until serving is over.
            Hub.SetUIOpen();
            Hub.GetDiaryPopUp(guest.Row.diaryNum);
        }
        else
            guest.PoseFor(reaction).Require<NPC>().RunSpecificDialogueFromHere(0);
    }
}
