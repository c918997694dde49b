/*
 * Sends a snapshot to the service or brings one back, each with one ServiceCall whose callback
 * reads the reply. UploadSnapshot leads to OnUploadSuccess, which tells a new entry from an
 * update; DownloadSnapshot leads to OnDownloadSuccess, which stores the text in the same database
 * as an import. The signals are static, so listeners stay attached until they are removed, as
 * ClearTransferListeners does for all of them.
 */
namespace Pellowick.Qa;

// Snapshots on their way to and from the service. Every transfer ends in one of the signals.
public sealed partial class CheatsManager
{
    /// <summary>Carries the id that the service gave the snapshot.</summary>
    public static Signal<int> OnUploadSetSuccess { get; } = new();

    public static Signal OnUploadSetFail { get; } = new();

    public static Signal OnUpdateSetSuccess { get; } = new();

    public static Signal OnUpdateSetFail { get; } = new();

    public static Signal OnDownloadSetSuccess { get; } = new();

    public static Signal OnDownloadSetFail { get; } = new();

    public static void ClearTransferListeners()
    {
        // This one is a Signal<int>, so it stands apart from the array of plain signals.
        OnUploadSetSuccess.ClearListeners();
        foreach (
            var signal in new[]
            {
                OnUploadSetFail,
                OnUpdateSetSuccess,
                OnUpdateSetFail,
                OnDownloadSetSuccess,
                OnDownloadSetFail,
            }
        )
            signal.ClearListeners();
    }

    public static void UploadSnapshot(SnapShot snapShot)
    {
        // Refused without a request: a snapshot that already has a server id, or one whose file is
        // missing.
        if (snapShot.IsOnServer || snapShot.GetJSON() is not { } json)
        {
            OnUploadSetFail.Invoke();
            return;
        }
        // The service has always been sent the version twice.
        var form = new FieldForm
        {
            { "json", json },
            { "name", snapShot.Name },
            { "description", snapShot.Description },
            { "deviceUniqueIdentifier", AppFacts.DeviceId },
            { "version", AppFacts.Version },
            { "bundleName", AppFacts.BundleName },
            { "version", AppFacts.Version },
            { "creationTime", snapShot.TimeText },
        };
        ServiceCall.Post(Domain, "/game/snapshots", form, OnUploadSuccess);
    }

    public static void DownloadSnapshot(string idSnapshotServer)
    {
        Log.Info(idSnapshotServer);
        if (Typed.Integer(idSnapshotServer) is not { } id)
            return;
        ServiceCall.Get(
            Domain,
            $"/game/snapshots/{ValueText.Of(id)}",
            new()
            {
                ["bundleName"] = AppFacts.BundleName,
                ["version"] = AppFacts.Version,
                ["dui"] = AppFacts.DeviceId,
            },
            OnDownloadSuccess
        );
    }

    private static void OnUploadSuccess(FinishedRequest request)
    {
        var reply = ReplyTo(request);
        // A reply that holds "Update", matched by case, goes to the update signals. Without it,
        // success 1 with insertId 42 raises OnUploadSetSuccess with 42, and another success value
        // raises OnUploadSetFail. The id is only passed on here, not written to the record.
        if (request.Text.Contains("Update", StringComparison.Ordinal))
            (reply.success == 1 ? OnUpdateSetSuccess : OnUpdateSetFail).Invoke();
        else if (reply.success == 1)
            OnUploadSetSuccess.Invoke(reply.insertId);
        else
            OnUploadSetFail.Invoke();
    }

    private static void OnDownloadSuccess(FinishedRequest request)
    {
        // The reply must report success, its json must parse as a store's list and its date must
        // be readable before anything is kept. Otherwise the index could gain a record that
        // RestoreSnapshot would refuse.
        if (
            QaJson.Read<SnapshotData>(request.Text) is not { success: 1, bundle: { json: { } json } bundle }
            || SnapshotFiles.ValuesIn(json) is null
            || Typed.Date(bundle.creationTime) is not { } time
        )
        {
            Log.Error($"No readable snapshot came: {request.Error ?? request.Text}");
            TriggerResultNotification("Failed to download snapshot");
            OnDownloadSetFail.Invoke();
            return;
        }
        ReciveSnapshot(json, RecordOf(bundle, time));
        // The button applies the text directly, so unlike RestoreSnapshot it makes no "Present"
        // and starts no branch.
        Services.Dialogs.Show(
            "Snapshot download",
            $"Snapshot {bundle.idSnapshot} downloaded successfully",
            new DialogButton("Ok"),
            new DialogButton("Apply snapshot", () => ApplySnap(json))
        );
        OnDownloadSetSuccess.Invoke();
    }

    private static void ReciveSnapshot(string json, SnapShot snapShotDefinition) =>
        DatabaseOrHint()?.AddExternalSnapshot(json, snapShotDefinition);

    /// <summary>
    /// The file name comes from the service's time, so a second download of the same snapshot wants
    /// the same name and is stored with "-2" added. Texts missing from the reply become empty.
    /// </summary>
    private static SnapShot RecordOf(Snapshot bundle, DateTime time) =>
        new()
        {
            IDServer = bundle.idSnapshot,
            Timestamp = time,
            Filename = SnapShot.FilenameFor(time),
            Type = SnapShotDB.TypeSH.online,
            Author = bundle.device?.description ?? "",
            Name = bundle.name ?? "",
            Description = bundle.description ?? "",
            Important = true,
            Version = bundle.version ?? "",
            OS = bundle.device?.OS ?? "",
        };
}
