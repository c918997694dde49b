/*
 * Shows one card's picture, text and rarity frame, and turns a long press into a drag. A press on
 * a Dragable card starts a timer that Update advances; once it reaches holdThreshold,
 * StartCardDrag hands the card to the campaign manager, which moves a copy of its own. Setup must
 * run first, since it sets the number that the drag passes on.
 */
using static Pellowick.Game.AdsCampaignData;

namespace Pellowick.Game;

/// <summary>The view of one boost card. In the deck, holding it picks it up.</summary>
public sealed class AdsCard : Component, IPressHandler
{
    public const float holdThreshold = 0.3f;

    private bool isPointerDown;
    private float holdTimer;

    public int cardNum { get; private set; }
    public required Image spriteImg { get; init; }
    public required Label descriptionTMP { get; init; }
    public required Image effectIMG { get; init; }
    public required Image cardTopIMG { get; init; }
    public required Image cardBtmIMG { get; init; }
    public bool Dragable { get; set; }

    public void Setup(int cardNo)
    {
        var table = GameManager.Current.gameData.adsCampaignData;
        // Stores the number and looks up its row in one go; a number outside the table throws.
        var row = table.data[cardNum = cardNo];
        spriteImg.Sprite = row.icon;
        descriptionTMP.Localize(row.description, row.Strength);
        effectIMG.Sprite = row.effect == Effect.Passive ? table.passiveIcon : table.activeIcon;
        (cardTopIMG.Sprite, cardBtmIMG.Sprite) = row.rarity switch
        {
            Rarity.Legendary => (table.legendaryCardTop, table.legendaryCardBottom),
            Rarity.Rare => (table.rareCardTop, table.rareCardBottom),
            _ => (table.commonCardTop, table.commonCardBottom),
        };
    }

    public void StartCardDrag()
    {
        // Ends the press here, so that the next Update does not start the drag again.
        isPointerDown = false;
        GameManager.Current.sceneRef.adsCampaignManager.StartDraggingCard(this, cardNum);
    }

    void IPressHandler.OnPointerDown(Pointer pointer)
    {
        if (!Dragable)
            return;
        AudioManager.instance?.PlaySFX("take");
        (isPointerDown, holdTimer) = (true, 0);
    }

    void IPressHandler.OnPointerUp(Pointer pointer)
    {
        AudioManager.instance?.PlaySFX("take");
        isPointerDown = false;
    }

    protected override void Update()
    {
        // Sliding off the card cancels the hold, and coming back does not resume it without a new
        // press.
        isPointerDown = isPointerDown && Object.CoversScreenPoint(Input.PointerPosition);
        if (isPointerDown && (holdTimer += Time.FixedDelta) >= holdThreshold)
            StartCardDrag();
    }
}
