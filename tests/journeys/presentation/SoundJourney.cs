/*
 * Checks, from the list of sounds the game has played, that a city's tune goes on through a change
 * of location and that opening the bag is heard.
 */
namespace Pellowick.Journeys;

public sealed class SoundJourney : Journey
{
    private IEnumerable<string> Music =>
        Game.Sounds.Where(id => id.StartsWith("music/", StringComparison.Ordinal));

    [Fact]
    public void TheCitysTunePlaysAtTheSavedVolumeAndGoesOnThroughTheIris()
    {
        Start(save =>
        {
            save.Reach(1);
            save.settingData.audioBGM = 0.3f;
        });
        Game.WaitUntil(() => Music.Any());
        Assert.Equal(0.3f, AudioManager.Current.audioSourceBGM.Volume);

        var iris = Hub.sceneRef.maskTransition.maskCG.Object;
        Hub.OnEnterCity(0, 0);
        // Half a second falls in the middle of the transition, while the iris still lies over the
        // screen.
        Game.Wait(0.5f);
        Assert.True(HitTest.At(Screen.Center)[0] == iris, "the iris takes taps, also in its hole");
        Game.WaitUntil(() => !iris.IsShown);

        Assert.Equal("0-0", SceneController.instance?.Object.Scene?.Name);
        // A tune started afresh in the new scene would add a second entry, so a single one means
        // it played on.
        Assert.Equal(["music/cloverdell"], Music);
    }

    [Fact]
    public void OpeningTheBagIsHeard()
    {
        Start(save => save.Reach(4));
        Assert.DoesNotContain("effects/uibob", Game.Sounds);

        Game.Tap("BagTab");

        Assert.Contains("effects/uibob", Game.Sounds);
    }
}
