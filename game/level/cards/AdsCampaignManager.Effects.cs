/*
 * Applies what boost cards do, both the lasting boosts of slotted cards and the one-time effects
 * of played ones. Passive cards go through ApplyPassiveCardEffect and RemovePassiveCardEffect,
 * which keep inForce and the game manager's Boosts in step. UseCardEffect acts on selectedCardNum,
 * which must be set first, then removes a copy and saves.
 */
using static Pellowick.Game.AdsCampaignData.AdsEffect;

namespace Pellowick.Game;

public sealed partial class AdsCampaignManager
{
    /// <summary>
    /// One entry per application, so a card that sits in two slots has two entries, and a removal
    /// takes out one of them.
    /// </summary>
    private readonly List<(int Card, Boost Boost)> inForce = [];

    /// <summary>Puts exactly the slotted cards in force, however often it is called.</summary>
    public void LoadAllEffect()
    {
        while (inForce is [var first, ..])
            RemovePassiveCardEffect(first.Card);
        for (var slot = 0; slot < Slots.Count; slot++)
        {
            if (CardIn(slot) != NoCard)
                ApplyPassiveCardEffect(CardIn(slot));
        }
    }

    public void ApplyPassiveCardEffect(int cardNum)
    {
        var boost = new Boost(Row(cardNum).adsEffect, Row(cardNum).percentage);
        inForce.Add((cardNum, boost));
        Hub.Boosts.Add(boost);
    }

    public void RemovePassiveCardEffect(int cardNum)
    {
        var position = inForce.FindIndex(entry => entry.Card == cardNum);
        if (position < 0)
            return;
        Hub.Boosts.Remove(inForce[position].Boost);
        inForce.RemoveAt(position);
    }

    /// <summary>Plays the selected card and spends one copy, unless it finds no station to work on.</summary>
    public void UseCardEffect()
    {
        // What the card gives and the card itself go in one write.
        using var write = SaveManager.Together();
        var row = Row(selectedCardNum);
        switch (row.adsEffect)
        {
            case CarrotMultiply:
                MultiplyCarrots(row.Amount);
                break;
            case MaxUpgradeRandomStation or IncreaseStationLevel:
                // Leaving here skips the removal and the save call below, so the card is kept.
                if (!TryUpgradeStation(row))
                    return;
                break;
            case SpawnTipsImmediately:
                LevelManager.instance?.customerAI.ForEach(guest => guest.TipAtOnce());
                break;
            case RainGoldCarrots or RainCarrots:
                Hub.SpawnCarrotRainEffect(isPremium: row.adsEffect == RainGoldCarrots);
                break;
            default:
                ApplyPassiveCardEffect(selectedCardNum);
                break;
        }
        SaveManager.RemoveAdsCampaignCard(selectedCardNum);
        SaveManager.SaveGame(true);
    }

    private static void MultiplyCarrots(int times)
    {
        var gain = new Carrot(Carrot.ActiveWallet);
        // The wallet keeps its content, so only the difference is added: 500 carrots tripled gain
        // 1000.
        gain.Multiply(times - 1);
        Hub.OnAddCarrot(gain);
        Hub.SpawnCarrotEffect(isPremium: false, Screen.Center, Hub.effectData.baseCarrotTexture);
    }

    private static bool TryUpgradeStation(AdsCampaignData.Data card)
    {
        // True both when no level is loaded and when no station has room left.
        if (LevelManager.instance?.production.Where(station => !station.IsMaxed).ToList() is not [_, ..] open)
        {
            Log.Info("All stations are already at max level.");
            return false;
        }
        var picked = Rng.Pick(open);
        // Read before the purchase below, so a station at tier 0 counts from 0. The added tiers
        // stop at the top: tier 8 plus 5 with a top of 10 gives 10.
        var (tier, top) = (picked.productionData.upgradeTier, picked.productionData.upgradeTierMax);
        if (tier == 0)
            picked.SetPurchaseStation();
        picked.MoveToTier(
            card.adsEffect == MaxUpgradeRandomStation ? top - 1 : Math.Min(tier + card.Amount, top)
        );
        picked.SetStationUpgrade(null);
        return true;
    }
}
