/*
 * Stacks the pictures of a parcel on a canvas and opens its lids by a share that an animation can
 * drive. The constructor adds front, inside, lids and tape in that order, so that the tape lies
 * over the closed lids. Wrapping carries the art, and Common and Rare build a new one at each
 * reading.
 */
namespace Pellowick.Scenes;

/// <summary>A parcel seen close up on a canvas. Its seam runs along <see cref="Seam"/>.</summary>
public sealed class Parcel : IPlaced
{
    public const float Seam = 154;

    private const float LidDepth = 180;

    /// <summary>A lid's scale across its hinge when it has swung out.</summary>
    private const float SwungOut = -0.62f;

    public Parcel(SceneObject parent, Wrapping look)
    {
        Object = parent.Child("Parcel");
        Front = Object.Showing(look.BoxBottom).At(0, Seam - LidDepth - 88);
        Inside = Object.Showing(look.BoxInbetween).At(0, Seam);
        // The hinge lies 180 above the seam, at 334, and the lid hangs half its depth below it, at
        // 244. The lower lid mirrors this, so the two meet at the seam.
        UpperLid = Object
            .Child("Hinge")
            .At(0, Seam + LidDepth)
            .Showing(look.BoxClosedLid)
            .At(0, -LidDepth / 2);
        LowerLid = Object
            .Child("Hinge")
            .At(0, Seam - LidDepth)
            .Showing(look.BoxClosedLid)
            .At(0, LidDepth / 2);
        Tape = Object.Showing(look.BoxTop).At(0, Seam);
    }

    public static Wrapping Common => Wrapped(PrizeGlow.ByRarity[0]);

    public static Wrapping Rare =>
        Wrapped(
            PrizeGlow.ByRarity[1],
            ("#dfae72", "#b9a0e0"),
            ("#c98f58", "#9b7fc4"),
            ("#e0604f", "#ffc93c"),
            ("#58b3ad", "#ffc93c")
        );

    public SceneObject Object { get; }
    public Image Front { get; }
    public Image Inside { get; }
    public Image UpperLid { get; }
    public Image LowerLid { get; }
    public Image Tape { get; }

    /// <summary>From 0, taped shut, to 1, with both lids swung out.</summary>
    public void Open(float share)
    {
        Tape.Object.Active = share == 0;
        // Scaling the hinge rather than the picture keeps the lid's outer edge in place. The scale
        // is 0.19 at a share of 0.5, passes zero near 0.62 and then turns negative, which flips
        // the lid outwards.
        UpperLid.Object.Parent!.Scale = LowerLid.Object.Parent!.Scale = new(
            1,
            float.Lerp(1, SwungOut, share)
        );
    }

    private static Wrapping Wrapped(string glow, params (string, string)[] swaps)
    {
        // The order must follow Wrapping's parameters: most are sprites, so the compiler would not
        // notice two exchanged.
        return new(
            Part("parcel"),
            Part("cutter"),
            PrizeGlow.Halo(glow),
            PrizeGlow.RayColor(glow),
            Part("parcel-tape"),
            Part("parcel-front"),
            Part("parcel-inside"),
            Part("parcel-lid")
        );

        Sprite Part(string name) => Sprite.Recolored($"market/{name}", swaps);
    }

    /// <summary>The pictures of one kind of parcel.</summary>
    public sealed record Wrapping(
        Sprite Box,
        Sprite PenKnife,
        Sprite Glow,
        Color LineGlow,
        Sprite BoxTop,
        Sprite BoxBottom,
        Sprite BoxInbetween,
        Sprite BoxClosedLid
    );
}
