namespace Pellowick.Game;

/// <summary>A text box in the world that widens with its text up to a line's length, and then grows upwards.</summary>
public sealed class DialogueWorldPopup : Component
{
    public required Label textBox { get; init; }
    public int maxCharPerLine { get; init; } = 20;

    public void PlaceStringINtoTextBox(string dialogue)
    {
        textBox.Text = dialogue;
        var box = textBox.Object;
        var size = box.Size;
        for (var position = 0; position < dialogue.Length; position++)
        {
            box.Size = size;
            var growth = position > maxCharPerLine ? Vector2.UnitY : Vector2.UnitX;
            size += growth;
            box.LocalPosition += growth / 2;
            Log.Info($"{box.Size}");
        }
    }

    public void ResetTextBox() => textBox.Object.LocalPosition = default;
}
