namespace Pellowick.Scenes;

/// <summary>A pop-up that fits its message, with a button for each answer. It destroys itself when answered.</summary>
internal static class DialogCard
{
    private const float Width = 900;
    private const float TextWidth = Width - 120;
    private const float TallestText = 1000;
    private const float ButtonHeight = 120;
    private const float Gap = 20;

    public static SceneObject Build(SceneObject parent, string title, string message, DialogButton[] answers)
    {
        // Before the save is loaded, the words are in the device's language, and the faces must follow them.
        var body = new SceneObject("Dialog").Text(message, 42, TextWidth, 0).Named("Message");
        body.Object.InKnownFaces();
        body.ReadTags = false;
        var textHeight = Math.Min(body.PreferredSize.Y + 8, TallestText);
        var top = title.Length > 0 ? 100 : 64;
        var height = top + textHeight + 40 + answers.Length * (ButtonHeight + Gap) + 40;

        var popup = new Popup(parent, "Dialog", title, Width, height, Palette.Teal);
        popup.Title.Object.Parent!.Active = title.Length > 0;
        popup.Card.Adopt(body.Object).Sized(TextWidth, textHeight).At(0, height / 2 - top - textHeight / 2);
        var column = popup.Card.Column("Answers", Gap).Pivoted(0.5f, 0).At(0, 60 - height / 2);
        foreach (var (index, answer) in answers.Index())
        {
            column
                .TextButton(
                    $"Answer{index}",
                    answer.Text,
                    560,
                    ButtonHeight,
                    index == 0 ? Palette.Leaf : Palette.Paper
                )
                .Does(() => Answer(popup, answer));
        }
        // A dialog wants an answer, and the game behind it must not hear the key.
        popup.Object.Add(new BackCatcher());
        popup.Closed.Bind(popup.Object.Destroy);
        popup.Object.InKnownFaces().Show();
        return popup.Object;
    }

    private static void Answer(Popup popup, DialogButton answer)
    {
        Log.Info($"Dialog answered: {answer.Text}");
        popup.Close();
        answer.OnPressed?.Invoke();
    }
}
