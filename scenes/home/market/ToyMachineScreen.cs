/*
 * Builds the capsule machine, the shelf of the city's toys and the flow that follows a turn of the
 * knob. Tapping the knob only calls the shop manager; the animation runs when Drop is shown, and
 * its end asks the manager for the description box, which belongs to ToyReveal. Drop and the
 * reveal live under Flow, a sibling of Object, so Flow has to be shown in its own right. The
 * constructor's order matters, because the clip reads the knob, capsules and Dropping as it is
 * built.
 */
namespace Pellowick.Scenes;

/// <summary>The toy machine close up, with the city's set lined up below it.</summary>
public sealed class ToyMachineScreen : IPlaced
{
    private const float DropSeconds = 1.7f;

    private static readonly Vector2 Knob = new(0, -104);
    private static readonly Vector2 Chute = new(0, -320);
    private static readonly Vector2 Globe = new(0, 344);

    /// <summary>How many capsules lie in each layer of the globe, from the top.</summary>
    private static readonly int[] Layers = [3, 4, 3];
    private static readonly string[] Colors =
    [
        "#f7b6c8",
        "#7fb4e8",
        "#5fae5a",
        "#9b7fc4",
        "#f28b3c",
        "#ffc93c",
    ];

    public ToyMachineScreen(SceneObject screen, int city, Func<ShopSceneManager> shop)
    {
        Object = screen.Child("ToyScreen").Hidden();
        Object.Backdrop(Palette.Teal);
        Object.Rays(2300, Palette.Cream.WithAlpha(0.2f), secondsPerTurn: 60);
        Object.Picture("market/toy-machine-large", 720, 1280).At(0, 120);
        // Heap is lazy and creates objects as it is read, so it is spread into a list once.
        // Keeping the bare sequence would make ten new capsules on every pass.
        Capsules = [.. Heap()];
        var knob = Object.Picture("market/knob", 224).At(Knob).Named("Knob");
        knob.Tappable().Does(() => shop().SpawnToyCapsuleUI());
        Arrow = Object
            .Picture("market/turn", 330)
            .At(Knob)
            .Looping(1, (clip, it) => clip.Rotate(it, 14, -14, Ease.Swell))
            .Object;
        Tickets = BuildShelf(city, shop);
        Object
            .Group("Corner", 840, 1460)
            .CloseButton("CloseToyScreen")
            .Does(() => shop().CloseGachaponToyUI());
        Object.Add(new BackCatcher(() => shop().CloseGachaponToyUI()));

        Flow = screen.Child("ToyFlow").Hidden();
        Drop = Flow.Child("Drop").Hidden();
        Dropping = Drop.Picture("market/capsule", 150);
        // Drop hides itself as the clip ends, so that showing it again can start another turn.
        Drop.OnShow(Turn(knob.Object).AtEnd(() => shop().ShowToyDescriptionBox()).Hide(Drop, DropSeconds));
        Reveal = new ToyReveal(Flow, Chute, () => shop().CloseToyDescriptionBox());
    }

    public SceneObject Object { get; }
    public IReadOnlyList<SceneObject> Capsules { get; }
    public SceneObject Arrow { get; }
    public GachaponPopUp Tickets { get; }
    public SceneObject Flow { get; }
    public SceneObject Drop { get; }
    public Image Dropping { get; }
    public ToyReveal Reveal { get; }

    private IEnumerable<SceneObject> Heap()
    {
        var made = 0;
        foreach (var (layer, count) in Layers.Index())
        {
            for (var i = 0; i < count; i++, made++)
            {
                // Swaps the first colour, the one in the art, for the next in the list. Ten
                // capsules share six colours, so the seventh starts over with the first.
                var shell = Sprite.Recolored("market/capsule", (Colors[0], Colors[made % Colors.Length]));
                // Centres each layer: three capsules lie at x -132, 0 and 132, four at -198, -66,
                // 66 and 198. The layers sit 108 apart, at y 404, 296 and 188.
                var place = Globe + new Vector2((i - (count - 1) / 2f) * 132, 60 - layer * 108);
                // The angle looks random but is the same on every run, between -55 and 54: the
                // first three capsules get -55, 12 and -31.
                yield return Object.Showing(shell, 148).At(place).Rotated(made * 67 % 110 - 55).Object;
            }
        }
    }

    private GachaponPopUp BuildShelf(int city, Func<ShopSceneManager> shop)
    {
        var set = GameManager.Current.gameData.toyGachaponData.data[city];
        var shelf = Object.Card("Shelf", 980, 420).At(0, -700).Object;
        shelf.Text(set.subtitle, 48, 880).At(0, 152);
        var row = shelf.Row("Toys", 6).At(0, 14);
        foreach (var (number, toy) in set.characters.Index())
        {
            var place = row.Group("Toy", 180, 210);
            // A faint dark copy stays on the shelf as a silhouette, and the full-colour copy is
            // laid over it once the toy is owned.
            place.Showing(toy._characterIcon, 200).Color = Palette.Ink.WithAlpha(0.3f);
            var owned = place.Showing(toy._characterIcon, 200).Object;
            // A toy is recorded as the knob turns, but the shelf must not give it away before the capsule opens.
            owned.ShownWhile(() =>
                shop().ableToBuyToy ? SaveManager.ValidateToy(city, number) : owned.Active
            );
        }

        // The two notes test opposite conditions on the ticket count, so one of them shows at any
        // count.
        var note = shelf.Child("Note").At(-130, -138);
        note.Text(StringT.Of("market.toys.turn"), 38, 520)
            .Quiet()
            .ShownWhile(() => SaveManager.data.blindboxTicket > 0);
        note.Text(StringT.Of("market.toys.none"), 38, 520)
            .Colored(Palette.Berry)
            .ShownWhile(() => SaveManager.data.blindboxTicket <= 0);
        shelf.Picture("ui/toy-ticket", 96).At(190, -138);
        return shelf.Add(
            new GachaponPopUp { qtyTMP = shelf.Text("", 46, 160).Left().At(330, -138).Named("TicketsLeft") }
        );
    }

    /// <summary>The knob goes round, the heap tumbles, and one capsule bounces out of the chute.</summary>
    private Clip Turn(SceneObject knob)
    {
        var clip = new Clip(DropSeconds)
            .AtStart(() => AudioManager.instance?.PlaySFX("MachineTap"))
            .Hide(Dropping.Object)
            .During(0, 1)
            .Rotate(knob, 0, -360, Ease.InOutSine);
        foreach (var (i, capsule) in Capsules.Index())
        {
            // Home and angle are taken once, when the clip is built, so repeated turns start from
            // the same heap and cannot drift.
            var (home, angle) = (capsule.LocalPosition, capsule.Rotation);
            // The hop differs by index: capsules 0 to 3 rise 30, 53, 76 and 49. The easing ends on
            // 0 and the spin is a full circle, so each capsule finishes where it began.
            clip.Move(
                    capsule,
                    home,
                    home + new Vector2(i % 3 * 12 - 12, 30 + i * 23 % 50),
                    Ease.Through(0, 1, 0, 0.7f, 0)
                )
                .Rotate(capsule, angle, angle + (i % 2 == 0 ? 360 : -360), Ease.InOutSine);
        }
        // The capsule appears at 1 second, when the knob stops, and falls from y -290 to -390. The
        // easing dips back to 0.5 and 0.9, which makes it bounce up to -340 and then -380.
        return clip.Show(Dropping.Object, 1)
            .At(1.2f, () => AudioManager.instance?.PlaySFX("plant"))
            .During(1, DropSeconds)
            .Scale(Dropping.Object, 0.5f, 1, Ease.OutCubic)
            .Move(
                Dropping.Object,
                Chute + new Vector2(0, 30),
                Chute - new Vector2(0, 70),
                Ease.Through(0, 1, 0.5f, 1, 0.9f, 1)
            );
    }
}
