/*
 * Replays tutorial chapters by clearing their flags in a save and letting a Newcomer play until an
 * end condition holds. Arrive prepares the save and Follow plays on from there, taking pictures on
 * the way. The stall part has no Arrive of its own and continues where the shop part stopped.
 */
namespace Pellowick.Tools;

/// <summary>Every highlight of the home, shop, boost-card and manager chapters.</summary>
internal sealed class ChaptersTour : Tour
{
    protected override void Walk()
    {
        Arrive(1, chapters => chapters.homeTut = chapters.brewingTut = chapters.servingTeaTut = false);
        Follow("home", () => Save.tutorialData.servingTeaTut);

        Arrive(1, chapters => chapters.shopTut = chapters.decoTut = false);
        Follow("shop", () => Game.Sees("Oskel/Speech"));
        Shot("oskel", afterSeconds: 2);
        Follow("stall", () => Save.tutorialData.shopTut);

        Arrive(2, chapters => chapters.adsCampaignTut = false);
        Follow("cards", () => Save.tutorialData.adsCampaignTut);
        Shot("deck");

        Arrive(3, chapters => chapters.managerTut = false);
        Follow("managers", () => Hub.managerToggle);
    }

    private void Arrive(int location, Action<SaveManager.TutorialData> forget) =>
        Start(save =>
        {
            save.Reach(location);
            save.levelAttribute[location].stationUpgrade.Add(new(0, 15));
            // Location 1 starts with no carrots, locations 2 and 3 with a million.
            save.carrot = Carrot.Of(location > 1 ? 1e6 : 0);
            forget(save.tutorialData);
        });

    private void Follow(string chapter, Func<bool> end)
    {
        // The count is local to one call, so numbering restarts with each chapter: shop-1, then
        // stall-1.
        var (player, steps) = (new Newcomer(Game), 0);
        player.Tapping += target =>
        {
            if (target is "Highlight" or "Brew" or "WaitingGuest")
                Shot($"{chapter}-{++steps}");
        };
        player.PlayUntil(end, seconds: 120);
    }
}
