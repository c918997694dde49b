namespace Pellowick.Game;

public sealed partial class SettingView
{
    /// <summary>The panel that shows the code.</summary>
    public required SceneObject saveGroup { get; init; }
    public required Label saveText { get; init; }
    public required Label saveToDownloadsText { get; init; }

    /// <summary>The panel that takes a code.</summary>
    public required SceneObject loadGroup { get; init; }
    public required TextField loadText { get; init; }
    public required SceneObject confirmationGroup { get; init; }

    /// <summary>Says on the confirmation that the code was refused; empty until it is.</summary>
    public required Label unreadableCodeText { get; init; }

    /// <summary>The code of the latest export; empty when that made none.</summary>
    public string encrypedDataForTransport { get; private set; } = "";

    public void OpenPromptSave()
    {
        if (saveGroup.Active)
            return;
        saveGroup.Show();
        encrypedDataForTransport = TransferCode.Encrypt(
            Services.Preferences.GetString(SaveManager.PreferenceKey)
        );
        saveText.Text = encrypedDataForTransport;
        saveToDownloadsText.Text = "";
    }

    public void CopyToClipboard()
    {
        if (string.IsNullOrWhiteSpace(encrypedDataForTransport))
        {
            Log.Info("There is no data prepared for transport");
            return;
        }
        Services.Clipboard.Text = encrypedDataForTransport;
        saveToDownloadsText.Localize(StringT.Of("settings.copied"));
        Log.Info("<color=green>Copied to clipboard</color>");
    }

    public void ClosePromptSave() => saveGroup.Hide();

    public void OpenPromptLoad()
    {
        if (loadGroup.Active)
            return;
        loadText.Text = "";
        loadGroup.Show();
    }

    public void ClosePromptLoad() => loadGroup.Hide();

    public void OpenPromptConfirmLoadSave()
    {
        if (confirmationGroup.Active)
            return;
        (confirmationGroup.Active, loadGroup.Active) = (true, false);
        unreadableCodeText.Text = "";
    }

    public void ClosePromptConfirmLoadSave()
    {
        if (confirmationGroup.Active)
            (confirmationGroup.Active, loadGroup.Active) = (false, true);
    }

    /// <summary>Replaces the save with the one in the pasted code and restarts, or else changes nothing and says so.</summary>
    public void ConfirmLoadSave()
    {
        var json = TransferCode.Decrypt(loadText.Text);
        if (SaveJson.Read(json) is not { } record)
        {
            RefuseCode();
            return;
        }
        if (SaveInspection.ProblemOf(record) is { } problem)
        {
            Log.Info(problem);
            RefuseCode();
            return;
        }
        Log.Info($"Decrypted: {json}");
        // The restart takes a few frames, in which the old restaurant must not earn into the new record.
        SceneController.instance?.Object.Scene?.Root.Hide();
        GameManager.Current.isPaused = true;
        SaveManager.Replace(record);
        SceneManager.LoadOnly(SplashScreenController.SceneName);
    }

    // Refusing in silence would look to the player as if the game had frozen, so the refusal is said on screen.
    private void RefuseCode() => unreadableCodeText.Localize(StringT.Of("settings.replace.unreadable"));
}
