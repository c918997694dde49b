using static Pellowick.Game.TutorialTargets;

namespace Pellowick.Game;

// The way to the tea room, and the first drink that is brewed and served there.
public sealed partial class TutorialManager
{
    public void HomeTutorial01() => RevealAndPointAt(Bar.homeTab, Hub.OpenPelloHomeToggle);

    /// <summary>Stocks the larder at once, so that the save of the first visit never lacks the lesson's ingredients.</summary>
    public void HomeTutorial02()
    {
        IsUnderWay = true;
        BlockInput();
        foreach (var ingredient in BrewingGameManager.LessonIngredients)
            SaveManager.AddIngredient(ingredient, 1);
        After(SecondsBeforeStep, () => Say(TutorialDialogue.Ingredients));
    }

    public void HomeTutorial03()
    {
        Menu.dropDownArrowObj.Active = Menu.leftGroupObject.Active = false;
        PointInTheWorld(
            TeaRoom.Pot,
            () =>
            {
                HomeController.Current.brewGameManager.OpenPot();
                Finish();
                UnfoldSideMenu();
            }
        );
    }

    public void DidntPutInIngredient() => Say(TutorialDialogue.BrewingHint);

    public void ServeTeaTutorial01() => BeginWith(TutorialDialogue.Serving, SecondsBeforeStep);

    public void ServeTeaTutorial02() =>
        After(
            SecondsBeforeStep,
            () => PointInTheWorld(TeaRoom.Trolley, HomeController.Current.ServeFoodModeOn + (Action)Finish)
        );

    private void HomeTutorial() =>
        Begin(() =>
        {
            Hub.CloseUpgrade();
            UnfoldBar();
            Say(TutorialDialogue.Home);
        });
}
