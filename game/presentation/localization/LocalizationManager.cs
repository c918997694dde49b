namespace Pellowick.Game;

/// <summary>Commands for translators and designers, run on a loaded scene. The game itself never calls them.</summary>
public sealed partial class LocalizationManager : Published<LocalizationManager>
{
    /// <summary>The step of every import: takes over the translations, and keeps the English text and the id.</summary>
    public static void CopyStringT(StringT target, StringT? source)
    {
        if (source is null)
        {
            Log.Info($"no string found:{target.ID}");
            return;
        }
        foreach (var language in Enum.GetValues<StringT.Language>().Except([StringT.Language.EN]))
            target[language] = source[language];
    }

    public void ShowPath() => Log.Info(Services.DataFolder);

    public void SetEnglish() => PlayerLanguage.Choose(StringT.Language.EN);

    public void SetChinese() => PlayerLanguage.Choose(StringT.Language.CNSimplified);

    public void SetChineseTaiwan() => PlayerLanguage.Choose(StringT.Language.CNTaiwan);

    /// <summary>Takes the device's language.</summary>
    public void CheckLanguage()
    {
        SaveManager.CheckLanguage();
        SaveManager.SaveGame(true);
    }

    protected override void OnCreate() => PublishOverOthers();

    /// <summary>What an <see cref="ExchangeFile"/> holds.</summary>
    public sealed class Wrapple
    {
        public List<StringT> Wrapper { get; init; } = [];

        /// <summary>The first entry with exactly this English text.</summary>
        public StringT? WithEnglish(string english) => Wrapper.Find(entry => entry.EN == english);
    }
}
