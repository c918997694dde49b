namespace Pellowick.Game;

/// <summary>The short way to give a label a localized text.</summary>
public static class LocalizedLabels
{
    /// <summary>
    /// Shows the text, with its {0}, {1}, ... filled, in the language's font. The label follows every change of
    /// language from then on, until it is given another text by this call or by <see cref="Label.Text"/>.
    /// </summary>
    public static Label Localize(this Label label, StringT text, params object?[] arguments)
    {
        var binding = label.Object.Get<UIText>() ?? label.Object.Add(new UIText { Texts = [] });
        binding.Texts =
        [
            .. binding.Texts.Where(entry => entry.TextBox != label),
            new()
            {
                TextBox = label,
                text = text,
                Arguments = arguments,
                Yields = true,
            },
        ];
        binding.Refresh();
        return label;
    }
}
