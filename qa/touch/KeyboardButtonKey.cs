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

    public void UpdateChar(char value)
    {
        if (Kind == Kinds.IsChar)
            (Char, ButtonText.Text) = (value, $"{value}");
    }

    protected override void OnCreate()
    {
        UpdateChar(Char);
        ButtonInteract.Does(ActionOn(Object.GetInParents<VirtualKeyBoard>()!));
    }

    private Action ActionOn(VirtualKeyBoard keyboard) =>
        Kind switch
        {
            Kinds.IsChar => () => keyboard.AddCharToInput(Char),
            Kinds.SpaceKey => () => keyboard.AddCharToInput(' '),
            Kinds.BackspaceKey => keyboard.RemoveChar,
            Kinds.MayusKey => keyboard.ToogleMayusMinusAllKeys,
            Kinds.NumbersKey => keyboard.EnableNumeric,
            Kinds.AlphabethKey => keyboard.EnableAlphabetic,
            Kinds.SymbolsKey => keyboard.EnableSymbols,
            _ => keyboard.HideKeyBoard,
        };
}
