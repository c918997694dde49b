/*
 * Turns a press of one key into a call on the VirtualKeyBoard above it in the scene. OnCreate
 * binds the action that Kind selects, and the keyboard later calls UpdateChar to change the case
 * of the letters.
 */
namespace Pellowick.Qa;

/// <summary>One key of the on-screen keyboard.</summary>
public sealed class KeyboardButtonKey : Component
{
    public enum Kinds
    {
        IsChar,
        BackspaceKey,
        EnterKey,
        MayusKey,
        SpaceKey,
        NumbersKey,
        AlphabethKey,
        SymbolsKey,
        HideKey,
    }

    public required Kinds Kind { get; init; }

    public required Button ButtonInteract { get; init; }

    public required Label ButtonText { get; init; }

    public char Char { get; set; }

    /// <summary>
    /// Looked up at each use; the key must sit below a keyboard.
    /// </summary>
    private VirtualKeyBoard VirtualKeyBoard => Object.GetInParents<VirtualKeyBoard>()!;

    public void UpdateChar(char value)
    {
        // The case switch visits every key, so the other kinds must keep their labels.
        if (Kind == Kinds.IsChar)
            (Char, ButtonText.Text) = (value, $"{value}");
    }

    protected override void OnCreate()
    {
        // Set directly, because UpdateChar passes over this kind.
        if (Kind == Kinds.SpaceKey)
            Char = ' ';
        UpdateChar(Char);
        ButtonInteract.Does(Click());
    }

    /// <summary>
    /// EnterKey has no case of its own: like HideKey it closes the keyboard, which hands the text
    /// over.
    /// </summary>
    private Action Click() =>
        Kind switch
        {
            Kinds.IsChar or Kinds.SpaceKey => SetChar,
            Kinds.BackspaceKey => SetBack,
            Kinds.MayusKey => ToogleMinusMayus,
            Kinds.NumbersKey => ToogleCharsNumbers,
            Kinds.AlphabethKey => ToogleCharsAlphabeth,
            Kinds.SymbolsKey => ToogleCharsSymbols,
            _ => HideKeyboardEvent,
        };

    private void SetChar() => VirtualKeyBoard.AddCharToInput(Char);

    private void SetBack() => VirtualKeyBoard.RemoveChar();

    private void ToogleMinusMayus() => VirtualKeyBoard.ToogleMayusMinusAllKeys();

    private void ToogleCharsNumbers() => VirtualKeyBoard.EnableNumeric();

    private void ToogleCharsAlphabeth() => VirtualKeyBoard.EnableAlphabetic();

    private void ToogleCharsSymbols() => VirtualKeyBoard.EnableSymbols();

    private void HideKeyboardEvent() => VirtualKeyBoard.HideKeyBoard();
}
