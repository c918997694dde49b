/*
 * Starts from a save with some cards in it, opens packs, swaps a card by dragging and plays
 * another. Packs are opened by a direct call to the hub, while the rest is done with the pointer.
 * Both pack helpers end by waiting until CardPack is gone, so that the next step does not tap into
 * a closing pack.
 */
namespace Pellowick.Tools;

/// <summary>Both packs, the card screen with a swap, the carrot rain and the double-revenue marker.</summary>
internal sealed class CardsTour : Tour
{
    protected override void Walk()
    {
        Start(save =>
        {
            save.Furnish(LocationPlan.Load("0-3"), share: 0.5f);
            save.AdsCardSave.AddRange(new[] { 2, 16, 19, 9 }.Select(card => new SaveManager.AdsCard(card)));
            // With this set, the card dropped on Slot0 below leads to a swap that has to be
            // confirmed.
            save.AdsCampaignSave.card1 = 6;
            (save.premiumData.hasSPack1, save.premiumData.SPStarted) = (
                true,
                Clock.Now.AddHours(-3).ToOADate()
            );
        });
        OpenPack("common", isRare: false);
        OpenPack("rare", isRare: true);
        DrawALegend();
        Game.Tap("BoostCardsButton");
        Shot("deck");
        var pointer = Game.CarryCard(2, "Slot0/Area");
        // The shifted point is stored back, so that the release happens where the card was last
        // held.
        Game.MoveTo(pointer += new Vector2(60, -70));
        Shot("dragging");
        Game.Release(pointer);
        Shot("swap");
        Game.Tap("ConfirmSwap");
        Shot("playing", afterSeconds: 0.6f);
        Game.WaitUntilGone("BoostCards");
        Game.Tap("DoubleRevenue");
        Shot("double-revenue");
        Game.PlayCard(27);
        Shot("carrot-rain", afterSeconds: 6);
    }

    private void OpenPack(string name, bool isRare)
    {
        Hub.OpenCardPack(isRare);
        Shot($"{name}-pack", afterSeconds: 1);
        Game.Tap("OpenPack");
        Shot($"{name}-tearing", afterSeconds: 0.55f);
        Shot($"{name}-card", afterSeconds: 1);
        Game.Tap("OpenPack");
        Game.WaitUntilGone("CardPack");
    }

    private void DrawALegend()
    {
        // The wait is the loop's iterator, so it also runs after the pass that finds a legend,
        // before the condition is tested.
        for (var found = false; !found; Game.WaitUntilGone("CardPack"))
        {
            Hub.OpenCardPack(isRare: true);
            Game.Wait(0.6f);
            Game.Tap("OpenPack");
            Game.Wait(1.4f);
            // Read between the two taps: the first opens the pack, the second dismisses it.
            found = Hub.sceneRef.adsCampaignCard._rareLegendaryFX.IsShown;
            if (found)
                Shot("legendary");
            Game.Tap("OpenPack");
        }
    }
}
