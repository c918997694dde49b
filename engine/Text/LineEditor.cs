using System.Globalization;
using System.Text;

namespace Pellowick.Engine;

/// <summary>One line of text with a caret and a selection. It moves and deletes by whole letters, marks included.</summary>
public sealed class LineEditor
{
    /// <summary>A stray paste of megabytes would stall the game while it is laid out.</summary>
    public const int LongestText = 100_000;

    /// <summary>Setting it puts the caret at the end. Only typing is held to the content type and the limit.</summary>
    public string Text
    {
        get;
        set => (field, Caret, Anchor) = (value, value.Length, value.Length);
    } = "";

    public ContentType ContentType { get; set; }

    /// <summary>The most characters that can be typed; 0 for <see cref="LongestText"/>.</summary>
    public int Limit { get; set; }

    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays put; the same as the caret when nothing is selected.</summary>
    public int Anchor { get; private set; }

    public int SelectionStart => Math.Min(Caret, Anchor);

    public int SelectionEnd => Math.Max(Caret, Anchor);

    public string Selection => Text[SelectionStart..SelectionEnd];

    public void MoveTo(int index, bool select = false)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (!select)
            Anchor = Caret;
    }

    public void MoveLeft(bool select = false) =>
        MoveTo(select || Caret == Anchor ? LetterBefore() : SelectionStart, select);

    public void MoveRight(bool select = false) =>
        MoveTo(select || Caret == Anchor ? LetterAfter() : SelectionEnd, select);

    public void SelectAll() => (Anchor, Caret) = (0, Text.Length);

    public void Backspace()
    {
        if (Caret == Anchor)
            Caret = LetterBefore();
        ReplaceSelection("");
    }

    public void Delete()
    {
        if (Caret == Anchor)
            Caret = LetterAfter();
        ReplaceSelection("");
    }

    /// <summary>Puts what is allowed of typed or pasted text in place of the selection.</summary>
    public void Insert(string typed)
    {
        var head = new StringBuilder(Text[..SelectionStart]);
        var tail = Text[SelectionEnd..];
        foreach (var rune in typed.Trim('\r', '\n').ReplaceLineEndings(" ").EnumerateRunes())
        {
            if (head.Length + rune.Utf16SequenceLength + tail.Length > (Limit > 0 ? Limit : LongestText))
                break;
            var letter = ContentType == ContentType.Decimal && rune.Value == ',' ? "." : rune.ToString();
            if (
                !Rune.IsControl(rune)
                && (ContentType == ContentType.Standard || IsNumber($"{head}{letter}{tail}"))
            )
                head.Append(letter);
        }

        // A refused key must not wipe the selection.
        if (head.Length > SelectionStart)
            ReplaceSelection(head.ToString()[SelectionStart..]);
    }

    /// <summary>Also true for what can still become a number, such as "-" and "3.".</summary>
    private bool IsNumber(string text)
    {
        var digits = text.StartsWith('-') ? text[1..] : text;
        return digits.All(c => char.IsAsciiDigit(c) || c == '.')
            && digits.Count(c => c == '.') <= (ContentType == ContentType.Decimal ? 1 : 0);
    }

    private void ReplaceSelection(string replacement)
    {
        var start = SelectionStart;
        Text = Text[..start] + replacement + Text[SelectionEnd..];
        MoveTo(start + replacement.Length);
    }

    private int LetterBefore() => StringInfo.ParseCombiningCharacters(Text[..Caret]).LastOrDefault();

    private int LetterAfter() => Caret + StringInfo.GetNextTextElementLength(Text, Caret);
}
