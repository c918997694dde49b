/*
 * Builds a keyboard from rows of keys: three interchangeable layouts of characters and one command
 * row that belongs to the board itself, so it stays when the layouts are swapped. Layout makes a
 * set of rows through Keys and Key, and each key carries a KeyboardButtonKey with its kind.
 * VirtualKeyBoard gets the three layouts, the display and the backdrop. The widths are tuned so
 * that each row is 1012 wide, so a new key needs its width taken from others.
 */
using Kinds = Pellowick.Qa.KeyboardButtonKey.Kinds;

namespace Pellowick.Scenes;

/// <summary>The testers' keyboard, along the bottom of the screen.</summary>
internal static class OnScreenKeyboard
{
    private const float Height = 760;
    private const float KeyWidth = 94;
    private const float KeyHeight = 112;
    private const float Gap = 8;

    /// <summary>Returns the canvas: showing that switches the keyboard on.</summary>
    public static SceneObject Build(SceneObject canvas)
    {
        var backdrop = canvas.Backdrop(Palette.Dim.WithAlpha(0.35f)).Object;
        // The offset leaves the card 12 above the bottom edge of the screen, the same margin as
        // the 24 taken off its width leaves at each side.
        var board = canvas
            .Card("Keyboard", Screen.Width - 24, Height, Palette.Wood)
            .At(0, (Height - Screen.Height) / 2 + 12)
            .Object;
        var display = board.Field("Display", 1000, "").At(0, Height / 2 - 80);
        // The display only shows text; it must not be a field that can be tapped and typed into
        // itself.
        display.Interactable = false;
        display.Object.Require<Shape>().Color = Color.White;
        board.Add(
            new VirtualKeyBoard
            {
                InputFieldDisplay = display,
                BackgroundPanel = backdrop,
                AlphabeticLines = Layout(board, "Letters", "qwertyuiop", "asdfghjklñ", "zxcvbnm"),
                NumericLines = Layout(board, "Numbers", "1234567890", "-+*/=%()#@", ".,:;_!?"),
                SymbolsLines = Layout(board, "Symbols", "[]{}<>\\|^~", "&$€£'\"`§°·", "¿¡…«»×÷"),
            }
        );
        // Six keys and five gaps: 120 + 120 + 120 + 312 + 140 + 160 + 40 makes 1012, as wide as
        // ten character keys with their nine gaps.
        var last = Keys(board).At(0, 90 - Height / 2);
        Key(last, "abc", Kinds.AlphabethKey, 120);
        Key(last, "123", Kinds.NumbersKey, 120);
        Key(last, "#+=", Kinds.SymbolsKey, 120);
        Key(last, "Space", Kinds.SpaceKey, 312);
        Key(last, "Hide", Kinds.HideKey, 140);
        Key(last, "Enter", Kinds.EnterKey, 160, Palette.Leaf);
        return canvas;
    }

    /// <summary>
    /// The layouts are placed on the same spot, so they would overlap if shown together. At least
    /// one row is needed, because Shift and Del go on the last one. Characters are taken one char
    /// at a time, so a symbol outside the basic plane would be split in two.
    /// </summary>
    private static SceneObject Layout(SceneObject board, string name, params string[] rows)
    {
        var layout = board.Column(name, spacing: 14).At(0, 6);
        foreach (var characters in rows)
        {
            var row = Keys(layout);
            foreach (var character in characters)
                Key(row, $"{character}", Kinds.IsChar, KeyWidth, Palette.Cream).Char = character;
        }
        // Sent to the back, it becomes the row's first child and stands left of the characters.
        // Seven keys of 94, two of 145 and eight gaps of 8 again make 1012.
        Key(layout.Children[^1], "Shift", Kinds.MayusKey, 145).Object.SendToBack();
        Key(layout.Children[^1], "Del", Kinds.BackspaceKey, 145);
        return layout;
    }

    private static SceneObject Keys(SceneObject parent) => parent.Row("Keys", Gap).Sized(0, KeyHeight);

    private static KeyboardButtonKey Key(
        SceneObject row,
        string caption,
        Kinds kind,
        float width,
        Color? color = null
    )
    {
        var key = row.BlankButton($"Key {caption}", width, KeyHeight, color ?? Palette.Paper, radius: 22);
        key.Caption = key.Face.Text(caption, kind == Kinds.IsChar ? 46 : 34, width - 16);
        // Without this, the keys for angle brackets could be read as markup and not shown.
        key.Caption.ReadTags = false;
        return key.Object.Add(
            new KeyboardButtonKey
            {
                Kind = kind,
                ButtonInteract = key,
                ButtonText = key.Caption,
            }
        );
    }
}
