/*
 * Checks a text field from raw input to its events. The constructor builds a field 400 wide at the
 * centre of the screen and writes its three events into one list, so that their order can be
 * compared. Type and Press feed input and then step one frame, in which the field takes it. The
 * field listens only while it is being edited, so a test taps or drags on it first.
 */
namespace Pellowick.Engine.Tests;

public sealed class TextFieldTests : Stage
{
    /// <summary>
    /// Both ends lie 2 inside the edges of the field, so a drag between them starts on it and spans
    /// the text.
    /// </summary>
    private static readonly Vector2 LeftEnd = Screen.Center - new Vector2(198, 0);
    private static readonly Vector2 RightEnd = Screen.Center + new Vector2(198, 0);

    private readonly TextField field;
    private readonly List<string> events = [];

    public TextFieldTests()
    {
        var box = Canvas.OnScreen(Root, "Screen", 0).Object.Child("Field").Sized(400, 90);
        var view = new TextFieldView
        {
            Line = box.Child("Line").Add(new Label { Align = TextAlign.Left }),
            Placeholder = box.Child("Placeholder").Add(new Label()),
            Caret = box.Child("Caret"),
            Highlight = box.Child("Highlight"),
            Underline = box.Child("Underline"),
        };
        // The inner Add runs before the outer one, so the view is on the object when the field is
        // added.
        field = box.Add(new TextField { View = box.Add(view) });
        field.ValueChanged.Bind(text => events.Add($"changed {text}"));
        field.EndEdit.Bind(text => events.Add($"ended {text}"));
        field.Submitted.Bind(text => events.Add($"submitted {text}"));
    }

    [Fact]
    public void ItTakesKeysOnlyBetweenATapAndEnter()
    {
        Type("lost");
        Tap(Screen.Center);
        Type("<b>");
        Assert.NotNull(Input.TextInputArea);
        Assert.False(field.Placeholder.Object.Active);
        // The typed tag is laid out as three letters, not read as a tag.
        Assert.Equal(3, field.View.Line.Layout.LetterCount);

        Press(Key.Enter);
        Type("lost");
        field.Text = "from code";

        Assert.Equal(["changed <b>", "ended <b>", "submitted <b>", "changed from code"], events);
        Assert.Null(Input.TextInputArea);
    }

    [Fact]
    public void EveryOtherWayOfLeavingTurnsTextInputOff()
    {
        // Hiding comes last, since nothing shows the field again and the next tap would miss it.
        // The three ways together raise two EndEdit events, and no ValueChanged, as the text is
        // untouched.
        Action[] ways = [() => Tap(new(10, 10)), () => Press(Key.Back), field.Object.Hide];
        foreach (var leave in ways)
        {
            Tap(Screen.Center);
            leave();
            // BackPressed must be false too: the press that ends the editing is not left for other
            // code to act on.
            Assert.False(field.IsEditing || Input.BackPressed);
            Assert.Null(Input.TextInputArea);
        }
        Assert.Equal(["ended ", "ended "], events);
    }

    [Fact]
    public void ADraggedSelectionCanBeCutAndPasted()
    {
        var clipboard = "";
        (Input.ReadClipboard, Input.WriteClipboard) = (() => clipboard, text => clipboard = text);
        field.Text = "pie";

        Drag(RightEnd, LeftEnd);
        Press(Key.Cut);
        Assert.Equal(("", "pie"), (field.Text, clipboard));

        // Nothing is selected after the cut, so Copy must leave the clipboard alone, or the pastes
        // would not give "piepie".
        Press(Key.Copy, Key.Paste, Key.Paste);
        Assert.Equal("piepie", field.Text);
    }

    [Fact]
    public void ACompositionShowsButIsNotTheTextUntilItIsCommitted()
    {
        Tap(Screen.Center);
        InputFeed.Compose("にんじん");
        Frames();
        Assert.Equal(("", "にんじん", true), (field.Text, field.View.Line.Text, field.View.Underline.Active));

        Type("人参");
        Assert.Equal(
            ("人参", "人参", false),
            (field.Text, field.View.Line.Text, field.View.Underline.Active)
        );
    }

    /// <summary>
    /// The text is far wider than the field, whose half width is 200, so the caret must stay near
    /// 200 at the end and near -200 after Home.
    /// </summary>
    [Fact]
    public void ALongTextScrollsToKeepTheCaretInSight()
    {
        Tap(Screen.Center);
        Type(new string('w', 3000));
        Assert.InRange(field.View.Caret.LocalPosition.X, 190, 200);

        Press(Key.Home);
        Assert.InRange(field.View.Caret.LocalPosition.X, -200, -190);
    }

    private void Type(string text)
    {
        InputFeed.Type(text);
        Frames();
    }

    /// <summary>
    /// The keys are fed before the one step, so they are handled in order within a single frame.
    /// </summary>
    private void Press(params Key[] keys)
    {
        foreach (var key in keys)
            InputFeed.Key(key);
        Frames();
    }
}
