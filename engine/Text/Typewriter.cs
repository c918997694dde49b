namespace Pellowick.Engine;

/// <summary>Reveals the text of its object's <see cref="Label"/> letter by letter, resting briefly at punctuation.</summary>
public sealed class Typewriter : Component
{
    private const float LettersOfRest = 5;
    private const string RestsAfter = ".,!?…:;。、，！？";

    private float lettersOwed;

    public Label Label => field ??= Object.Require<Label>();

    public float LettersPerSecond { get; set; } = 45;

    public bool IsTyping { get; private set; }

    /// <summary>The whole text has appeared, by itself or through <see cref="Skip"/>.</summary>
    public Signal Finished { get; } = new();

    /// <summary>Starts again from the first letter of the label's text. Typing goes on only while it is shown.</summary>
    public void Play()
    {
        Label.VisibleCharacters = 0;
        lettersOwed = 0;
        IsTyping = true;
    }

    public void Play(string text)
    {
        Label.Text = text;
        Play();
    }

    /// <summary>Shows the rest at once.</summary>
    public void Skip()
    {
        if (!IsTyping)
            return;
        IsTyping = false;
        Label.VisibleCharacters = int.MaxValue;
        Finished.Invoke();
    }

    protected override void Update()
    {
        if (!IsTyping)
            return;
        var layout = Label.Layout;
        lettersOwed += LettersPerSecond * Time.Delta;
        while (lettersOwed >= 1 && Label.VisibleCharacters < layout.LetterCount)
        {
            var shown = layout.CharacterOf(Label.VisibleCharacters++);
            lettersOwed -= RestsAfter.Contains(shown) ? LettersOfRest : 1;
        }
        if (Label.VisibleCharacters >= layout.LetterCount)
            Skip();
    }
}
