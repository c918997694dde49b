/*
 * Lays out the screen where boost cards are moved between a deck and three slots on a TV, and
 * hands its pieces to an AdsCampaignManager, which does the work. Build makes the TV, slots, deck
 * and dragged card first, because the manager takes them when it is created. The buttons are wired
 * afterwards, since they call the manager. The screen starts hidden, and the menu's hub opens it.
 */
namespace Pellowick.Scenes;

/// <summary>The parlour with the TV above, and the deck on its rug below.</summary>
public static class BoostCardScreen
{
    private const float SlotScale = 0.88f;
    /// <summary>
    /// A slot is 300 * 0.88 = 264 wide, so this pitch leaves a gap of 22 between neighbours.
    /// </summary>
    private const float SlotPitch = 286;
    private const float SlotLine = 70;

    public static AdsCampaignManager Build(MainStage stage)
    {
        var screen = stage.PopUps.Child("BoostCards").Sized(Screen.Size).Hidden();
        screen.Picture("cards/parlour", Screen.Width, Screen.Height).Solid().OpaqueWithin = 0;
        var tv = screen.Group("Tv", 1040, 860).At(0, 400);
        var tvOutline = Television(tv);
        var slots = Enumerable.Range(0, 3).Select(slot => Slot(tv, slot)).ToList();
        var (deck, emptyNote) = Deck(screen);
        var close = screen.CloseButton("CloseBoostCards").At(460, 880);
        // An exhibit does not block input, so the card under the finger cannot cover what it is
        // dragged over.
        var dragged = screen.Exhibit("DraggedCard").Hidden();
        var swap = new Popup(screen, "Swap", StringT.Of("cards.swap.title"), 940, 900);
        var view = screen.Add(
            new AdsCampaignManager
            {
                _Tv = tv,
                TvOutline = tvOutline,
                Slots = slots,
                backBtn = close,
                deckScrollRect = deck,
                EmptyDeckNote = emptyNote,
                adsCardPrefab = CardTemplate.Build,
                DragObject = dragged,
                confirmationPopUp = swap.Object,
                oldCard = swap.Card.Exhibit("OldCard").At(-240, 130),
                newCard = swap.Card.Exhibit("NewCard").At(240, 130),
            }
        );
        // Needs the finished view, because both answers are bound to its methods.
        SwapQuestion(swap.Card, view);
        close.Does(view.GoBack);
        var entrance = new Clip(0.35f)
            .Scale(tv, 0.85f, 1, Ease.OutBack)
            .During(0, 0.15f)
            .Fade(screen.Add(new CanvasGroup()), 0, 1);
        screen.OnShow(entrance);
        stage.Menu.adsCampaignObj.OnTap(hub => hub.OpenBoostCards());
        return view;
    }

    /// <summary>Returns the glow of its screen.</summary>
    private static SceneObject Television(SceneObject tv)
    {
        tv.Picture("cards/tv", 1040, 960).At(0, 50);
        var glow = tv.Patch("Glow", 900, 470, Palette.Gold.WithAlpha(0.75f), radius: 56).At(0, 100).Object;
        tv.Text(StringT.Of("cards.title"), 48, 700).Outlined().At(0, 290);
        Legend(tv, "cards/passive", StringT.Of("cards.hint.passive"), y: -214);
        Legend(tv, "cards/active", StringT.Of("cards.hint.active"), y: -290);
        return glow;
    }

    /// <summary>
    /// The words are 620 wide and centred at -42, so they start at -352, just right of the mark,
    /// which ends at -366.
    /// </summary>
    private static void Legend(SceneObject tv, string mark, StringT words, float y)
    {
        tv.Picture(mark, 68).At(-400, y);
        tv.Text(words, 34, 620, 76).Left().At(-42, y);
    }

    private static CardSlot Slot(SceneObject tv, int number)
    {
        // Slots 0, 1 and 2 land at -286, 0 and 286. The scale sits on this group, so everything
        // inside is measured in full card sizes.
        var place = tv.Group($"Slot{number}").At((number - 1) * SlotPitch, SlotLine).Scaled(SlotScale);
        var (width, height) = (CardTemplate.Size.X, CardTemplate.Size.Y);
        var outline = place.Panel("Outline", width + 40, height + 40, Palette.Gold, radius: 44).Object;
        place.Picture("cards/slot", width, height);
        return new(place.Group("Area", width, height), outline);
    }

    private static (ScrollView Deck, SceneObject EmptyNote) Deck(SceneObject screen)
    {
        var tray = screen.Card("Tray", 1020, 830, Palette.Paper).At(0, -515).Object;
        // Three cards of 300 and two gaps of 20 take 940 of the 990. Two rows would need 820, more
        // than the 740 shown, so a second row already has to be scrolled to.
        var deck = tray.ScrollGrid("Deck", 990, 740, columns: 3, CardTemplate.Size, spacing: 20).At(0, -22);
        tray.Pill("Hint", 800, 84).At(0, 405).Object.Text(StringT.Of("cards.hint.hold"), 36, 740, 70);
        var note = tray.Group("EmptyDeck");
        note.Picture("cards/common-pack", 240, 310).At(0, 90).Rotated(-8);
        note.Text(StringT.Of("cards.empty"), 38, 760, 170).Quiet().At(0, -180);
        return (deck, note);
    }

    private static void SwapQuestion(SceneObject card, AdsCampaignManager view)
    {
        // Stands between the old card on the left and the new one on the right, whose inner edges
        // are at -90 and 90.
        card.Pill("Arrow", 110, 110, Palette.Carrot).At(0, 130).Object.Picture("ui/arrow-right", 76);
        card.Text(StringT.Of("cards.swap.question"), 38, 820, 130).At(0, -165);
        card.TextButton("CancelSwap", StringT.Of("cards.swap.no"), color: Palette.Paper)
            .At(-210, -330)
            .Does(view.CancelSwap);
        card.TextButton("ConfirmSwap", StringT.Of("cards.swap.yes")).At(210, -330).Does(view.ConfirmSlotSwap);
    }
}
