/*
 * Drives the game by wheel and drag and judges each gesture by the camera's Y before and after it.
 * The pointer matters: a test either moves it over the target first or names the target in the
 * call to Wheel.
 */
namespace Pellowick.Journeys;

/// <summary>On a desktop the wheel pans whatever a drag pans, and a list under the pointer keeps it to itself.</summary>
public sealed class WheelJourney : Journey
{
    private static readonly Vector2 OverTheWorld = new(Screen.Center.X, Screen.Height * 0.55f);

    private static float CameraHeight => Hub.mainCam.Object.Position.Y;

    [Theory]
    [InlineData("restaurant")]
    [InlineData("city map")]
    [InlineData("world map")]
    [InlineData("fishing map")]
    [InlineData("garden")]
    public void TheWheelPansWhereADragDoes(string place)
    {
        StartAt("0-6");
        if (place == "garden")
        {
            Game.Travel("HomeTab");
            Game.Tap("GardenButton");
        }
        else if (place == "fishing map")
            Game.Tap("FishingButton");
        else if (place != "restaurant")
            Game.Tap("MapTab");
        if (place == "world map")
            Game.Tap("WorldMapButton");
        // The view has to settle before its height is read, or its own movement would count as
        // panning.
        Game.Wait(2);

        var before = CameraHeight;
        Game.MoveTo(OverTheWorld);
        Game.Wheel(-3);
        var lowered = CameraHeight;
        Game.Wheel(6);
        // An equal height is accepted because the view may already be at its lower limit. The
        // second turn is twice as long the other way, so from 10 to 10 it must still end above 11.
        Assert.True(lowered <= before, $"The view went up from {before} to {lowered}");
        Assert.True(CameraHeight > lowered + 1, $"The view stayed at {lowered}");
    }

    [Theory]
    [InlineData("Btn 2", "wheel")]
    [InlineData("Btn 2", "drag")]
    [InlineData("FairButton", "wheel")]
    [InlineData("FairButton", "drag")]
    public void AMapStaysPutUnderAPopUp(string opener, string gesture)
    {
        Start(save => save.Reach(1));
        Game.Tap("MapTab");
        Game.Wait(2);
        Game.Tap(opener);
        Game.Wait(1);
        var before = CameraHeight;

        // Both directions are tried, since a map resting at one limit would stay put that way even
        // with panning allowed.
        foreach (var way in new[] { 1, -1 })
        {
            if (gesture == "wheel")
            {
                Game.MoveTo(Screen.Center);
                Game.Wheel(3 * way);
            }
            else
                Game.Drag(Screen.Center, Screen.Center + new Vector2(0, 300 * way));
            Game.Wait(1);
            Assert.Equal(before, CameraHeight);
        }
    }

    [Fact]
    public void AListOverTheRestaurantKeepsTheWheelToItself()
    {
        Options = Options with { Settings = settings => settings.DebugPanel = true };
        StartAt("0-6");
        Game.Tap("DebugButton");
        var list = Game.Find("DebugPanel/Actions").Require<ScrollView>();
        var (before, offset) = (CameraHeight, list.Offset);

        Game.Wheel("DebugPanel/Actions", -3);
        Assert.Equal(before, CameraHeight);
        // Without this check, an unmoved camera could just mean that the wheel did nothing.
        Assert.NotEqual(offset, list.Offset);
    }
}
