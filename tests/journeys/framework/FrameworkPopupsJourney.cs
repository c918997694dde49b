/*
 * Exercises the popup stack: who receives the back key, how a cached popup is reused, and how
 * timed popups close. Popups are pushed on the PopupNavigationController, and time is advanced
 * with Game.Wait so that closing animations can run. The two nested helpers connect the tests to
 * that flow, one popping a finished notice and the other counting back presses that reach the
 * scene.
 */
namespace Pellowick.Journeys;

public sealed class FrameworkPopupsJourney : Journey
{
    private static PopupNavigationController Popups => Quill.PopUp!;

    [Fact]
    public void PopupsStackAndTheBackKeyIsTheirsOnlyWhileOneIsOpen()
    {
        Start();
        // Sits in the scene beside the popups, so a press it counts is one that no popup took for
        // itself.
        var game = SceneManager.Active.Root.Add(new BackKeyCounter());
        var allClosed = 0;
        Popups.GetGDPRPopup();
        PopupNavigationController.OnAllPopupsClosed += () => allClosed++;
        Game.Back();
        // The back key does not dismiss this popup; it has to be answered, so the stack still
        // holds one item.
        Assert.Equal(1, Popups.NavigationStackCount);

        Game.Wait(1);
        Popups.GetExitPopup();
        Game.WaitUntilGone("GDPR_OptOut(Clone)");
        Game.Wait(0.5f);
        // The exit popup is on top while the clock moves, so the 125 seconds are booked to
        // AppExitPopup when Back closes it.
        Game.MoveClock(TimeSpan.FromSeconds(125));
        Game.Back();
        Game.WaitFor("GDPR_OptOut(Clone)");
        Assert.Equal("AppExitPopup", Services.Preferences.GetString("Last_Visited_Screen"));
        Assert.Equal(125, Services.Preferences.GetInt("Total_Time_Spent_Looking_AppExitPopup"));

        Game.Tap("GDPR_OptOut(Clone)/Accept");
        Game.Wait(0.5f);
        Assert.Empty(Popups.Object.Children);
        // Two back presses have happened, both with a popup open, so the scene saw none. Closing
        // the exit popup raised no event because the GDPR popup came back from beneath it.
        Assert.Equal((1, 0), (allClosed, game.Presses));
        Assert.Equal("Main", Services.Preferences.GetString("Current_Visited_Screen"));

        Game.Back();
        Assert.Equal((false, 1), (Popups.IsAnyPopupOpen(), game.Presses));
    }

    [Theory]
    [InlineData("Accept", "iOS14_PopUp_0_AUTHORIZED", "HasiOS14PopupSent")]
    [InlineData("Cancel", "iOS14_PopUp–0_Denied", "AppTrackingAskAgain")]
    public void AfterASecondBootTheTrackingAnswerIsStillCountedOnce(string button, string sent, string key)
    {
        Start();
        // Loading this scene again boots a second Quill beside the first. A listener registered
        // twice would show up as a doubled AppStart or answer.
        SceneManager.LoadOnly(LoadingManager.SceneName);
        Game.WaitUntil(() => SceneManager.All<Quill>().Count() == 2);
        Game.WaitForMainScene();

        Popups.GetIOS14Popup();
        Game.Tap($"IOS14PopUp(Clone)/{button}");
        Game.WaitUntilGone("IOS14PopUp(Clone)");

        Assert.Single(Analytics, "AppStart");
        Assert.Single(Analytics, sent);
        Assert.True(Services.Preferences.HasKey(key));
    }

    [Fact]
    public void ACachedPopupSurvivesBeingReopenedWhileItCloses()
    {
        Start();
        var template = Resources.Load<Func<SceneObject>>("Popups/ModalWithClosePopup")!;
        var cached = Popups.Object.Adopt(template()).Require<ModalWithClosePopup>();
        // Added before Init runs, so that the controller takes this instance into use as a cached
        // popup.
        Popups._cachedPopups.Add(cached);
        Popups.Init();
        var closes = 0;
        cached.SetonClose(() => closes++);

        Popups.PushNavigationItem(Popups.GetPopup<ModalWithClosePopup>()!);
        // While the cached instance is on the stack, another request must yield a disposable one
        // rather than the same object twice.
        Assert.Equal(MemoryPopupType.Disposable, Popups.GetPopup<ModalWithClosePopup>()!.memoryType);
        Popups.CloseAll();
        // No wait comes between CloseAll and this push, so the popup is reopened while its closing
        // is still under way.
        Popups.PushNavigationItem(Popups.GetPopup<ModalWithClosePopup>()!);
        Game.Tap(cached._closeButton!);
        // The second tap lands at once after the first and must not run the close callback again.
        Game.Tap(cached._closeButton!);
        Assert.Equal(1, closes);

        // The guard must not be fooled by the scene clock starting again.
        SceneManager.LoadOnly(LoadingManager.SceneName);
        Game.Wait(0.3f);
        Game.Tap(cached._closeButton!);
        Assert.Equal(2, closes);

        Popups.PopNavigationItemWithOutWaitingForAnimation();
        Game.Wait(0.5f);
        // Popping hides the cached popup and keeps it for reuse, whereas a disposable one would be
        // destroyed.
        Assert.Same(cached, Assert.Single(Popups._cachedPopups));
        Assert.False(cached.Object.IsShown || cached.IsDestroyed);
    }

    [Fact]
    public void TimedPopupsFinishByThemselves()
    {
        Start();
        var notice = Popups.GetPopup<NotificationPopup>()!;
        // The 2 is the time on screen in seconds: the text is still readable at 1.9 and the popup
        // is destroyed by 2.4.
        notice.Configure(new("Soup!", null, 2, new Popper(), StoryAlertOpenMode.waitToAutoClose));
        Popups.PushNavigationItem(notice);
        Game.Wait(1.9f);
        Assert.True(Game.Reads("Soup!"));
        Assert.False(Game.Sees(notice._acceptButton!));
        Game.WaitUntil(() => notice.IsDestroyed, seconds: 0.5f);

        var curtain = Popups.GetPopup<CurtainObject>()!;
        // Has to be set before the timer starts, because this callback is what takes the curtain
        // off the stack.
        curtain._animationEndedCallback = Popups.PopNavigationItem;
        Popups.PushNavigationItem(curtain);
        curtain.EnterExitOnTime(1);
        Game.Wait(1.2f);
        // The one-second timer has run out, but the exit animation has not, so the curtain still
        // counts as open at 1.2 seconds.
        Assert.True(Popups.IsAnyPopupOpen());
        Game.WaitUntil(() => curtain.IsDestroyed, seconds: 0.5f);
    }

    private sealed class Popper : IPopupHandler
    {
        public void OnPopupFinish() => Popups.PopNavigationItem();
    }

    private sealed class BackKeyCounter : Component
    {
        public int Presses { get; private set; }

        protected override void Update() => Presses += Input.BackPressed ? 1 : 0;
    }
}
