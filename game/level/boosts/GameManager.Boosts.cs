namespace Pellowick.Game;

public sealed partial class GameManager
{
    public BoostLedger Boosts => field ??= new(this);

    public void OpenBoostCards()
    {
        HideSelectedStation();
        PlaySound("UIBob");
        SetUIOpen();
        sceneRef.adsCampaignManager.Object.Show();
    }

    /// <summary>Opens one pack of boost cards, which the calendar or the shop has given and kept in the save.</summary>
    public void OpenCardPack(bool isRare)
    {
        if (isRare)
            sceneRef.adsCampaignCard.GetRarePack();
        else
            sceneRef.adsCampaignCard.GetCommonPack();
    }

    /// <summary>A queued pop-up: opens the oldest pack that is kept, if one is left.</summary>
    public void OpenKeptCardPack()
    {
        if (SaveManager.OldestCardPack() is { } isRare)
            OpenCardPack(isRare);
    }

    /// <summary>Queues a pop-up for each pack that was given and never opened, one after another.</summary>
    private void OfferKeptCardPacks()
    {
        var kept = SaveManager.CardPacksToOpen;
        for (var pack = 0; pack < kept; pack++)
            QueuePopUp(OpenKeptCardPack);
    }

    /// <summary>Further packs follow over the shop, but what waits for the calendar goes on waiting.</summary>
    public void OnCardPackClosed()
    {
        if (!dailyRewardToggle)
            ShowNextPopUp();
        UIOpened |= HoldsModalFlag;
    }

    public sealed partial class SceneReference
    {
        public required AdsCampaignManager adsCampaignManager { get; init; }
        public required AdsCampaignCard adsCampaignCard { get; init; }
    }
}
