/*
 * Gives the CrossPromoManager its canvas, two anchor points and a function for each kind of view.
 * Each function builds a new hidden view: Framed makes those with an animator, Fullscreen those
 * that cover the screen, and both get their picture, ad label and close button from Poster. A tap
 * on the picture calls GoToGame on the view's CrossPromoItem, and the close button calls HideItem.
 */
using static Pellowick.Framework.CrossPromoManager;

namespace Pellowick.Scenes;

/// <summary>The promotion manager, and the template of each placement's view.</summary>
public static class Promotions
{
    /// <summary>Over the game, under the boot scene.</summary>
    private const int Order = 800;

    private const float Frame = 20;
    private const float SlideSeconds = 0.35f;

    public static void Manager(SceneObject parent)
    {
        var canvas = Canvas.OnScreen(parent, "CrossPromo", Order).Object;
        canvas.Add(
            new CrossPromoManager
            {
                bannerPositionTransform = canvas.Child("BannerPoint").At(0, 600),
                iconPositionTransform = canvas.Child("IconPoint").At(410, 260),
                largeBannerPrefab = () => Framed("Banner", new(896, 280)),
                iconPrefab = () => Framed("Icon", new(160, 160)),
                rectanglePrefab = () => Framed("Rectangle", new(800, 800)),
                popupPrefab = () => Framed("Popup", new(840, 700), isModal: true),
                fullscreenPrefabPortrait = () => Fullscreen(new(930, 1240)),
                fullscreenPrefabLandscape = () => Fullscreen(new(880, 660)),
            }
        );
    }

    /// <summary>
    /// Only a modal view gets a backdrop and catches going back; the banner, icon and rectangle
    /// leave both to the game below.
    /// </summary>
    private static CrossPromoItem Framed(string name, Vector2 size, bool isModal = false)
    {
        var root = new SceneObject($"Promo{name}").Hidden();
        if (isModal)
            root.Backdrop();
        var item = Poster(root, size, out var card);
        var group = root.Add(new CanvasGroup());
        // The states bear the names of AdDirection's members, plus the exit. None sets scale and
        // opacity to full and lets the group take input again, so what an exit changed does not
        // carry over.
        root.Add(new Animator { DefaultState = nameof(AdDirection.None) })
            .State(
                nameof(AdDirection.None),
                new Clip().Scale(card, 1, 1).Fade(group, 1, 1).AtStart(() => group.Interactable = true)
            )
            .State(nameof(AdDirection.Pop), Popup.OpenClip(card, group))
            .State(
                nameof(AdDirection.Top),
                new Clip(SlideSeconds).Move(card, new(0, Screen.Height / 2), default, Ease.OutCubic)
            )
            .State(CrossPromoItem.Exit, Popup.CloseClip(card, group));
        if (isModal)
            root.Add(new BackCatcher(item.HideItem));
        return item;
    }

    /// <summary>
    /// There is no animator here, so the card is discarded. Title and button are placed from the
    /// picture's height: 1240 puts them at 760 and -770, 660 at 470 and -480.
    /// </summary>
    private static CrossPromoItem Fullscreen(Vector2 size)
    {
        var root = new SceneObject("PromoFullscreen").Hidden();
        root.Add(new CrossPromoScaler { originalSize = new(Screen.Height, Screen.Width) });
        root.Backdrop(MakerMark.Water);
        var item = Poster(root, size, out _);
        root.Text("", 60, 900)
            .Colored(Palette.Cream)
            .InDeviceLanguage("promotion.title")
            .At(0, size.Y / 2 + 140);
        root.TextButton("PromoGo", "", 560, 140)
            .InDeviceLanguage("promotion.go")
            .At(0, -size.Y / 2 - 150)
            .Does(item.GoToGame);
        root.Add(new BackCatcher(item.HideItem));
        return item;
    }

    /// <summary>The picture in its frame, marked as an ad, with a close button.</summary>
    private static CrossPromoItem Poster(SceneObject root, Vector2 size, out SceneObject card)
    {
        // The extra 14 goes below the picture, which is raised by 7: an icon of 160 gets a card of
        // 200 by 214, with 20 above the picture and 34 below.
        card = root.Card("Card", size.X + 2 * Frame, size.Y + 2 * Frame + 14, radius: 44).Object;
        var picture = card.Picture(null, size.X, size.Y).At(0, 7).Named("PromoPicture");
        picture.Object.Add(new Mask { Radius = 26 });
        var item = root.Add(new CrossPromoItem { promoImage = picture });
        picture.Tappable().Does(item.GoToGame);

        var corner = card.LocalRect.Max;
        var isIcon = size.X < 300;
        var labelWidth = isIcon ? 130 : 180;
        // An icon's corner is at (100, 107), so its label is centred at 65 - 100 - 8 = -43 and
        // juts 8 over the left edge; on larger cards the label starts 12 inside it.
        card.Pill("AdLabel", labelWidth, 56, Palette.Gold)
            .At(labelWidth / 2f - corner.X + (isIcon ? -8 : 12), corner.Y)
            .Object.Text("", 32, labelWidth - 24)
            .InDeviceLanguage("promotion.label");
        card.CloseButton("ClosePromo")
            .At(corner - new Vector2(14))
            .Scaled(isIcon ? 0.7f : 1)
            .Does(item.HideItem);
        return item;
    }
}
