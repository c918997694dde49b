/*
 * Forwards each call to the live CrossPromoManager, and does nothing while Instance is null. The
 * manager's result is dropped, so callers here can't tell whether a view appeared. Top and Pop ask
 * for an entrance animation, None for none.
 */
using static Pellowick.Framework.CrossPromoManager;

namespace Pellowick.Framework;

/// <summary>Shows each placement, for test buttons.</summary>
public static class CrossPromoExample
{
    public static void ShowBanner() => Instance?.ShowBanner(AdDirection.None);

    public static void ShowBannerAnimated() => Instance?.ShowBanner(AdDirection.Top);

    public static void ShowIcon() => Instance?.ShowIcon(AdDirection.None);

    public static void ShowIconAnimated() => Instance?.ShowIcon(AdDirection.Pop);

    public static void ShowRectangle(bool animated) =>
        Instance?.ShowRectangle(animated ? AdDirection.Pop : AdDirection.None);

    public static void ShowPopup() => Instance?.ShowPopup(AdDirection.None);

    public static void ShowPopupAnimated() => Instance?.ShowPopup(AdDirection.Pop);

    public static void ShowFullscreen() => Instance?.ShowFullscreen();
}
