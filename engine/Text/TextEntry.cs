namespace Pellowick.Engine;

/// <summary>One text of the catalogue, in every language that has it.</summary>
public sealed class TextEntry
{
    private readonly string[] texts = [.. Languages.Codes.Select(_ => "")];

    internal TextEntry(string id, string feature) => (Id, Feature) = (id, feature);

    public string Id { get; }

    /// <summary>The name of the English file that defines the text, such as "shop.json".</summary>
    public string Feature { get; }

    /// <summary>The text in one language; empty while it is untranslated.</summary>
    public string this[int language]
    {
        get => Languages.IsKnown(language) ? texts[language] : "";
        internal set => texts[language] = value;
    }

    /// <summary>The text in the current language, or else in English.</summary>
    public string Current => In(Languages.Current);

    /// <summary>The text in one language, or else in English.</summary>
    public string In(int language) => this[language] is { Length: > 0 } text ? text : this[Languages.English];

    /// <summary>The content file that holds, or would hold, the text in one language.</summary>
    public string FileIn(int language) => $"{TextCatalog.FolderOf(language)}/{Feature}";
}
