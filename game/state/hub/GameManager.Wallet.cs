/*
 * Changes the player's balances and keeps their counters in step. An add method credits the
 * balance, refreshes the counter or shop that shows it, if there is one, and calls SaveGame. The
 * remove methods for gold, ads tickets and blind boxes send the negated amount down the same path.
 * Carrots differ: they sit in Carrot.ActiveWallet, are checked before they are taken, and share
 * OnCarrotsChanged for what follows.
 */
using System.Globalization;

namespace Pellowick.Game;

public sealed partial class GameManager
{
    public void UpdateBaseCarrotText(bool showFeedback)
    {
        // The active wallet can change with the loaded scene, so a scene move needs this call even
        // when nothing was paid.
        sceneRef.carrotText.Text = Carrot.ActiveWallet.ToString();
        if (showFeedback)
            BounceCarrotCounter(isPremium: false);
    }

    public void UpdateGoldCarrotText(bool showFeedback)
    {
        sceneRef.goldCarrotText.Text = Record.goldCarrot.ToString(CultureInfo.InvariantCulture);
        if (showFeedback)
            BounceCarrotCounter(isPremium: true);
    }

    public void UpdateBlindBoxText(bool showFeedback)
    {
        sceneRef.blindboxTicket.Text = Record.blindboxTicket.ToString(CultureInfo.InvariantCulture);
        if (showFeedback)
            Bounce(sceneRef.UITopView.blindboxTicketUX, sceneRef.UITopView.blindboxTicketTextUX);
    }

    public void OnAddCarrot(Carrot amount)
    {
        Carrot.ActiveWallet.Add(amount);
        OnCarrotsChanged();
    }

    /// <summary>Does nothing unless the wallet covers the amount.</summary>
    public void OnRemoveCarrot(Carrot amount)
    {
        // The refusal is silent, so a caller that gives something in return has to test the wallet
        // itself.
        if (!Carrot.ValidateCarrot(amount))
            return;
        Carrot.ActiveWallet.Subtract(amount);
        OnCarrotsChanged();
    }

    public void OnAddGoldCarrot(int amount)
    {
        // OnRemoveGoldCarrot(10) arrives here as -10, and bounces the counter and saves just as a
        // gain does.
        Wallets.Credit(ref Record.goldCarrot, amount);
        UpdateGoldCarrotText(showFeedback: true);
        SaveManager.SaveGame(true);
    }

    /// <summary>Does not test the balance; ask <see cref="OnValidateGoldCarrot"/> first.</summary>
    public void OnRemoveGoldCarrot(int amount) => OnAddGoldCarrot(-amount);

    /// <summary>
    /// An exact balance is enough: 50 gold covers a price of 50.
    /// </summary>
    public bool OnValidateGoldCarrot(int amount) => Record.goldCarrot >= amount;

    public void OnAddAdsTicket(int amount)
    {
        Wallets.Credit(ref Record.adsTicket, amount);
        SaveManager.SaveGame(true);
    }

    public void OnRemoveAdsTicket(int amount) => OnAddAdsTicket(-amount);

    public void OnAddBlindBox(int amount)
    {
        Wallets.Credit(ref Record.blindboxTicket, amount);
        UpdateBlindBoxText(showFeedback: true);
        SaveManager.SaveGame(true);
    }

    public void OnRemoveBlindBox(int amount) => OnAddBlindBox(-amount);

    public void OnAddCommonFurnitureTicket(int amount)
    {
        Wallets.Credit(ref Record.commonFurnitureCoupon, amount);
        OnCouponsChanged();
    }

    public void OnAddRareFurnitureTicket(int amount)
    {
        Wallets.Credit(ref Record.rareFurnitureCoupon, amount);
        OnCouponsChanged();
    }

    private static void Bounce(InputFeedback icon, InputFeedback number)
    {
        icon.OnButtonInput();
        number.OnTextBob();
    }

    private static void OnCouponsChanged()
    {
        SaveManager.SaveGame(true);
        // Comes after the credit, so that the shop, if there is one, reads the new count.
        FurnitureShopManager.instance?.UpdateCouponQty();
    }

    private void OnCarrotsChanged()
    {
        UpdateBaseCarrotText(showFeedback: true);
        SaveManager.SaveGame(true);
        // Gains and payments both pass here, so the level's notifications follow the purse either
        // way.
        LevelManager.instance?.CheckAllNotification();
    }

    /// <summary>
    /// Moves no money; a carrot flight calls it at each arrival.
    /// </summary>
    private void BounceCarrotCounter(bool isPremium)
    {
        var top = sceneRef.UITopView;
        if (isPremium)
            Bounce(top.goldCarrotUX, top.goldCarrotTextUX);
        else
            Bounce(top.baseCarrotUX, top.baseCarrotTextUX);
    }
}
