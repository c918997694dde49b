/*
 * Checks the editing rules of LineEditor without a field or a screen: what Insert lets in, and how
 * caret and selection behave.
 */
namespace Pellowick.Engine.Tests;

public class LineEditorTests
{
    /// <summary>
    /// A limit of 0 sets none. A line break inside the text turns into one space, and a refused
    /// character uses up no room, so "x1234" with a limit of 2 gives "12". The carrot is two chars,
    /// which would make 4 where 3 are allowed, so it is refused whole.
    /// </summary>
    [Theory]
    [InlineData(ContentType.Standard, 0, "two\r\nlines\a\n", "two lines")]
    [InlineData(ContentType.Standard, 3, "ab🥕", "ab")]
    [InlineData(ContentType.Integer, 0, "-1a2.3-", "-123")]
    [InlineData(ContentType.Decimal, 0, "1,5.2", "1.52")]
    [InlineData(ContentType.Integer, 2, "x1234", "12")]
    public void TypingIsHeldToTheContentTypeAndTheLimit(
        ContentType type,
        int limit,
        string typed,
        string expected
    )
    {
        var editor = new LineEditor { ContentType = type, Limit = limit };

        editor.Insert(typed);

        Assert.Equal(expected, editor.Text);
    }

    [Fact]
    public void AnEndlessPasteIsCutOff()
    {
        var editor = new LineEditor();

        editor.Insert(new string('x', 2 * LineEditor.LongestText));

        Assert.Equal(LineEditor.LongestText, editor.Text.Length);
    }

    [Fact]
    public void TheCaretMovesAndDeletesByWholeLetters()
    {
        // Setting Text leaves the caret at the end, so the first Delete has nothing to remove. The
        // Thai letter is three chars but one step, and typing over it gives "a-b".
        var editor = new LineEditor { Text = "aที่🥕b" };

        editor.Delete();
        editor.MoveLeft();
        editor.Backspace();
        editor.MoveLeft(select: true);
        Assert.Equal("ที่", editor.Selection);

        editor.Insert("-");
        editor.MoveTo(0);
        editor.Backspace();
        editor.Delete();
        Assert.Equal(("-b", 0), (editor.Text, editor.Caret));
    }

    [Fact]
    public void ASelectionSurvivesARefusedKeyAndMakesRoomInAFullField()
    {
        var editor = new LineEditor
        {
            Text = "42",
            ContentType = ContentType.Integer,
            Limit = 2,
        };

        editor.SelectAll();
        editor.Insert("x");
        Assert.Equal("42", editor.Selection);

        // The selected text is replaced, so the key fits although the field is at its limit.
        editor.Insert("7");
        Assert.Equal("7", editor.Text);
    }
}
