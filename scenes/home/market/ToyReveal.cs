/*
 * Stages the opening of a toy capsule, from the chute to a prize card. Showing Opening plays one
 * clip: the whole capsule rolls in, wobbles, and at 1 second is swapped for two halves that fly
 * apart around the toy. The toy, card texts and colours are set from outside through the
 * properties, and the static lists supply the common and legendary looks to choose from.
 */
namespace Pellowick.Scenes;

/// <summary>A capsule rolls to the middle of the screen, wobbles, and springs open on its toy.</summary>
public sealed class ToyReveal : IPlaced
{
    private const float Size = 420;
    private const float OpensAt = 1;

    private static readonly Vector2 Middle = new(0, 230);

    /// <summary>Toys are common or legendary.</summary>
    private static readonly string[] Glows = [PrizeGlow.ByRarity[0], PrizeGlow.ByRarity[2]];

    public ToyReveal(SceneObject parent, Vector2 chute, Action take)
    {
        Object = parent.Child("ToyReveal").Hidden();
        Object.Backdrop(Palette.Velvet);
        Glow = Object.Child("Glow").At(Middle).Hidden();
        Rays = Glow.PrizeRays(Glows[0]);
        Halo = Glow.Picture(null, 900);
        Glow.Sparkles();

        Opening = Object.Child("Capsule").Hidden();
        // Placed at Middle, so the halves can start from zero in the clip and still match the
        // whole capsule, which ends its roll there.
        var opened = Opening.Child("Opened").At(Middle);
        var bottom = opened.Picture("market/capsule-bottom", Size).Object;
        Top = opened.Picture("market/capsule-top", Size);
        Toy = opened.Picture(null, 640);
        Whole = Opening.Picture("market/capsule", Size);

        Card = new PrizeCard(Object, "TakeToy", take).Hidden();
        Rarity = Card.Ribbon("");
        NewMark = Card.NewMark();

        // Hiding the halves and showing the whole capsule first undoes the end state of an earlier
        // run.
        Opening.OnShow(
            new Clip(OpensAt + 0.6f)
                .Hide(opened)
                .Show(Whole.Object)
                .During(0, 0.4f)
                .Move(Whole.Object, chute, Middle, Ease.OutCubic)
                .Scale(Whole.Object, 0.35f, 1, Ease.OutCubic)
                .During(0.4f, OpensAt)
                .Rotate(Whole.Object, 0, 16, Ease.Through(0, 0.6f, -0.8f, 1, -1, 0))
                .Hide(Whole.Object, OpensAt)
                .Show(opened, OpensAt)
                .Show(Glow, OpensAt)
                .Show(Card.Object, OpensAt + 0.2f)
                .During(OpensAt, OpensAt + 0.6f)
                .Move(Top.Object, Vector2.Zero, new(-300, 300), Ease.OutCubic)
                .Rotate(Top.Object, 0, 40, Ease.OutCubic)
                .Move(bottom, Vector2.Zero, new(300, -150), Ease.OutCubic)
                .Rotate(bottom, 0, 30, Ease.OutCubic)
                .Scale(Toy.Object, 0.3f, 1, Ease.OutBack)
        );
    }

    /// <summary>
    /// The order is plain top, gold top, plain whole, gold whole; code that picks by position
    /// depends on it.
    /// </summary>
    public static IReadOnlyList<Sprite> CapsuleSprites =>
        [.. PinkAndGold("market/capsule-top"), .. PinkAndGold("market/capsule")];

    /// <summary>
    /// This list and RayColors follow the order of Glows, common first and legendary second, so one
    /// index fits both.
    /// </summary>
    public static IReadOnlyList<Sprite> GlowSprites => [.. Glows.Select(PrizeGlow.Halo)];

    public static IReadOnlyList<Color> RayColors => [.. Glows.Select(PrizeGlow.RayColor)];

    public SceneObject Object { get; }
    public SceneObject Glow { get; }
    public Image Halo { get; }
    public Sunburst Rays { get; }
    public SceneObject Opening { get; }
    public Image Whole { get; }
    public Image Top { get; }
    public Image Toy { get; }
    public PrizeCard Card { get; }
    public Label Rarity { get; }
    public SceneObject NewMark { get; }

    /// <summary>
    /// The first colour must match the pink in the art, or the recolouring finds nothing to
    /// replace.
    /// </summary>
    private static Sprite[] PinkAndGold(string sprite) =>
        [Sprite.Get(sprite), Sprite.Recolored(sprite, ("#f7b6c8", "#ffc93c"))];
}
