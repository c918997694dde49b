namespace Pellowick.Game;

/// <summary>The one entry of every rewarded offer: the no-ads pass pays at once, a ticket may be spent, or a video plays.</summary>
public sealed class AdsView : Published<AdsView>
{
    private Action? successAction;
    private Action? rejectAction;
    private string analyticID = "";
    private bool liesOverAView;

    public required SceneObject adPromptObj { get; init; }
    public required Label adsTicketQty { get; init; }

    private static SaveManager.Data Record => SaveManager.data;

    /// <summary>Replaces any earlier offer. Nothing runs when the video fails or is closed early.</summary>
    /// <param name="analyticID">Sent to analytics after a finished video.</param>
    /// <param name="rejectAction">Runs when the player will not spend a ticket. A video follows all the same.</param>
    public void OpenAndStageAdsAction(string analyticID, Action? successAction, Action? rejectAction = null)
    {
        (this.analyticID, this.successAction, this.rejectAction) = (analyticID, successAction, rejectAction);
        if (Record.premiumData.hasNoAds)
            RunOnce(ref this.successAction);
        else if (Record.adsTicket <= 0)
            ShowRewardedAd();
        else
        {
            adsTicketQty.Text = $"x {Record.adsTicket}";
            OpenAdPrompt();
        }
    }

    public void ShowRewardedAd() => Quill.Ads?.ShowVideoAd(OnVideoEnded, placementName: "");

    public void OpenAdPrompt()
    {
        liesOverAView = GameManager.Current.UIOpened;
        adPromptObj.Show();
        GameManager.Current.SetUIOpen();
    }

    public void CloseAdPrompt()
    {
        analyticID = "";
        adPromptObj.Hide();

        // The view that made the offer is still open, or has given the modal flag back by itself.
        if (!liesOverAView)
            GameManager.Current.SetUIClose();
    }

    public void PromptYes()
    {
        if (Record.adsTicket <= 0)
        {
            GameManager.Current.OpenCashShop(CashShopView.Tab.CarrotsNTix);
            return;
        }
        // The ticket goes in the save that keeps the reward, and only when there is a reward to keep.
        if (successAction is not null)
        {
            using (SaveManager.Together())
            {
                Record.adsTicket--;
                RunOnce(ref successAction);
                SaveManager.SaveGame(true);
            }
        }
        CloseAdPrompt();
    }

    public void PromptNo()
    {
        RunOnce(ref rejectAction);
        ShowRewardedAd();
        CloseAdPrompt();
    }

    private static void RunOnce(ref Action? action)
    {
        (var due, action) = (action, null);
        due?.Invoke();
    }

    private void OnVideoEnded(PlacementReward reward, bool completed)
    {
        // A video outlives a restart of the game, but what it was to pay for does not.
        if (!completed || IsDestroyed)
            return;
        if (!string.IsNullOrWhiteSpace(analyticID))
            GameManager.Current.SendTutorialEvent(analyticID);
        RunOnce(ref successAction);
    }
}
