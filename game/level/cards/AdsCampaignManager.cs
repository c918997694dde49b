namespace Pellowick.Game;

/// <summary>The boost-card screen: the deck, and the TV on which its cards are played.</summary>
public sealed partial class AdsCampaignManager : Component
{
    /// <summary>Nothing limits a hoard, and each copy shown is an object. The rest come up as these are played.</summary>
    private const int MostCopiesShown = 12;

    private const int NoCard = -1;

    /// <summary>Left, middle and right.</summary>
    public required IReadOnlyList<CardSlot> Slots { get; init; }
    public required SceneObject _Tv { get; init; }

    /// <summary>Shown while letting go would play an active card.</summary>
    public required SceneObject TvOutline { get; init; }
    public required Button backBtn { get; init; }
    public required ScrollView deckScrollRect { get; init; }
    public required SceneObject EmptyDeckNote { get; init; }
    public required Func<AdsCard> adsCardPrefab { get; init; }
    public required SceneObject confirmationPopUp { get; init; }
    public required AdsCard oldCard { get; init; }
    public required AdsCard newCard { get; init; }

    public SceneObject deckParent => deckScrollRect.Content;
    public List<AdsCard> allCards { get; } = [];

    private static GameManager Hub => GameManager.Current;

    public void LoadDeck()
    {
        deckParent.DestroyChildren();
        allCards.Clear();
        foreach (var held in SaveManager.data.AdsCardSave.OrderByDescending(held => Row(held.cardNum).rarity))
        {
            for (var copy = 0; copy < Math.Min(held.qty, MostCopiesShown); copy++)
                allCards.Add(MakeCard(held.cardNum, deckParent, dragable: true));
        }
        EmptyDeckNote.Active = allCards.Count == 0;
        deckScrollRect.Enabled = true;
    }

    public void LoadTV()
    {
        HideOutlines();
        for (var slot = 0; slot < Slots.Count; slot++)
            ReplaceSlotCard(slot);
    }

    /// <summary>Makes a slot show the card that the save holds in it.</summary>
    public void ReplaceSlotCard(int slot)
    {
        Slots[slot].Area.DestroyChildren();
        if (CardIn(slot) != NoCard)
            MakeCard(CardIn(slot), Slots[slot].Area, dragable: false);
    }

    /// <summary>Withdraws the question if one is open. A card that is being played closes the screen itself.</summary>
    public void GoBack()
    {
        if (confirmationPopUp.Active)
            CancelSwap();
        else if (!isUsingCard)
            Close();
    }

    protected override void OnEnable()
    {
        isUsingCard = false;
        confirmationPopUp.Hide();
        FinishDrag();
        LoadDeck();
        LoadTV();
    }

    protected override void OnStart()
    {
        if (!SaveManager.data.tutorialData.adsCampaignTut)
            TutorialManager.instance?.AdsCampaign02();
    }

    private static AdsCampaignData.Data Row(int cardNum) => Hub.gameData.adsCampaignData.data[cardNum];

    private static ref int CardIn(int slot)
    {
        var saved = SaveManager.data.AdsCampaignSave;
        return ref slot == 0 ? ref saved.card1 : ref slot == 1 ? ref saved.card2 : ref saved.card3;
    }

    private AdsCard MakeCard(int cardNum, SceneObject parent, bool dragable)
    {
        var card = adsCardPrefab.Spawn(parent).Named($"Card{cardNum}");
        card.Setup(cardNum);
        card.Dragable = dragable;
        return card;
    }

    private void Close()
    {
        Object.Hide();
        Hub.SetUIClose();
    }
}
