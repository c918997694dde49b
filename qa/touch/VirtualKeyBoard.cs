namespace Pellowick.Qa;

/// <summary>A keyboard on the screen. While it is switched on, it opens for every field that is tapped.</summary>
public sealed class VirtualKeyBoard : Singleton<VirtualKeyBoard>
{
    /// <summary>Shows the text until the keyboard closes and hands it over.</summary>
    public required TextField InputFieldDisplay { get; init; }

    public required SceneObject BackgroundPanel { get; init; }

    public required SceneObject AlphabeticLines { get; init; }

    public required SceneObject NumericLines { get; init; }

    public required SceneObject SymbolsLines { get; init; }

    /// <summary>The keyboard's scale while it is open.</summary>
    public float ScaleAnim { get; init; } = 1;

    public TextField? InputFieldSelected { get; private set; }

    public bool isShowing => InputFieldSelected is not null;

    /// <summary>The letter keys show capitals.</summary>
    public bool Minus { get; private set; }

    public void ShowKeyBoard()
    {
        if (Pointer.Selected?.Get<TextField>() is not { } selected)
            return;
        InputFieldSelected = selected;
        selected.UsesSystemKeyboard = false;
        InputFieldDisplay.ContentType = selected.ContentType;
        InputFieldDisplay.Placeholder.Text = selected.Placeholder.Text;
        InputFieldDisplay.Text = selected.Text;
        Object.Scaled(ScaleAnim);
        BackgroundPanel.Show();
    }

    public void HideKeyBoard()
    {
        SetInputFieldSelected();
        InputFieldSelected?.UsesSystemKeyboard = true;
        InputFieldSelected = null;
        EnableAlphabetic();
        Object.Scaled(0);
        BackgroundPanel.Hide();
    }

    public void AddCharToInput(char valueChar) => InputFieldDisplay.Text += valueChar;

    public void RemoveChar()
    {
        if (InputFieldDisplay.Text is [.. var kept, _])
            InputFieldDisplay.Text = kept;
    }

    public void ToogleMayusMinusAllKeys()
    {
        foreach (var key in Object.GetAll<KeyboardButtonKey>())
            key.UpdateChar(Minus ? char.ToLowerInvariant(key.Char) : char.ToUpperInvariant(key.Char));
        Minus = !Minus;
    }

    public void EnableAlphabetic() => ShowOnly(AlphabeticLines);

    public void EnableNumeric() => ShowOnly(NumericLines);

    public void EnableSymbols() => ShowOnly(SymbolsLines);

    protected override void OnCreate()
    {
        base.OnCreate();
        BackgroundPanel.Add(new BackCatcher(OnBackKey));
        HideKeyBoard();
    }

    // Opening waits for the finger to lift, or the tap would end on a key.
    protected override void LateUpdate()
    {
        if (!isShowing && !Input.PointerHeld)
            ShowKeyBoard();
    }

    // A field that stayed selected would open the keyboard again.
    private void OnBackKey()
    {
        Pointer.Selected = null;
        HideKeyBoard();
    }

    private void SetInputFieldSelected() => InputFieldSelected.Alive()?.Text = InputFieldDisplay.Text;

    private void ShowOnly(SceneObject layout)
    {
        foreach (var lines in new[] { AlphabeticLines, NumericLines, SymbolsLines })
            lines.Active = lines == layout;
    }
}
