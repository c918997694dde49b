/*
 * Sends the interface texts out for translation and takes them back from a file of another name,
 * so an export does not overwrite the file that is imported. The export works on uiTexts, which
 * GetUIText must fill first, while both imports scan the scene themselves. UIWrapper keeps the
 * list last exported or read.
 */
namespace Pellowick.Game;

public sealed partial class LocalizationManager
{
    private static readonly ExchangeFile InterfaceExport = new("UILocalisation_2.json");
    private static readonly ExchangeFile InterfaceImport = new("UILocalisation.json");

    public Wrapple UIWrapper { get; private set; } = new();

    public List<UIText> uiTexts { get; private set; } = [];

    public List<UIText> uitextToBeFound { get; private set; } = [];

    public void GetUIText() => uiTexts = [.. SceneManager.All<UIText>()];

    /// <summary>Numbers the texts of <see cref="uiTexts"/>, and writes each untranslated one out once.</summary>
    public void ExportUIText()
    {
        UIWrapper = new Wrapple();
        foreach (var (screen, position, text) in TextsOf(uiTexts))
        {
            // Only texts already listed for export are searched. If two untranslated texts read
            // "Play", at screen 0 position 0 and screen 3 position 1, both get the id UiText_00
            // and just the first is written.
            var earlier = UIWrapper.WithEnglish(text.EN);
            text.ID = earlier?.ID ?? $"UiText_{screen}{position}";
            // An empty SP is what counts as untranslated; the other languages are not looked at.
            if (earlier is null && text.SP.Length == 0)
                UIWrapper.Wrapper.Add(text);
        }
        InterfaceExport.Write(UIWrapper);
        Log.Info(InterfaceExport.Path);
    }

    /// <summary>Translates each loaded text from the entries with exactly its English; the last of them wins.</summary>
    public void ImportUIText()
    {
        // Read throws on a missing or malformed file, before UIWrapper or any text has changed.
        UIWrapper = InterfaceImport.Read();
        foreach (var (screen, _, text) in TextsOf(SceneManager.All<UIText>()))
        {
            foreach (var entry in UIWrapper.Wrapper.Where(entry => entry.EN == text.EN))
            {
                CopyStringT(text, entry);
                Log.Info($"{text.ID}; {screen}");
            }
        }
    }

    /// <summary>Translates each loaded text from the first entry with its English, white space at the ends aside.</summary>
    public void ImportUITextEN()
    {
        UIWrapper = InterfaceImport.Read();
        foreach (var (_, _, text) in TextsOf(SceneManager.All<UIText>()))
        {
            var english = text.EN.Trim();
            // Blank English is left out, since after trimming it would match any blank entry in
            // the file.
            if (
                english.Length > 0
                && UIWrapper.Wrapper.Find(entry => entry.EN.Trim() == english) is { } match
            )
                CopyStringT(text, match);
        }
    }

    /// <summary>
    /// The search heeds case and covers only the screens found by the last GetUIText.
    /// </summary>
    public void FindUITextByEnglishKeyword(string keyword) =>
        uitextToBeFound = uiTexts.FindAll(screen =>
            screen.Texts.Any(entry => entry.text.EN.Contains(keyword))
        );

    private static IEnumerable<(int Screen, int Position, StringT Text)> TextsOf(
        IEnumerable<UIText> screens
    ) => screens.SelectMany((screen, a) => screen.Texts.Select((entry, b) => (a, b, entry.text)));
}
