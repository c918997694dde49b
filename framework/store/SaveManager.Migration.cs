namespace Pellowick.Framework.VedevUzavazazi;

public static partial class SaveManager
{
    private const string OldDefinitionsPath = "SaveManager/Collections";
    private const string OldValuesKey = "Collection";
    private const string OldBackupKey = "OldCollection";

    /// <summary>The values in the previous format, until they are moved.</summary>
    public static string OldSavePlayerPref
    {
        get => Services.Preferences.GetString(OldValuesKey, "");
        set => Services.Preferences.SetString(OldValuesKey, value);
    }

    /// <summary>The values in the previous format, once they are moved.</summary>
    public static string OldSaveBackup
    {
        get => Services.Preferences.GetString(OldBackupKey, "");
        set => Services.Preferences.SetString(OldBackupKey, value);
    }

    public static bool CheckCollection() => Services.Preferences.HasKey(OldValuesKey);

    /// <summary>Moves values of the previous format into the store, once.</summary>
    public static void OldSave()
    {
        Initialize();
        if (!CheckCollection())
            return;

        Log.Info("Exist");
        var definitions = DataAsset.Load(OldDefinitionsPath, StoreJson.Default.OldSave);
        Log.Info($"Scriptble: {definitions}");
        if (definitions is null)
            return;

        OldSaveParser.OnParse(OldSavePlayerPref, definitions);
        // Write now: waiting for the timer would lose the values if the game ended first.
        Serialize();

        Log.Info("Reading");
        OldSaveBackup = OldSavePlayerPref;
        Log.Info($"Set : {OldSaveBackup}");
        Services.Preferences.DeleteKey(OldValuesKey);
        Log.Info("Delete");
        Services.Preferences.Flush();
    }

    /// <summary>Puts the previous text back, so that the next load moves it again.</summary>
    public static void RestoreOldSave()
    {
        Initialize();
        // Without a backup this would blank values that still wait to be moved.
        if (!Services.Preferences.HasKey(OldBackupKey))
            return;

        OldSavePlayerPref = OldSaveBackup;
        Services.Preferences.DeleteKey(OldBackupKey);
        Services.Preferences.Flush();
    }
}
