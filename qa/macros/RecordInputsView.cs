/*
 * Runs the panel that drives the recorder, offers the recorded macro for upload and fetches macros
 * by id. Button handlers call the recorder, the holder or CheatsManager, and what the panel shows
 * is brought up to date by two routes: Update polls the recorder, and OnReading reports the start
 * and stop of a replay. Both routes set saveReplay, so the one that runs last decides whether the
 * form shows.
 */
namespace Pellowick.Qa;

/// <summary>The macro tool's panel: record, stop, upload and download.</summary>
public sealed class RecordInputsView : Component
{
    /// <summary>
    /// The recorder state that the buttons show now; Update compares it with the recorder to find a
    /// change.
    /// </summary>
    private bool isRecording;

    public required Label timer { get; init; }

    public required Button recButton { get; init; }

    public required Button stopRectButton { get; init; }

    /// <summary>The upload form.</summary>
    public required SceneObject saveReplay { get; init; }

    public required SceneObject menuMacros { get; init; }

    public required SceneObject recUI { get; init; }

    public required SceneObject topMenu { get; init; }

    public required TextField userName { get; init; }

    public required TextField descriptionFile { get; init; }

    public required TextField macroId { get; init; }

    public required Button uploadMacroButton { get; init; }

    public required Button cancelMacroButton { get; init; }

    public required Button downloadMacroButton { get; init; }

    private static WriteReplayInputs Recorder => WriteReplayInputs.Current;

    private static SaveReplayInputs Holder => SaveReplayInputs.Current;

    protected override void OnCreate()
    {
        recButton.Does(Recorder.StartRecording);
        stopRectButton.Does(Recorder.StopRecording);
        uploadMacroButton.Does(SendAndUploadMacro);
        downloadMacroButton.Does(DownloadMacro);
        cancelMacroButton.Does(CancelMacro);
    }

    protected override void OnEnable()
    {
        ReadReplayInputs.OnReading += HandleUI;
        // A replay may have started or ended while the panel was disabled and unsubscribed, so its
        // state is read here as well. HandleUI goes last because it needs the isRecording that
        // ChangeButton sets, and it hides the upload form again when no macro is held.
        ChangeButton();
        HandleUI(ReadReplayInputs.Current.IsReading);
    }

    protected override void OnDisable() => ReadReplayInputs.OnReading -= HandleUI;

    // Cheats start and stop the recorder too, so the panel follows the recorder and not its own buttons.
    protected override void Update()
    {
        timer.Text = Recorder.GetActualTimer();
        if (isRecording != Recorder.IsBusy)
            ChangeButton();
    }

    private static void GetIdOnUpload(int id) =>
        Services.Dialogs.Show("Server Message", $"The Uploaded Macro ID is: {id}", new DialogButton("Ok"));

    private void ChangeButton()
    {
        isRecording = stopRectButton.Object.Active = Recorder.IsBusy;
        recButton.Object.Active = menuMacros.Active = saveReplay.Active = !isRecording;
    }

    private void HandleUI(bool isReading)
    {
        recUI.Active = topMenu.Active = !isReading;
        saveReplay.Active = !isReading && !isRecording && !Holder.IsReplayMacroEmpty();
    }

    private void SendAndUploadMacro()
    {
        if (Holder.GetCurrentMacro() is { } macro)
            CheatsManager.UploadMacro(
                userName.Text,
                descriptionFile.Text,
                macro,
                Holder.dateTimeNow,
                GetIdOnUpload
            );
    }

    private void DownloadMacro()
    {
        // Text that is no integer sends no request.
        if (Typed.Integer(macroId.Text) is { } id)
            CheatsManager.DownloadMacro(id, GetMacro);
    }

    private void GetMacro(CheatsManager.Macro macro)
    {
        Object.Hide();
        ReplaySystemCheats.GetMacro(macro);
    }

    private void CancelMacro() => saveReplay.Hide();
}
