/*
 * Ties the size text that a picture carries to the ImageSize values by which callers ask for one.
 * Fits turns the wanted size into its text through ImageSizeString and compares that with the
 * picture's own.
 */
namespace Pellowick.Framework;

/// <summary>One picture of a promoted app.</summary>
/// <param name="imageSize">One of the size texts.</param>
public sealed record CrossPromoMedia(string filename, string? imageSize, bool enabled)
{
    public const string SizeInterstitialLandscape = "INTERSTITIAL_LANDSCAPE_2048x1536";
    public const string SizeInterstitialPortrait = "INTERSTITIAL_PORTRAIT_1536x2048";
    public const string SizeInlineRectangle = "INLINE_RECTANGLE_600x500";
    public const string SizeRectangle = "RECTANGLE_800x800";
    public const string SizeBanner = "BANNER_640x100";
    public const string SizeLargeBanner = "LARGE_BANNER_640x200";
    public const string SizeIcon = "ICON_128x128";

    public enum ImageSize
    {
        InterstitialLandscape = 0,
        InterstitialPortrait = 1,
        InlineRectangle = 2,
        Rectangle = 3,
        Banner = 4,
        LargeBanner = 5,
        Icon = 6,
    }

    public static string? ImageSizeString(ImageSize size) =>
        size switch
        {
            ImageSize.InterstitialLandscape => SizeInterstitialLandscape,
            ImageSize.InterstitialPortrait => SizeInterstitialPortrait,
            ImageSize.InlineRectangle => SizeInlineRectangle,
            ImageSize.Rectangle => SizeRectangle,
            ImageSize.Banner => SizeBanner,
            ImageSize.LargeBanner => SizeLargeBanner,
            ImageSize.Icon => SizeIcon,
            _ => null,
        };

    /// <summary>
    /// The match is exact, case included, so "icon_128x128" does not fit Icon. Only the size
    /// counts: a picture whose enabled is false can still fit, and a caller that cares must check
    /// that itself.
    /// </summary>
    public bool Fits(ImageSize size) => imageSize == ImageSizeString(size);
}
