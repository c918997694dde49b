/*
 * Feeds presses, releases and wheel turns to the game and checks what they reach: buttons,
 * colliders, relays, lists and sliders. ButtonOn makes 100 by 100 buttons that share the clicks
 * counter, so the tests can tell by one number whether a tap arrived. Input is read when a frame
 * runs, so a test must run frames after feeding it before looking at the outcome.
 */
namespace Pellowick.Engine.Tests;

public sealed class PointerTests : Stage
{
    private readonly Canvas canvas;
    private int clicks;

    public PointerTests() => canvas = Canvas.OnScreen(Root, "ui", 1);

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("covered", 0)]
    [InlineData("covered from a lower canvas", 1)]
    [InlineData("canvas off", 0)]
    [InlineData("group not interactable", 0)]
    [InlineData("group passes input", 0)]
    [InlineData("masked", 0)]
    [InlineData("scaled to nothing", 0)]
    public void AButtonTakesATapUnless(string obstacle, int expected)
    {
        // The button spans 50 to 150 sideways, wholly outside the holder's 10 by 10 box, so the
        // mask in the "masked" case cuts all of it away.
        var holder = canvas.Object.Child("holder").Sized(10, 10);
        ButtonOn(holder).At(100, 0);
        // The arms are run for their effects and the result is dropped; the cast in the last one
        // gives them a common type. An unknown name falls through to it and places no obstacle.
        _ = obstacle switch
        {
            "covered" => canvas.Object.Child("cover").Sized(Screen.Size).Add(new InputBlocker()),
            "covered from a lower canvas" => Canvas.OnScreen(Root, "low", 0).Object.Add(new InputBlocker()),
            "canvas off" => canvas.TakesInput = false,
            "group not interactable" => holder.Add(new CanvasGroup { Interactable = false }),
            "group passes input" => holder.Add(new CanvasGroup { BlocksInput = false }),
            "masked" => holder.Add(new Mask()),
            "scaled to nothing" => holder.Scaled(0),
            _ => (object)holder,
        };
        Tap(Screen.Center + new Vector2(100, 0));
        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void TheWorldIsHitThroughTheCamera()
    {
        var camera = Root.Child("camera").At(0, 3).Add(new Camera { OrthographicSize = 8 });
        ButtonOn(Canvas.InWorld(Root, "sign", 0).At(2, 3).Object);
        var behind = Root.Child("behind").At(2, 3.2f).Add(new BoxCollider());
        var front = Root.Child("front").At(2, 2.8f).Add(new BoxCollider { Layer = "Stations" });
        // The camera stands at (0, 3), so the sign at (2, 3) is 2 units right of the centre of the
        // screen.
        Tap(Screen.Center + new Vector2(2 * camera.PixelsPerUnit, 0));
        Assert.Equal(1, clicks);
        // Both colliders hold the point, and the lower one comes first, as it does in drawing.
        Assert.Equal([front, behind], Physics.AllAt(Input.PointerInWorld));
        front.Enabled = false;
        Assert.Null(Physics.At(Input.PointerInWorld, "Stations"));
    }

    [Fact]
    public void AClickWithinOneFrameStillHasAPressAndARelease()
    {
        var button = ButtonOn(canvas.Object);
        button.Does(button.Object.Hide);
        InputFeed.Press(Screen.Center);
        InputFeed.Release(Screen.Center);
        Frames();
        Assert.True(Input.PointerPressed && button.IsPressed);
        // The press and the release were fed together but are reported one frame apart, so code
        // that looks once a frame sees both. The button is still among the hits although its own
        // click hid it.
        Frames();
        Assert.True(Input.PointerReleased && clicks == 1);
        Assert.Contains(button.Object, Input.Pointer.Hits);
    }

    /// <summary>
    /// The button spans -50 to 50 and the relay 100 to 200. A release at 300 is off both, so it
    /// makes no click.
    /// </summary>
    [Theory]
    [InlineData(150, 150, 1)]
    [InlineData(150, 0, 1)]
    [InlineData(0, 150, 1)]
    [InlineData(150, 300, 0)]
    public void ARelayPressesItsControlSoAClickMayEndOnEither(float pressedAt, float releasedAt, int expected)
    {
        var button = ButtonOn(canvas.Object);
        canvas.Object.Child("relay").Sized(100, 100).At(150, 0).Add(new PointerRelay { To = button.Object });
        Drag(Screen.Center + new Vector2(pressedAt, 0), Screen.Center + new Vector2(releasedAt, 0));
        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void DraggingAListScrollsItInsteadOfClicking()
    {
        var window = canvas.Object.Child("list").Sized(300, 300);
        var content = window
            .Child("content")
            .Add(
                new GridLayout
                {
                    Columns = 1,
                    CellSize = new(100),
                    FitsContent = true,
                }
            )
            .Object;
        var list = window.Add(new ScrollView { Content = content });
        var rows = Enumerable.Range(0, 10).Select(_ => ButtonOn(content)).ToList();
        Frames();
        // Rows of 100 fill a window of 300 from its top edge, 150 above the centre, so the first
        // one's middle is 100 above it.
        Assert.Equal(Screen.Center.Y + 100, rows[0].Object.Position.Y);

        Drag(Screen.Center, Screen.Center + new Vector2(0, 100));
        Assert.True(clicks == 0 && list.Offset.Y >= 100);
        InputFeed.Wheel(-100);
        Frames();
        // The wheel turn is far more than the ten rows need, so the list stops at its end with the
        // last row against the bottom edge.
        Assert.Equal(Screen.Center.Y - 100, rows[^1].Object.Position.Y);
    }

    [Fact]
    public void ControlsRaiseTheirEventsForCodeAndForThePointer()
    {
        var seen = new List<object>();
        var slider = canvas.Object.Child("slider").Sized(200, 50).Add(new Slider { Max = 10 });
        var toggle = new Toggle();
        var dropdown = new Dropdown { ListTemplate = _ => new("list"), Options = ["tea", "pie"] };
        slider.ValueChanged.Bind(value => seen.Add(value));
        toggle.ValueChanged.Bind(value => seen.Add(value));
        dropdown.ValueChanged.Bind(value => seen.Add(value));

        (slider.Value, toggle.IsOn, dropdown.Value) = (99, true, 1);
        (slider.Value, toggle.IsOn, dropdown.Value) = (10, true, 1);
        // The tap lands 50 from the left end of a slider 200 wide, a quarter of the way to 10,
        // hence 2.5.
        Tap(Screen.Center - new Vector2(50, 0));
        // The 99 was held to the maximum, and setting the same three values a second time raised
        // nothing.
        Assert.Equal([10f, true, 1, 2.5f], seen);
    }

    private Button ButtonOn(SceneObject parent) =>
        parent.Child("button").Sized(100, 100).Add(new Button()).Does(() => clicks++);
}
