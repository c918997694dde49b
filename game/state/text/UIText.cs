namespace Pellowick.Game;

/// <summary>Binds labels to their localized texts, and fills them whenever it is shown or the language changes.</summary>
public sealed class UIText : Component
{
    /// <summary>The index that stands for every entry.</summary>
    public const int All = -1;

    public required Text[] Texts { get; set; }

    /// <summary>Fills every box, and gives it the font of the player's language.</summary>
    public void Refresh()
    {
        SetText(All);
        SwitchFonts();
    }

    /// <summary>Fills one box, or <see cref="All"/> of them.</summary>
    public void SetText(int index)
    {
        foreach (var entry in index == All ? Texts : [Texts[index]])
            entry.Fill();
    }

    /// <summary>For <see cref="All"/>, takes what the boxes show as the English texts; else like <see cref="SetText"/>.</summary>
    public void GetText(int index)
    {
        if (index != All)
        {
            SetText(index);
            return;
        }
        foreach (var entry in Texts)
        {
            if (entry.TextBox.Alive() is { } box)
                entry.text.EN = box.Text;
        }
    }

    public void SwitchFonts()
    {
        foreach (var entry in Texts)
        {
            if (entry.TextBox.Alive() is { } box)
                LocalizationController.instance?.SwitchFont(box);
        }
    }

    public void SetInActive() => Object.Hide();

    protected override void OnEnable() => Refresh();

    /// <summary>A label and what it says. An entry without a label just carries its text.</summary>
    public sealed class Text
    {
        private string? filledWith;

        public Label? TextBox { get; init; }

        public required StringT text { get; init; }

        /// <summary>What stands for {0}, {1}, ... in the text. Those that are localized texts follow the language too.</summary>
        public object?[] Arguments { get; init; } = [];

        /// <summary>Leaves the box alone once other code has put a text of its own there.</summary>
        public bool Yields { get; init; }

        internal void Fill()
        {
            if (
                TextBox.Alive() is not { } box
                || (Yields && filledWith is not null && box.Text != filledWith)
            )
                return;
            box.Text = filledWith = Arguments.Length == 0 ? text.Get() : text.Format(Arguments);
        }
    }
}
