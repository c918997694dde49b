/*
 * Opens and closes the settings screen, with settingToggle recording which was done last so that
 * OpenSettingToggle can choose the opposite. The view is shown before its OnOpen runs.
 */
namespace Pellowick.Game;

public sealed partial class GameManager
{
    public bool settingToggle { get; private set; }

    public void OpenSettingToggle() => Toggle(settingToggle, OpenSetting, CloseSetting);

    public void OpenSetting()
    {
        sceneRef.settingView.Object.Show();
        sceneRef.settingView.OnOpen();
        settingToggle = true;
    }

    public void CloseSetting()
    {
        sceneRef.settingView.OnClose();
        settingToggle = false;
    }

    public sealed partial class SceneReference
    {
        public required SettingView settingView { get; init; }
    }
}
