using System.Text.Json;

namespace Pellowick.Framework.VedevUzavazazi;

/// <summary>
/// The framework's store of typed variables, which starts itself on first use. It has a namespace of its own
/// because the game's save goes by the same name.
/// </summary>
public static partial class SaveManager
{
    public delegate void SaveDeserialized();
    public delegate void SaveRestoreBackUp();

    public const string DefinitionsPath = "SaveManager/CollectionsNew";

    private const string ValuesKey = "CollectionN";

    private static SaveController? scritableSaveController;

    static SaveManager() =>
        Statics.OnNewGame(() =>
        {
            scritableSaveController = null;
            OnDeserializeSave = null;
            OnSaveRestoreBackUp = null;
            GlobalVars.Clear();
        });

    /// <summary>Raised after every load of the values.</summary>
    public static event SaveDeserialized? OnDeserializeSave;

    /// <summary>Raised after a backup was taken back.</summary>
    public static event SaveRestoreBackUp? OnSaveRestoreBackUp;

    public static bool Initialized => scritableSaveController is not null;

    public static SaveController SaveScritableFile
    {
        get
        {
            Initialize();
            return scritableSaveController!;
        }
    }

    public static bool CollectionPlayerPrefExist => Services.Preferences.HasKey(ValuesKey);

    /// <summary>The stored text of the values. Writing it reloads nothing.</summary>
    public static string CollectionPlayerPref
    {
        get => Services.Preferences.GetString(ValuesKey, "");
        set => Services.Preferences.SetString(ValuesKey, value);
    }

    public static void Initialize()
    {
        if (!Initialized)
            RestartCollection();
    }

    /// <summary>Reloads the definitions, and then the values.</summary>
    public static void RestartCollection()
    {
        scritableSaveController =
            GetSaveFileDefinition()
            ?? throw new ContentException(DataAsset.FileOf(DefinitionsPath), "is missing");
        Deserialize();
    }

    /// <summary>A fresh copy of the authored definitions, without values.</summary>
    public static SaveController? GetSaveFileDefinition()
    {
        try
        {
            return DataAsset.Load(DefinitionsPath, StoreJson.Default.StoreDefinitions)?.ToController();
        }
        catch (ArgumentException e)
        {
            // A collection without its name or its variables, or two of one name.
            throw new ContentException(DataAsset.FileOf(DefinitionsPath), e.Message, e);
        }
    }

    /// <exception cref="JsonException">The stored text is broken. It is left alone, and reads give the defaults.</exception>
    public static void Deserialize()
    {
        if (scritableSaveController is not { } store)
        {
            RestartCollection();
            return;
        }

        store.ReplaceValues([]);
        if (CollectionPlayerPrefExist)
            store.ReplaceValues(UserVariableBase.ParseList(CollectionPlayerPref));
        else
            Serialize();
        OldSave();
        OnDeserializeSave?.Invoke();
    }

    public static void Serialize()
    {
        CollectionPlayerPref = UserVariableBase.ToJson(SaveScritableFile.UserValuesCollection);
        SaveController.StopSaveTimer();
    }

    public static void SerializeIfDirty()
    {
        if (SaveController.dirty)
            Serialize();
    }

    /// <summary>The text as last written; a change that still waits for its write is not in it.</summary>
    public static string MakeBackup()
    {
        Initialize();
        return CollectionPlayerPref;
    }

    /// <summary>Replaces every value. A text that cannot be read changes nothing and answers false.</summary>
    public static bool RestoreBackup(string json)
    {
        Log.Error("Restore");
        try
        {
            UserVariableBase.ParseList(json);
        }
        catch (JsonException e)
        {
            Log.Error($"The backup cannot be read, so nothing was restored: {e.Message}");
            return false;
        }

        CollectionPlayerPref = json;
        Services.Preferences.Flush();
        Deserialize();
        OnSaveRestoreBackUp?.Invoke();
        return true;
    }
}
