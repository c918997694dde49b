/*
 * Builds a hidden card with a pointed tail and one price button, and exposes the parts its owner
 * has to fill or drive. The constructor does all the building. Afterwards the owner plays the
 * "Open" and "Close" states on Animator, writes the Price and attaches an action to Button, which
 * has none yet. Fade is shared by both clips, which use it for opacity and for letting input
 * through.
 */
namespace Pellowick.Scenes;

/// <summary>A card that opens over a station, with one wide button that shows a price.</summary>
public sealed class StationPanel
{
    public const float Width = 440;

    private const float AboveStation = 185;
    private const float ButtonHeight = 104;

    public StationPanel(SceneObject canvas, string name, float height, string button, string caption)
    {
        var frame = canvas.Group(name, Width, height).Hidden();
        Card = frame.Card("Card", Width, height, radius: 40).Object;
        var tail = Card.Picture("level/panel-tail", 56, 34).At(0, -height / 2 - 9).Object;
        tail.SendToBack();
        frame.Add(new KeepInView { Place = new(0, AboveStation + height / 2), Tail = tail });
        Fade = frame.Add(new CanvasGroup());
        Animator = frame.Add(new Animator().State("Open", Opening()).State("Close", Closing(frame)));

        // Centred so that 34 remain under the button: a card 280 high puts it at -140 + 52 + 34 =
        // -54.
        Button = Card.BlankButton(button, Width - 48, ButtonHeight, radius: 30)
            .At(0, -height / 2 + ButtonHeight / 2 + 34);
        Button.Face.Text(StringT.Of(caption), 30, 150, 76).Outlined().At(-104, 0);
        Button.Face.Picture("ui/carrot", 54).At(4, 0);
        Price = Button.Face.Text("", 36, 150).Outlined().At(106, 0);
        // Switches the button between pressable and not; the owner signals which through this
        // handler.
        Affordable = Button.Object.Add(
            new MiscEventHandler
            {
                onActiveAction = new(() => Button.Button.Interactable = true),
                onInactiveAction = new(() => Button.Button.Interactable = false),
            }
        );
    }

    public SceneObject Card { get; }
    public CanvasGroup Fade { get; }
    public Animator Animator { get; }
    public KitButton Button { get; }
    public Label Price { get; }
    public MiscEventHandler Affordable { get; }

    private Clip Opening() =>
        new Clip(0.24f)
            .AtStart(() => Fade.BlocksInput = true)
            .Scale(Card, 0.7f, 1, Ease.OutBack)
            .During(0, 0.1f)
            .Fade(Fade, 0, 1);

    /// <summary>
    /// Input is cut at the start, so a card that is fading out can't be pressed. The frame is
    /// hidden last, because hiding it sooner would cut the fade short.
    /// </summary>
    private Clip Closing(SceneObject frame) =>
        new Clip(0.14f)
            .AtStart(() => Fade.BlocksInput = false)
            .Scale(Card, 1, 0.8f, Ease.InQuad)
            .Fade(Fade, 1, 0)
            .AtEnd(frame.Hide);
}
