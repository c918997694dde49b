using static Pellowick.Game.TutorialTargets;

namespace Pellowick.Game;

// Fishing and bug catching. Each is announced by a pop-up, pointed at, and then explains itself.
public sealed partial class TutorialManager
{
    public void ZoomOntoFishingButton()
    {
        Menu.fishingObj.Show();
        PointAtSideButton(Menu.fishingObj, Hub.OpenFishGame);
    }

    public void ZoomOntoBugButton() => PointAtSideButton(Menu.bugGlassObj, Views.bugMode.OnOpenPhotoMode);

    /// <summary>Points at the first water on the fishing map.</summary>
    public void FishingTutorial()
    {
        IsUnderWay = true;
        Hub.CloseUpgrade();
        Menu.shopObj.Show();
        Views.fishButtonTracker.Object.Show();
        // Or a quick tap on the water would begin a run under the highlight, whose own tap then pays for another.
        BlockInput();
        After(
            SecondsBeforeStep,
            () =>
            {
                MoveTutorialFocusWorldUI(UIComponent.Target(UI.FirstWater));
                Arm(worldNextButton, Finish + (Action)(() => UIComponent.Raise(UIEvent.FishFirstWater)));
            }
        );
    }

    private void IntroduceFishing() => Announce(Views.fishIntroPopUP);

    private void IntroduceBugs()
    {
        // With no bug about there is no button to point at. The next location asks again.
        if (Menu.bugGlassObj.Active)
            Announce(Views.bugIntroPopUp);
    }

    private void Announce(SceneObject popUp) =>
        Begin(() =>
        {
            Hub.SetUIOpen();
            popUp.Show();
        });

    /// <summary>The modal flag stays set from the pop-up until the view that the button opens takes it over.</summary>
    private void PointAtSideButton(SceneObject button, Action open)
    {
        UnfoldSideMenu();
        RevealAndPointAt(button, open + Finish);
    }
}
