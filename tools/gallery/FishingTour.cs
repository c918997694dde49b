/*
 * Plays the fishing lesson at location 3, then a hit, a miss and a full bag, and collects a reward
 * from the notice board. After that it visits the waters of three more cities through OtherWater.
 */
namespace Pellowick.Tools;

internal sealed class FishingTour : Tour
{
    protected override void Walk()
    {
        Start(save =>
        {
            save.Reach(3);
            save.levelAttribute[3].unlocked = save.tutorialData.fishingTut = false;
            save.premiumData.hasFishCharm = true;
        });
        Hub.sceneRef.noticeBoard.EnsureThreeDailyTasks();
        Game.BeginLocationUpTo("ShowFishing");
        Shot("intro");
        Game.Tap("ShowFishing");
        Game.Tap("Highlight");
        Shot("first-water", afterSeconds: 3);
        Game.Tap("Highlight");
        Shot("lesson", afterSeconds: 3);
        Game.HearFishingLesson();
        Game.Strike();
        Shot("catch", afterSeconds: 0.3f);
        // Lets go only when the indicator is further from the zone's middle than its width plus
        // 40, which snaps the line.
        Game.Strike(hit: false);
        Shot("snap");
        Game.FishUntilTheBag(8);
        Shot("bag");
        Game.Tap("CaughtFish");
        Shot("fish");
        Game.Tap("CloseFishCard");
        Game.Tap("CollectFish");
        Shot("map");
        Game.Tap("NoticeBoardButton");
        Game.Tap("Run6/Collect");
        Shot("notice-board", afterSeconds: 3);
        Game.Tap("CloseNoticeBoard");

        OtherWater(Cities.Snowmere, hoursLater: 6);
        OtherWater(Cities.Lanternvale, hoursLater: 4);
        OtherWater(Cities.Sunstrand, hoursLater: 12);
    }

    private void OtherWater(Cities city, int hoursLater)
    {
        Game.MoveClock(TimeSpan.FromHours(hoursLater));
        // The city's enum value is the index of its button, so the enum and the list must keep the
        // same order.
        Hub.sceneRef.worldMapView.fishMapButtonList[(int)city].GoFishing();
        Shot(city.ToString().ToLowerInvariant(), afterSeconds: city == Cities.Snowmere ? 0.5f : 3);
        // With no fish to strike, this just waits up to 30 seconds for the run to end and the bag
        // to appear.
        Game.FishUntilTheBag(0);
        Game.Tap("CollectFish");
    }
}
