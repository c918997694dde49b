using System.Globalization;

namespace Pellowick.Platform;

/// <summary>The game cannot start. The message is one line in English that names the problem.</summary>
/// <param name="textId">The id of the line in the texts, with {0}, {1}, ... for the details.</param>
public sealed class StartupException(string textId, Exception? cause, params string[] details)
    : Exception(Line(textId, Languages.English, details), cause)
{
    /// <summary>The same line in another language, for a player to read.</summary>
    public string In(int language) => Line(textId, language, details);

    private static string Line(string textId, int language, string[] details) =>
        string.Format(CultureInfo.InvariantCulture, TextCatalog.Entry(textId).In(language), details);
}
