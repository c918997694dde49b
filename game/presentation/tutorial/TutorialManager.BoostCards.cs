namespace Pellowick.Game;

public sealed partial class TutorialManager
{
    public void AdsCampaign01()
    {
        UnfoldSideMenu();
        Menu.adsCampaignObj.Show();
        RevealAndPointAt(Menu.adsCampaignObj, Hub.OpenBoostCards);
    }

    /// <summary>Explains the deck when it first opens, also to a player who found it alone.</summary>
    public void AdsCampaign02()
    {
        BlockInput();
        After(
            SecondsBeforeStep,
            () =>
            {
                Say(TutorialDialogue.BoostDeck);
                Finish();
                Chapters.adsCampaignTut = true;
                Save();
            }
        );
    }

    private void AdsCampaignTutorial() => Say(TutorialDialogue.BoostCards);
}
