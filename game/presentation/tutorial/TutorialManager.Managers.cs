namespace Pellowick.Game;

public sealed partial class TutorialManager
{
    public void ManagerTutorial1()
    {
        BlockInput();
        // The manager's offer comes and goes, and may have gone during the dialogue.
        Menu.managerObj.Show();
        MoveTutorialFocusCanvasUI(Menu.managerObj);
        Arm(uiNextButton, Hub.OpenManager + (Action)Finish);
    }

    private void ManagerTutorial()
    {
        Chapters.managerTut = true;
        Say(TutorialDialogue.Managers);
        UnfoldSideMenu();
        Menu.shopObj.Active = Menu.managerObj.Active = true;
        Save();
    }
}
