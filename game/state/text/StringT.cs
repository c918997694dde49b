using System.Globalization;
using System.Text.Json.Serialization;

namespace Pellowick.Game;

/// <summary>One text in all of the game's languages. Its JSON form is that of the translators' exchange files.</summary>
public sealed class StringT
{
    /// <summary>Stored as its number, which is also its position in <see cref="Languages.Codes"/>.</summary>
    public enum Language
    {
        EN,
        SP,
        FR,
        ptBR,
        RU,
        CNSimplified,
        CNTaiwan,
        JPN,
        GER,
        ITA,
        KOR,
        VIET,
        MY,
        THAI,
    }

    private readonly string[] texts = new string[Languages.Codes.Count];

    public StringT() => Array.Fill(texts, "");

    public StringT(string english)
        : this() => EN = english;

    /// <summary>The language that every text is read in.</summary>
    public static Language language
    {
        get => (Language)Languages.Current;
        set => Languages.Current = (int)value;
    }

    public bool showMore { get; set; }

    /// <summary>The key by which exchange files match the text. Exports renumber it.</summary>
    public string ID { get; set; } = "";

    public string EN
    {
        get => this[Language.EN];
        set => this[Language.EN] = value;
    }

    public string SP
    {
        get => this[Language.SP];
        set => this[Language.SP] = value;
    }

    public string FR
    {
        get => this[Language.FR];
        set => this[Language.FR] = value;
    }

    public string ptBR
    {
        get => this[Language.ptBR];
        set => this[Language.ptBR] = value;
    }

    public string RU
    {
        get => this[Language.RU];
        set => this[Language.RU] = value;
    }

    public string CNSimplified
    {
        get => this[Language.CNSimplified];
        set => this[Language.CNSimplified] = value;
    }

    public string CNTaiwan
    {
        get => this[Language.CNTaiwan];
        set => this[Language.CNTaiwan] = value;
    }

    public string JPN
    {
        get => this[Language.JPN];
        set => this[Language.JPN] = value;
    }

    public string GER
    {
        get => this[Language.GER];
        set => this[Language.GER] = value;
    }

    public string ITA
    {
        get => this[Language.ITA];
        set => this[Language.ITA] = value;
    }

    public string KOR
    {
        get => this[Language.KOR];
        set => this[Language.KOR] = value;
    }

    public string VIET
    {
        get => this[Language.VIET];
        set => this[Language.VIET] = value;
    }

    public string MY
    {
        get => this[Language.MY];
        set => this[Language.MY] = value;
    }

    public string THAI
    {
        get => this[Language.THAI];
        set => this[Language.THAI] = value;
    }

    /// <summary>Where in content/text the text came from; null for one made in code or read from an exchange file.</summary>
    [JsonIgnore]
    public TextEntry? Source { get; private init; }

    /// <summary>The text in one language; empty while it is untranslated.</summary>
    public string this[Language inLanguage]
    {
        get => Languages.IsKnown((int)inLanguage) ? texts[(int)inLanguage] : "";
        set => texts[(int)inLanguage] = value ?? "";
    }

    /// <summary>The text of content/text with this id. Each call gives its own copy, which is free to be changed.</summary>
    public static StringT Of(string id)
    {
        var text = new StringT { ID = id, Source = TextCatalog.Entry(id) };
        for (var i = 0; i < text.texts.Length; i++)
            text.texts[i] = text.Source[i];
        return text;
    }

    public static implicit operator string(StringT text) => text.Get();

    /// <summary>The text in the current language, or else in English.</summary>
    public string Get() => In(language);

    /// <summary>English stands in for a missing translation.</summary>
    public string In(Language wanted) => this[wanted] is { Length: > 0 } text ? text : EN;

    /// <summary>The text with its {0}, {1}, ... filled in the invariant culture.</summary>
    public string Format(params ReadOnlySpan<object?> args) =>
        string.Format(CultureInfo.InvariantCulture, Get(), args);

    public override string ToString() => Get();
}
