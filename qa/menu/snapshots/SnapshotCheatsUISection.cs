/*
 * Shows the filtered snapshots as rows and runs actions on the ticked ones. Rows report ticks to
 * OnSnapshotSelected, which keeps selectedSnapshots, and ShowButtons derives from that list which
 * buttons are offered. Actions that change the snapshots end in AddAllSnapshots, which empties the
 * selection and builds the rows again. The click handlers rely on ShowButtons for the number of
 * selected records and do not check it themselves.
 */
namespace Pellowick.Qa;

/// <summary>Lists the snapshots, and takes, restores, deletes and compares them.</summary>
public sealed partial class SnapshotCheatsUISection : CheatsUISection
{
    /// <summary>
    /// Holds the records in the order they were ticked, which the comparison depends on. It must
    /// match the ticked rows on screen.
    /// </summary>
    private readonly List<SnapShot> selectedSnapshots = [];

    public required Label totalSnapshots { get; init; }

    public required SnapshotFilters Filters { get; init; }

    public required SceneObject snapshotsContent { get; init; }

    public required Func<SnapshotUIElement> RowTemplate { get; init; }

    /// <summary>The buttons that act on the ticked rows.</summary>
    public required SceneObject ElementButtons { get; init; }

    /// <summary>The buttons that show while no row is ticked.</summary>
    public required SceneObject UploadButtons { get; init; }

    public required Button snapshotNow { get; init; }

    /// <summary>Goes back to the present.</summary>
    public required Button reset { get; init; }

    public required Button Import { get; init; }

    public required Button load { get; init; }

    public required Button delete { get; init; }

    public required Button copyToClipboard { get; init; }

    public required WarningLogic Warning { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        Filters.Changed.Bind(AddAllSnapshots);
        snapshotNow.Does(OnMakeSnapshot);
        reset.Does(OnRestoreOriginalButtonClick);
        Import.Does(OnImport);
        load.Does(OnRestoreButtonClick);
        delete.Does(OnDeleteButtonClick);
        copyToClipboard.Does(OnCopyToClipboardButtonClick);
        upload.Does(OnUploadButtonClick);
        download.Does(OnDownloadButtonClick);
    }

    protected override void OnEnable()
    {
        // The flag and the listener last as long as the section is enabled; OnDisable has to undo
        // both.
        CheatsManager.disableSnapShotsTimer = true;
        CheatsManager.OnSnapshotCreated.AddListener(OnSnapshotCreated);
        AddAllSnapshots();
    }

    protected override void OnDisable()
    {
        CheatsManager.disableSnapShotsTimer = false;
        CheatsManager.OnSnapshotCreated.RemoveListener(OnSnapshotCreated);
    }

    private void OnMakeSnapshot()
    {
        CheatsManager.MakeSnapshot(CheatsManager.SnapShotDB.TypeSH.demand);
        // The listener for a created snapshot refreshes only the count, so the list is rebuilt
        // here.
        AddAllSnapshots();
    }

    /// <summary>Builds the rows anew, all unticked.</summary>
    private void AddAllSnapshots()
    {
        // A transfer's outcome can arrive when the section is not running; the list is then left
        // as it is.
        if (!IsRunning)
            return;
        // The rows behind these ticks are about to be destroyed. Records left here would be acted
        // on without a ticked row to show for it.
        selectedSnapshots.Clear();
        snapshotsContent.DestroyChildren();
        foreach (var record in Filters.Apply(CheatsManager.GetAllSnapShots()))
        {
            var row = RowTemplate.Spawn(snapshotsContent);
            row.Initialize(record);
            // Bound after Initialize, so filling the row does not count as a user's change.
            row.selected.ValueChanged.Bind(isOn => OnSnapshotSelected(record, isOn));
            // The row stores the mark itself; here only the count is refreshed.
            row.important.ValueChanged.Bind(_ => OnSnapshotCreated());
        }
        OnSnapshotCreated();
        ShowButtons();
    }

    private void OnSnapshotSelected(SnapShot record, bool value)
    {
        if (value)
            selectedSnapshots.Add(record);
        else
            selectedSnapshots.Remove(record);
        ShowButtons();
    }

    private void OnSnapshotCreated() =>
        totalSnapshots.Text = $"Snapshots: {CheatsManager.GetSnapshotsCount()}";

    /// <param name="status">True while no row is ticked.</param>
    private void OnElementPress(bool status) =>
        (UploadButtons.Active, ElementButtons.Active) = (status, !status);

    /// <summary>
    /// The status is true with more than one row ticked. Two ticked rows hide both load and upload;
    /// a single row shows load, and upload too if the record is not on the server yet.
    /// </summary>
    private void MultipleSelection(bool status)
    {
        load.Object.Active = !status;
        upload.Object.Active = selectedSnapshots is [{ IsOnServer: false }];
    }

    private void ShowButtons()
    {
        OnElementPress(selectedSnapshots.Count == 0);
        MultipleSelection(selectedSnapshots.Count > 1);
        reset.Object.Active = SnapshotPreferences.Original != "";
        // One ticked row is compared with the current store, two with each other; the comparison
        // takes no more than two.
        copyToClipboard.Object.Active = selectedSnapshots.Count is 1 or 2;
    }

    private void OnImport()
    {
        CheatsManager.AnalizePublicSnapshotsFolder();
        AddAllSnapshots();
    }

    // A refused restore drops a record whose file is gone, hence the refresh.
    private void OnRestoreButtonClick()
    {
        // Without an instance nothing is restored, yet the list is still rebuilt.
        CheatsManager.Instance?.RestoreSnapshot(selectedSnapshots[0]);
        AddAllSnapshots();
    }

    private void OnRestoreOriginalButtonClick()
    {
        CheatsManager.Instance?.RestoreSnapshot(SnapshotPreferences.Original);
        AddAllSnapshots();
    }

    private void OnDeleteButtonClick()
    {
        // The rebuild must wait until the loop ends: it clears this same list, and changing a list
        // inside its own ForEach throws.
        selectedSnapshots.ForEach(CheatsManager.RemoveSnapshot);
        AddAllSnapshots();
    }

    /// <summary>Compares two snapshots, or one with the store as it is now.</summary>
    private void OnCopyToClipboardButtonClick()
    {
        // Ticking A and then B compares from A to B, whatever their age. With only A ticked, the
        // comparison runs from A to the current store.
        var later = selectedSnapshots is [_, var second]
            ? second.GetJSON()
            : CheatsManager.CurrentStoreText();
        // If either side yields no values, the clipboard keeps what it had.
        if (
            SnapshotFiles.ValuesIn(selectedSnapshots[0].GetJSON()) is not { } first
            || SnapshotFiles.ValuesIn(later) is not { } last
        )
        {
            Say("The snapshot is missing or unreadable");
            return;
        }
        Services.Clipboard.Text = QaJson.Write(snapComparison.Between(first, last));
        Say("Copied to clipboard");
    }

    private void Say(string message, string answer = "OK")
    {
        // Closing first lets a new message replace one still open, such as the waiting message of
        // a transfer.
        Warning.CloseWarning();
        Warning.SetTexts(message, answer);
        Warning.ShowWarning();
    }
}
