/*
 * Shows a common or a rare card pack, draws a random card from it and stores that card in the
 * save. GetCommonPack or GetRarePack puts a pack on screen but leaves it locked; ReadyToOpen
 * unlocks it for one OpenPack call, which plays the opening or the closing clip. RandomCommon and
 * RandomRare do the draw from number lists that Setup must have filled, and PutAway hides the pack
 * and reports to the game manager.
 */
using static Pellowick.Game.AdsCampaignData;

namespace Pellowick.Game;

/// <summary>The pack opener: one tap tears a pack open for its card, and the next puts the card away.</summary>
public sealed class AdsCampaignCard : Component
{
    private List<int> legendaryCards = [];
    private List<int> rareCards = [];
    private List<int> commonCards = [];

    public required SceneObject _packObj { get; init; }
    public required Animator _commonPack { get; init; }
    public required Animator _rarePack { get; init; }
    public required SceneObject _commonLegendaryFX { get; init; }
    public required SceneObject _rareLegendaryFX { get; init; }
    public required AdsCard _commonCard { get; init; }
    public required AdsCard _rareCard { get; init; }

    /// <summary>The pack on screen is the common one.</summary>
    public bool commonPack { get; private set; }
    public bool readyToOpen { get; private set; }
    public bool CommonPackClosed { get; private set; } = true;
    public bool rarePackClosed { get; private set; }

    /// <summary>What a roll from 0 to 99 is worth.</summary>
    public static Rarity RarityOf(int roll, bool inRarePack) =>
        (inRarePack, roll) switch
        {
            (false, 0) or (true, < 10) => Rarity.Legendary,
            (false, < 30) or (true, _) => Rarity.Rare,
            _ => Rarity.Common,
        };

    public void Setup()
    {
        SetLegendaryCards();
        SetCommonCards();
        SetRareCards();
    }

    public void GetCommonPack()
    {
        // Closed again for each new pack, so that the first tap plays the opening clip and the
        // second the closing one.
        CommonPackClosed = true;
        ShowPack(common: true);
    }

    public void GetRarePack()
    {
        rarePackClosed = true;
        ShowPack(common: false);
    }

    public void ReadyToOpen() => readyToOpen = true;

    public void OpenPack()
    {
        if (!readyToOpen)
            return;
        // Each unlocking is good for one tap; further taps do nothing until ReadyToOpen is called
        // again.
        readyToOpen = false;
        if (commonPack)
            OpenCommonPack();
        else
            OpenRarePack();
    }

    public void OpenCommonPack()
    {
        _commonPack.Play(CommonPackClosed ? "CommonPackOpen" : "CommonPackClose");
        CommonPackClosed = false;
    }

    public void OpenRarePack()
    {
        _rarePack.Play(rarePackClosed ? "RarePackOpen" : "RarePackClose");
        rarePackClosed = false;
    }

    public void RandomCommon()
    {
        Draw(inRarePack: false, _commonCard, _commonLegendaryFX);
        Log.Info($"Get Common Card {_commonCard.cardNum}");
    }

    public void RandomRare() => Draw(inRarePack: true, _rareCard, _rareLegendaryFX);

    /// <summary>The end of the closing animation, which lets the next queued pop-up in.</summary>
    public void PutAway()
    {
        _packObj.Hide();
        GameManager.Current.OnCardPackClosed();
    }

    protected override void OnCreate() => Setup();

    private static List<int> CardsOf(Rarity rarity)
    {
        var rows = GameManager.Current.gameData.adsCampaignData.data;
        // A card's number is its row position in the table. The save and AdsCard.Setup use the
        // same number, so moving rows changes which card a saved number means.
        return [.. Enumerable.Range(0, rows.Count).Where(card => rows[card].rarity == rarity)];
    }

    private void SetLegendaryCards() => legendaryCards = CardsOf(Rarity.Legendary);

    private void SetCommonCards() => commonCards = CardsOf(Rarity.Common);

    private void SetRareCards() => rareCards = CardsOf(Rarity.Rare);

    private void ShowPack(bool common)
    {
        (commonPack, readyToOpen) = (common, false);
        GameManager.Current.SetUIOpen();
        (_commonPack.Object.Active, _rarePack.Object.Active) = (common, !common);
        _packObj.Show();
    }

    private void Draw(bool inRarePack, AdsCard view, SceneObject legendaryFX)
    {
        // The rarity is rolled first, then a card is picked from that rarity's list. In a common
        // pack 0 is legendary, 1 to 29 rare and the rest common; a rare pack gives legendary below
        // 10 and rare otherwise. A roll of 5 is therefore rare in the one and legendary in the
        // other.
        var rarity = RarityOf(Rng.Range(0, 100), inRarePack);
        var card = Rng.Pick(
            rarity switch
            {
                Rarity.Legendary => legendaryCards,
                Rarity.Rare => rareCards,
                _ => commonCards,
            }
        );
        // Set on both outcomes, so the effect of an earlier legendary draw goes off again.
        legendaryFX.Active = rarity == Rarity.Legendary;
        view.Setup(card);
        // A missing pack is only logged; the card is still added and saved.
        if (!SaveManager.TakeCardPack(inRarePack))
            Log.Warning("A pack was opened that had not been kept");
        SaveManager.AddAdsCampaignCard(card);
        SaveManager.SaveGame(true);
    }
}
