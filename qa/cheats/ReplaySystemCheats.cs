/*
 * Passes commands on to the input recorder and the replay reader, and does nothing where their
 * instance is absent. Text to replay arrives either directly in ExecuteMacro or by download, in
 * which case GetMacro is the callback that announces the macro and hands its text to ExecuteMacro.
 */
namespace Pellowick.Qa;

/// <summary>The macro tool's cheats, which work while its panel is hidden.</summary>
[CheatClass(
    "EF1E027B-DC41-47D2-9BFA-88DC03D79D99",
    "Contains the cheats for any Vedevuzavazazi based game / CRUD Replay System"
)]
public sealed class ReplaySystemCheats : CheatDefinition
{
    [CheatMethod("6DFD97FE-C2CF-4DFB-9D6D-D72707B4BE42", "ExecuteMacro: Execute macro from Text File", true)]
    public static void ExecuteMacro(string? macro) =>
        ReadReplayInputs.instance?.StartReadingFile(macro ?? "");

    [CheatMethod(
        "CBD7ADBA-6FBA-435E-ABA7-11B40752F233",
        "DownloadAndExecuteMacro: Execute macro from Text File",
        true
    )]
    public static void DownloadAndExecuteMacro(int idMacro) => CheatsManager.DownloadMacro(idMacro, GetMacro);

    [CheatMethod(
        "00D14622-AEF0-4316-97C3-564EC40B1314",
        "StartRecordingInputs: Start Record and Write inputs to Text File",
        true
    )]
    public static void StartRecordingInputs() => WriteReplayInputs.instance?.StartRecording();

    /// <summary>Ends a recording and a replay alike. The upload needs a name, so it is left to the panel.</summary>
    [CheatMethod(
        "D11F0346-152B-4C7E-9C9F-AA34A68C7BB5",
        "StopRecordingAndUpload: Stop Recording inputs and Upload to server",
        true
    )]
    public static void StopRecordingAndUpload()
    {
        // The two checks are independent, so a recording and a replay that run together are both
        // ended by one call.
        if (WriteReplayInputs.instance is { IsBusy: true } recorder)
            recorder.StopRecording();
        if (ReadReplayInputs.instance is { IsReading: true } player)
            player.StopReadingFile();
    }

    /// <summary>
    /// Unlike StopRecordingAndUpload, this leaves a running replay alone and does not look at
    /// IsBusy first.
    /// </summary>
    [CheatMethod("CEFBB076-D615-4917-B9EC-137FA313D6AA", "CancelRecording: Cancel Recording", true)]
    public static void CancelRecording() => WriteReplayInputs.instance?.StopRecording();

    /// <summary>
    /// Public but without a CheatMethod attribute: it is handed to DownloadMacro as the callback
    /// for a fetched macro.
    /// </summary>
    public static void GetMacro(CheatsManager.Macro macro)
    {
        Services.Dialogs.Toast($"The Macro {macro.idMacro} is Playing...", isLong: true);
        ExecuteMacro(macro.macro);
    }
}
