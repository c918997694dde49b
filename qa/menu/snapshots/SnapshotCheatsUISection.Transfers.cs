/*
 * Uploads a ticked snapshot to the server and downloads one by its ID. A handler first calls
 * Begin, which clears the shared transfer listeners and shows a waiting message, then adds
 * listeners for its outcomes, and starts the transfer last so that no outcome is missed. Finish
 * clears the listeners again, shows the result and rebuilds the list.
 */
namespace Pellowick.Qa;

// A transfer holds the section under a message without buttons until its outcome replaces that.
public sealed partial class SnapshotCheatsUISection
{
    public required Button upload { get; init; }

    public required TextField idToDownload { get; init; }

    public required Button download { get; init; }

    private void OnDownloadButtonClick()
    {
        if (Typed.Integer(idToDownload.Text) is not { } id)
            return;
        // A snapshot already known under this server ID is not fetched again. Without a database
        // the check is skipped.
        if (CheatsManager.SHDB?.ExistServerSnapshot(id) is { } known)
        {
            Say($"The snapshot {id} already exist with the name {known.Name}", "Ok");
            return;
        }
        Begin("Downloading...");
        CheatsManager.OnDownloadSetSuccess.AddListener(() =>
            Finish("The snapshot was downloaded successfully")
        );
        CheatsManager.OnDownloadSetFail.AddListener(() => Finish("Failed to download snapshot"));
        CheatsManager.DownloadSnapshot(idToDownload.Text);
    }

    private void OnUploadButtonClick()
    {
        // ShowButtons offers the upload only with exactly one row ticked, so index 0 exists. The
        // local keeps the record for the listener even if the selection changes meanwhile.
        var record = selectedSnapshots[0];
        Begin("Uploading...");
        CheatsManager.OnUploadSetSuccess.AddListener(id => OnUploadSuccess(id, record));
        CheatsManager.OnUploadSetFail.AddListener(() => Finish("Failed to upload snapshot"));
        CheatsManager.OnUpdateSetSuccess.AddListener(() => Finish("The snapshot was updated successfully"));
        CheatsManager.OnUpdateSetFail.AddListener(() => Finish("Failed to update snapshot"));
        CheatsManager.UploadSnapshot(record);
    }

    private void OnUploadSuccess(int index, SnapShot snapShot)
    {
        (snapShot.IDServer, snapShot.Important) = (index, true);
        CheatsManager.SaveDB();
        Finish($"The snapshot was uploaded successfully\nSnapshot server ID: {index}");
    }

    private void Begin(string message)
    {
        // The listeners are shared through CheatsManager, so any left from an earlier transfer
        // would also answer this one.
        CheatsManager.ClearTransferListeners();
        Say(message, answer: "");
    }

    private void Finish(string outcome)
    {
        CheatsManager.ClearTransferListeners();
        Say(outcome);
        AddAllSnapshots();
    }
}
