/*
 * Drives the shop screen through opening and closing. Both ways of opening meet in Open, which
 * wires the close button, refreshes the contents and then scrolls to a subject that another screen
 * may have staged beforehand. The two pairs of open and close methods differ in whether they touch
 * the Hub's modal flag, so a shop opened one way has to be closed the matching way. Closing also
 * forgets the staged subject.
 */
namespace Pellowick.Game;

/// <summary>The shop: packs from the store on two tabs, and four free offers a day.</summary>
public sealed partial class CashShopView : ProgressionView
{
    private const int NoTarget = -1;

    private int snapToIndex = NoTarget;

    public enum Tab
    {
        Promotion,
        CarrotsNTix,
    }

    public required Button closeButton { get; init; }
    public required SceneObject promotionTab { get; init; }
    public required SceneObject goldandTicketTab { get; init; }
    public required SceneObject offerwallObject { get; init; }
    public required ScrollViewSnapTo baseScrollViewSnapTo { get; init; }

    /// <summary>What other screens can have the promotion tab scroll to.</summary>
    public required IReadOnlyList<SceneObject> baseSubjectSnapTo { get; init; }
    public required Label goldCarrotTMP { get; init; }
    public required Label blindboxTMP { get; init; }
    public required Label adsTicketTMP { get; init; }
    public required SceneObject informationPopUp { get; init; }
    public required Label informotionText { get; init; }
    public required SceneObject informationIconTransform { get; init; }

    public SceneObject baseObj => Object;

    private static SaveManager.PremiumData Premium => Record.premiumData;

    public override void OnOpen()
    {
        Open(closeStep: Hub.CloseCashShop);
        Hub.SetUIOpen();
    }

    /// <summary>For opening over a view that keeps the modal flag.</summary>
    public void OnOpenWithoutSetUIOpen() => Open(closeStep: Hub.CloseCashShopNoSetUIClose);

    public override void OnClose()
    {
        OnCloseWithoutSetUIClose();
        Hub.SetUIClose();
    }

    public void OnCloseWithoutSetUIClose()
    {
        // Without this, the next plain opening would scroll to the old subject again.
        snapToIndex = NoTarget;
        informationPopUp.Hide();
        base.OnClose();
    }

    /// <summary>Called by the closing animation as it ends.</summary>
    public void SetInActive() => baseObj.Hide();

    /// <summary>
    /// Both objects are set together, so that one tab shows and the other is hidden.
    /// </summary>
    public void ShowPromotionTab() => (promotionTab.Active, goldandTicketTab.Active) = (true, false);

    public void ShowCarrotTab() => (promotionTab.Active, goldandTicketTab.Active) = (false, true);

    /// <summary>Has the next opening scroll to one of <see cref="baseSubjectSnapTo"/>.</summary>
    public void StageSnapToSubject(int index)
    {
        Log.Info($"StageSnapToSubject, index: {index}");
        snapToIndex = index;
    }

    public void SnapToSubject()
    {
        // Index 0 goes to the top of the scroll view rather than to the first subject. An index
        // outside the list, NoTarget included, yields null and scrolls nowhere.
        if (snapToIndex == 0)
            baseScrollViewSnapTo.SnapToTop();
        else if (baseSubjectSnapTo.ElementAtOrDefault(snapToIndex) is { } subject)
        {
            Log.Info($"SnapToSubject, index: {snapToIndex}, {subject.Name}");
            baseScrollViewSnapTo.SnapTo(subject);
        }
    }

    public void OpenInformation(IAPInfo info)
    {
        informationPopUp.Show();
        // Clears the icon left by the previous call, or the icons would pile up.
        informationIconTransform.DestroyChildren();
        info.infoObj.Spawn(informationIconTransform);
        informotionText.Localize(info.informatioText.Texts[0].text);
    }

    public void Init()
    {
        UpdateCurrencyAndNotification();
        UpdateOwnedPacks();
        UpdateFirstPurchases();
        offerwallObject.Active = !CCPA.isGDPRorCCPAOut();
    }

    /// <summary>
    /// The labels hold plain text copied from Record, so they stay stale after a balance changes
    /// until this runs again.
    /// </summary>
    public void UpdateCurrencyAndNotification()
    {
        ShowCountdown();
        goldCarrotTMP.Text = $"{Record.goldCarrot}";
        blindboxTMP.Text = $"{Record.blindboxTicket}";
        adsTicketTMP.Text = $"{Record.adsTicket}";
        ShowAllowances();
    }

    private void Open(Action closeStep)
    {
        // Replaced rather than added, so that reopening leaves a single close step, the one that
        // fits this way of opening.
        closeButton.Clicked.ReplaceListeners(closeStep);
        base.OnOpen();
        Init();
        SnapToSubject();
    }
}
