/*
 * Checks three input rules: how often a debounce wrapper lets a call through, which interface
 * objects shield the world from a tap, and when a hold ends. Each case builds a small scene under
 * the inherited Root, then drives it through simulated time or pointer input and reads the result.
 */
namespace Pellowick.Game.Tests;

public sealed class TapGuardTests : Stage
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGuardReopensOnTimeDespiteRefusalsOrAHiddenOwner(bool ownerStaysShown)
    {
        var owner = Root.Child("Owner").Add(new MiscEventHandler());
        var guard = new DebounceWrapper(owner, 0.25f);
        var passed = new List<int>();

        // Calls come at 0, 0.1, 0.2 and so on. With a wait of 0.25, those at 0.1 and 0.2 are
        // refused, 0.3 passes, and the next to pass is 0.6. A refusal must not restart the wait,
        // or nothing would pass after the first call.
        for (var tenth = 0; tenth < 8; tenth++)
        {
            if (guard.ExecuteDebounced())
                passed.Add(tenth);
            owner.Object.Active = ownerStaysShown;
            Seconds(0.1f);
        }

        Assert.Equal([0, 3, 6], passed);
    }

    [Fact]
    public void OnlyMarkedInterfaceShieldsTheWorldEvenFromUnderAnUnmarkedButton()
    {
        var screen = Canvas.OnScreen(Root, "Screen", 0).Object;
        var panel = screen.Child("Panel").Sized(400, 400).Add(new RaycastDetector()).Object;
        screen.Child("Button").Sized(100, 100).Add(new Button());

        Tap(Screen.Center);
        Assert.True(CheckInputUI.IsMouseOverUIWithIgnore());

        panel.Hide();
        // The button still lies under this tap, but without a RaycastDetector it doesn't count.
        Tap(Screen.Center);
        Assert.False(CheckInputUI.IsMouseOverUIWithIgnore());
    }

    [Fact]
    public void AHoldEndsWhenItsButtonIsHidden()
    {
        var button = Canvas.OnScreen(Root, "Screen", 0).Object.Add(new ClickAndHoldButton());
        InputFeed.Press(Screen.Center);
        Frames();
        Assert.True(button.IsHeldDown);

        button.Object.Hide();
        Assert.False(button.IsHeldDown);
    }
}
