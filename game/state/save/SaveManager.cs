namespace Pellowick.Game;

/// <summary>Holds the one live save record. Callers change it, directly or through the operations here, and then save.</summary>
public static partial class SaveManager
{
    public const string PreferenceKey = "save";

    /// <summary>Opens the log line of each save, which goes on with the record's stamp.</summary>
    public const string SavedLine = "Saved as of ";

    /// <summary>How many scopes of <see cref="Together"/> are open.</summary>
    private static int openScopes;

    /// <summary>A save was asked for inside a scope; true when it stamps the time as well.</summary>
    private static bool? heldSave;

    static SaveManager() =>
        Statics.OnNewGame(() =>
            (data, lastSeen, LastRunOA, hasLoaded, openScopes, heldSave) = (
                new Data(),
                default,
                0,
                false,
                0,
                null
            )
        );

    /// <summary>Loading replaces it whole, so keep no part of it across a scene change.</summary>
    public static Data data { get; set; } = new();

    /// <summary>
    /// The stored record's last save, as the game's first load found it, or the first load after another game's
    /// record replaced it: the last moment that the game before this one is known to have run. 0 for a new record,
    /// for a date that no clock can show, and after a later load, which this game's own stamps lead up to.
    /// </summary>
    public static double LastRunOA { get; private set; }

    private static bool hasLoaded;

    /// <summary>Reads the stored record, dropping unsaved changes; without one, starts a new save.</summary>
    /// <param name="read">Answers null for a text that is no save. Any well-formed one will do unless it is given.</param>
    public static void LoadGame(Func<string, Data?>? read = null)
    {
        var isFirst = !hasLoaded;
        hasLoaded = true;
        if (Services.Preferences.ReadOrRecover(PreferenceKey, read ?? SaveJson.Read) is not { } stored)
        {
            NewSave();
            return;
        }
        Log.Info("Load existing save");
        data = stored;
        KeepFairDebtApart();
        LastRunOA = isFirst ? Plausible(data.lastOnlineOA) : 0;
        WatchClockSinceLoad();
    }

    public static void NewSave()
    {
        Log.Info("Created new save");
        LastRunOA = 0;
        lastSeen = Clock.Now;
        var now = lastSeen.ToOADate();
        data = new Data
        {
            createdOA = now,
            lastOnlineOA = now,
            carrot = new Carrot(1, 0),
            levelAttribute = [new(0, unlocked: true)],
        };
        CheckLanguage();
    }

    /// <summary>Stores the whole record, but not before the intro has been seen: who leaves during it starts afresh.</summary>
    public static void SaveGame(bool saveLastOnline)
    {
        if (!data.tutorialData.introCuts)
            return;
        if (openScopes > 0)
        {
            heldSave = heldSave is true || saveLastOnline;
            return;
        }
        if (saveLastOnline)
            data.lastOnlineOA = GetDateTimeNow();
        Store();
    }

    /// <summary>
    /// Holds back the saves asked for until the scope ends, and then stores the record once if any was asked
    /// for. The store writes its file on a timer of its own, so a change made in steps, such as a grant and its
    /// price, is stored whole only when it is stored in one write. Scopes may nest; the outermost one writes.
    /// </summary>
    public static OneWrite Together()
    {
        openScopes++;
        return new OneWrite();
    }

    /// <summary>
    /// Makes another game's record the live and the stored one. Its last save is as much the last moment that its
    /// game ran as a first load's is, so the next load looks to it as the first load does.
    /// </summary>
    public static void Replace(Data record)
    {
        data = record;
        hasLoaded = false;
        Store();
    }

    /// <summary>Takes the text language from the device.</summary>
    public static void CheckLanguage()
    {
        var system = Services.Device.Language;
        StringT.language = data.settingData.language = LanguageFor(system);
        Log.Info(
            $"CheckLanguage, System: {system}, Setting: {data.settingData.language}, StringT: {StringT.language}"
        );
    }

    /// <summary>Deletes every preference, not only the save. The live record stays as it is.</summary>
    public static void DeletePlayerPref() => Services.Preferences.DeleteAll();

    /// <summary>The local time as the save stores it: an OLE Automation date, in which 0 means never.</summary>
    public static double GetDateTimeNow(int additionalHours = 0) =>
        Clock.Now.AddHours(additionalHours).ToOADate();

    private static void Store()
    {
        if (!Services.Preferences.HasKey(PreferenceKey))
            Log.Info("Save to new data");
        Services.Preferences.SetString(PreferenceKey, SaveJson.Write(data));
        Log.Info($"{SavedLine}{data.lastOnlineOA}");
    }

    /// <summary>Older records kept the fair's offline earnings in the restaurants' place.</summary>
    private static void KeepFairDebtApart()
    {
        if (data.offlineRewardOwed is not { atEvent: true } fair)
            return;
        data.eventOfflineRewardOwed ??= fair;
        data.offlineRewardOwed = null;
    }

    private static void EndScope()
    {
        if (openScopes == 0 || --openScopes > 0 || heldSave is not { } stamp)
            return;
        heldSave = null;
        SaveGame(stamp);
    }

    /// <summary>The scope of <see cref="Together"/>: its end writes what was held back.</summary>
    public readonly struct OneWrite : IDisposable
    {
        public void Dispose() => EndScope();
    }

    private static void SaveIf(bool changed)
    {
        if (changed)
            SaveGame(true);
    }

    /// <summary>
    /// The text language for the device's. Every language the texts come in is taken, Malay included: a player
    /// whose device speaks it would otherwise start in English although the game speaks theirs. Chinese that names
    /// neither script nor a region that implies one stays English, as does any other language.
    /// </summary>
    public static StringT.Language LanguageFor(DeviceLanguage system) =>
        system switch
        {
            DeviceLanguage.Spanish => StringT.Language.SP,
            DeviceLanguage.French => StringT.Language.FR,
            DeviceLanguage.Portuguese => StringT.Language.ptBR,
            DeviceLanguage.Russian => StringT.Language.RU,
            DeviceLanguage.ChineseSimplified => StringT.Language.CNSimplified,
            DeviceLanguage.ChineseTraditional => StringT.Language.CNTaiwan,
            DeviceLanguage.Japanese => StringT.Language.JPN,
            DeviceLanguage.German => StringT.Language.GER,
            DeviceLanguage.Italian => StringT.Language.ITA,
            DeviceLanguage.Korean => StringT.Language.KOR,
            DeviceLanguage.Vietnamese => StringT.Language.VIET,
            DeviceLanguage.Malay => StringT.Language.MY,
            DeviceLanguage.Thai => StringT.Language.THAI,
            _ => StringT.Language.EN,
        };
}
