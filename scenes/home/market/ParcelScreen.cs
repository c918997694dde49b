/*
 * Builds the close-up in which a bought parcel arrives, is cut along its seam and reveals a prize.
 * Showing Arriving plays the flight and then tells the shop manager; the cutter and its hint wait
 * hidden on the seam; the "AllBox" state of Opening plays the unwrapping and brings up the card.
 * The parts are exposed because the manager and MarketVan.DressingWith work on them from outside.
 */
namespace Pellowick.Scenes;

/// <summary>The van's parcel close up: it flies in, is cut open, and gives up its piece.</summary>
public sealed class ParcelScreen : IPlaced
{
    private static readonly Vector2 CutStart = new(-193, Parcel.Seam);
    private static readonly Vector2 CutEnd = new(288, Parcel.Seam);

    public ParcelScreen(SceneObject screen, Func<ShopSceneManager> shop)
    {
        var look = Parcel.Common;
        Object = screen.Child("ParcelScreen").Hidden();
        Object.Backdrop(Palette.Velvet);
        Glow = Object.Child("Glow").At(0, Parcel.Seam).Hidden();
        Rays = Glow.PrizeRays(PrizeGlow.ByRarity[0]);
        Halo = Glow.Showing(look.Glow, 1000);

        Parcel = new Parcel(Object, look).Hidden();
        Arriving = Object.Showing(look.Box, 600).Hidden();
        // The parcel is reset to Open(0) at the start of each flight, since the unwrapping before
        // it left the lids open.
        Arriving.Object.OnShow(
            new Clip(0.5f)
                .AtStart(() => Parcel.Open(0))
                .Move(Arriving.Object, new(310, 230), new(0, 60), Ease.OutCubic)
                .Scale(Arriving.Object, 0.3f, 1.1f, Ease.OutBack)
                .AtEnd(() => shop().BoxFromWorldGacha())
        );

        // The picture hangs so that the blade's tip runs along the seam.
        Cutter = Object
            .Child("Cutter")
            .Sized(220, 300)
            .At(CutStart)
            .Hidden()
            .Showing(look.PenKnife)
            .At(10, 104);
        Hint = BuildHint();

        var prize = Object.Child("Prize").Hidden();
        Picture = prize.Picture(null, 480);
        Card = new PrizeCard(prize, "TakeParcel", () => shop().CloseFurnitureDescriptionBox());
        Card.Object.Sparkles().At(0, 760);
        Thumbnail = Card
            .Object.Pill("Thumbnail", 150, 150, Palette.Paper)
            .At(-370, 240)
            .Object.Picture(null, 106);
        NewMark = Card.NewMark();
        // This ribbon shows exactly while NewMark does not, so switching NewMark is enough to
        // choose between a new piece and a repeat.
        Card.Ribbon(StringT.Of("market.van.repeat"), 640, Palette.Wood)
            .Object.Parent!.At(50, 256)
            .ShownWhile(() => !NewMark.Active);
        // Must come after Picture and Card are set, because Unwrapping reads both while it builds
        // the clip.
        Opening = prize.Add(new Animator().State("AllBox", Unwrapping()));
    }

    public SceneObject Object { get; }
    public SceneObject Glow { get; }
    public Image Halo { get; }
    public Sunburst Rays { get; }
    public Image Arriving { get; }
    public Parcel Parcel { get; }
    public Image Cutter { get; }
    public SceneObject Hint { get; }
    public Animator Opening { get; }
    public Image Picture { get; }
    public Image Thumbnail { get; }
    public PrizeCard Card { get; }
    public SceneObject NewMark { get; }

    private SceneObject BuildHint()
    {
        var hint = Object.Child("Hint").Hidden();
        var below = new Vector2(0, -90);
        // The finger covers the same 481 units as the cut, from -193 to 288, but 90 lower so that
        // it leaves the seam in view.
        hint.Picture("ui/finger", 150)
            .Looping(1.4f, (clip, it) => clip.Move(it, CutStart + below, CutEnd + below, Ease.InOutSine));
        hint.Pill("Words", 820, 110).At(0, -340).Object.Text(StringT.Of("market.van.cut"), 44, 760, 90);
        return hint;
    }

    /// <summary>
    /// Scale and Move stand before During, so they fill the whole 0.9 seconds, while the lids open
    /// within the first 0.4. The card is hidden at the start and returns at 0.6, when the picture
    /// is nearly in place.
    /// </summary>
    private Clip Unwrapping() =>
        new Clip(0.9f)
            .AtStart(() => AudioManager.instance?.PlaySFX("take"))
            .Hide(Card.Object)
            .Scale(Picture.Object, 0, 1, Ease.OutBack)
            .Move(Picture.Object, new(0, Parcel.Seam), new(0, 330), Ease.OutCubic)
            .During(0, 0.4f)
            .Track(Parcel.Open, Ease.OutQuad)
            .Show(Card.Object, 0.6f);
}
