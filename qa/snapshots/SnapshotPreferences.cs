namespace Pellowick.Qa;

/// <summary>The snapshot store's settings, counters and bookmarks.</summary>
public static class SnapshotPreferences
{
    private const int timeToSnapshotDefault = 0;
    private const int MaxDefault = 100;
    private const string OriginalKey = "SnapShotOriginal";
    private const string RestoredKey = "SnapShotRestores";

    /// <summary>Game seconds between automatic snapshots; 0 for none.</summary>
    public static int TimeToSnapshot
    {
        get => Stored.GetInt("timeToSnapshot", timeToSnapshotDefault);
        set => Stored.SetInt("timeToSnapshot", value);
    }

    public static int MaxSnapShots
    {
        get => Stored.GetInt("MasSnapShots", MaxDefault);
        set => Stored.SetInt("MasSnapShots", value);
    }

    public static int lastSnapshotID
    {
        get => Stored.GetInt("lastSnapshotID");
        set => Stored.SetInt("lastSnapshotID", value);
    }

    public static int lastBranchId
    {
        get => Stored.GetInt("branchId");
        set => Stored.SetInt("branchId", value);
    }

    public static int currentBranchId
    {
        get => Stored.GetInt("currBranchId");
        set => Stored.SetInt("currBranchId", value);
    }

    /// <summary>The file of the "Present" snapshot; empty unless the tester is in the past.</summary>
    public static string Original
    {
        get => Stored.GetString(OriginalKey);
        set => Stored.SetString(OriginalKey, value);
    }

    /// <summary>The file that was restored last; empty unless the tester is in the past.</summary>
    public static string Restored => Stored.GetString(RestoredKey);

    private static IPreferences Stored => Services.Preferences;

    /// <summary>Makes the framework's clock run on from a snapshot's time.</summary>
    internal static void TravelTo(SnapShot target)
    {
        Stored.SetString(NTimeManager.SnapShotTimeKey, target.TimeText);
        Stored.SetString(RestoredKey, target.Filename);
        Stored.SetString(NTimeManager.SnapShotRealTimeKey, ZozizoTime.Now.ToString(ValueText.Culture));
    }

    internal static void ReturnToPresent()
    {
        Stored.DeleteKey(NTimeManager.SnapShotTimeKey);
        Stored.DeleteKey(NTimeManager.SnapShotRealTimeKey);
        Stored.DeleteKey(OriginalKey);
        Stored.DeleteKey(RestoredKey);
    }
}
