/*
 * Builds the shop's popup, its two tabbed pages and the CashShopView that runs them. The pages are
 * filled from top to bottom in the order of the calls, with PackShelves and DailyOfferShelf making
 * the goods and keeping the labels and buttons. The view comes last, because its initializer takes
 * in everything gathered before. Handlers made earlier therefore go through View or the hub, which
 * look it up when they run.
 */
using static Pellowick.Game.ShopData;

namespace Pellowick.Scenes;

/// <summary>The shop: its counters, its two tabs and what stands on their shelves.</summary>
public static class ShopScreen
{
    /// <summary>
    /// The cards' widths in PackShelves are worked out from this, and the daily offers' row adds up
    /// to it.
    /// </summary>
    public const float ShelfWidth = 930;

    private static CashShopView View => MainStage.Hub.sceneRef.cashShopView;

    public static CashShopView Build(MainStage stage)
    {
        stage.Menu.shopObj.OnTap(hub => hub.OpenCashShopToggle());
        var popup = new Popup(stage.Overlays, "Shop", StringT.Of("shop.title"), 1020, 1720, Palette.Berry);
        popup.Closed.Bind(() => View.SetInActive());
        var card = popup.Card.At(0, -20);

        var tabs = card.Tabs(
                "ShopTab",
                ShelfWidth,
                StringT.Of("shop.tab.offers"),
                StringT.Of("shop.tab.gold")
            )
            .At(0, 616);
        // The offers' page is the one open at first; the other starts hidden. Both lie in the same
        // place on the card, so only one may show.
        var promotions = Page(card, "Promotions", tabs.Tabs[0], () => View.ShowPromotionTab());
        var currencies = Page(card, "Currencies", tabs.Tabs[1], () => View.ShowCarrotTab()).Hidden();

        Heading(promotions.Content, StringT.Of("shop.shelf.daily"));
        var offers = new DailyOfferShelf(promotions.Content);
        // Placed before the currency shelves are stocked, so that it stands at the top of its
        // page.
        var offerwall = OfferwallEntry(currencies.Content);
        var shelves = new PackShelves(ContentJson.Table<ShopData>().data);
        // The entries run from top to bottom, and each Stock call adds its shelf to the page as
        // well as returning it. Their order is thus both the order on the page and the index by
        // which the view finds a shelf: 0 is the daily offers and 1 the specials. Moving an entry
        // changes both.
        SceneObject[] subjects =
        [
            offers.Object,
            Stock(promotions, Shelf.Specials, StringT.Of("shop.shelf.specials"), columns: 1),
            Stock(promotions, Shelf.Managers, StringT.Of("shop.shelf.managers"), columns: 2),
            Stock(promotions, Shelf.Charms, StringT.Of("shop.shelf.charms"), columns: 2),
            Stock(promotions, Shelf.Cards, StringT.Of("shop.shelf.cards"), columns: 3),
        ];
        // These shelves aren't among the subjects, because the snapping works on the promotions'
        // scroll view. They are stocked before the view is made, so that shelves.Buttons holds the
        // packs of both pages.
        Stock(currencies, Shelf.Gold, StringT.Of("shop.shelf.gold"), columns: 3);
        Stock(currencies, Shelf.Tickets, StringT.Of("shop.shelf.tickets"), columns: 3);
        Stock(currencies, Shelf.Coupons, StringT.Of("shop.shelf.coupons"), columns: 2);

        // It hangs from the shop's popup, not from the overlays, and so is hidden along with the
        // shop.
        var information = new Popup(
            popup.Object,
            "PackInformation",
            StringT.Of("shop.information"),
            860,
            860,
            Palette.Teal
        ).ClosingItself();
        return popup.Object.Add(
            new CashShopView
            {
                animator = popup.Animator,
                closeButton = card.CloseButton("CloseShop"),
                goldCarrotTMP = card.Amount("ui/gold-carrot", 320, new(-305, 734)),
                adsTicketTMP = card.Amount("ui/ticket", 260, new(25, 734)),
                blindboxTMP = card.Amount("ui/toy-ticket", 260, new(325, 734)),
                promotionTab = promotions.Object,
                goldandTicketTab = currencies.Object,
                offerwallObject = offerwall,
                baseScrollViewSnapTo = promotions.Object.Add(
                    new ScrollViewSnapTo { scrollRect = promotions }
                ),
                baseSubjectSnapTo = subjects,
                shops = shelves.Buttons,
                firstPurchases = shelves.FirstPurchases,
                informationPopUp = information.Object,
                informationIconTransform = information.Card.Child("Picture").At(0, 170),
                informotionText = information.Card.Text("", 38, 740, 370).At(0, -196),
                remainingTimeTMP = offers.Countdown,
                CountdownText = StringT.Of("shop.countdown"),
                goldCarrotAdsText = offers.Gold.Left,
                goldCarrotNotify = offers.Gold.Card.Badge(),
                blindboxAdsText = offers.BlindBox.Left,
                fertilizerAdsText = offers.Fertilizer.Left,
                fertilizerNotify = offers.Fertilizer.Card.Badge(),
                commonFurnitureAdsText = offers.Coupon.Left,
                commonFurnitureNotify = offers.Coupon.Card.Badge(),
            }
        );

        // Returns the grid and not the heading, so a snap to a subject aims at the cards.
        SceneObject Stock(ScrollView page, Shelf shelf, StringT heading, int columns)
        {
            Heading(page.Content, heading);
            return shelves.Fill(page.Content, shelf, columns);
        }
    }

    /// <summary>
    /// Tab and page are tied both ways: choosing the tab calls show, and showing the page by other
    /// means switches the tab on. The action is a lambda because the view doesn't exist yet when
    /// the page is made.
    /// </summary>
    private static ScrollView Page(SceneObject card, string name, Toggle tab, Action show)
    {
        var page = card.ScrollList(name, 990, 1380, spacing: 18).At(0, -140);
        tab.ValueChanged.Bind(chosen =>
        {
            // The toggle also reports being switched off. Without this test, leaving a tab would
            // call for its page again.
            if (chosen)
                show();
        });

        // Other screens open the shop on a page of their choice, and the tab follows.
        page.Object.OnShow(new Clip().AtStart(() => tab.IsOn = true));
        return page;
    }

    /// <summary>
    /// The heading is a child of the page in its own right, so it must be added just before the
    /// shelf that it names.
    /// </summary>
    private static void Heading(SceneObject page, StringT text)
    {
        var heading = page.Group("Heading", ShelfWidth, 104);
        heading.Picture("shop/awning", ShelfWidth, 104);
        heading.Pill("Sign", 520, 68).At(0, 10).Object.Text(text, 38, 480, 56);
    }

    private static SceneObject OfferwallEntry(SceneObject page)
    {
        var entry = page.Panel("Offerwall", ShelfWidth, 160, Color.Hex("#d5eeea")).Object;
        entry.Picture("ui/tasks", 116).At(-380, 0);
        entry.Text(StringT.Of("shop.offerwall"), 36, 470, 120).Left().At(-66, 0);
        // The popup is looked up at the tap, so OfferwallClaim may be built after the shop, as
        // long as it is there by then.
        entry
            .TextButton("OpenOfferwall", StringT.Of("shop.offerwall.open"), 250, 110, Palette.Teal)
            .At(316, 0)
            .Does(() => OfferwallRewardPopup.Current.ShowOfferwall());
        return entry;
    }
}
