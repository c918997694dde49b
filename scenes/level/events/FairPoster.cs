/*
 * Sets up the round trip to the event location: a poster popup with an enter button, a map button
 * and a button home. Build makes the poster and passes its object to Signposts, whose single
 * EventLocationButton serves the map button and the one home. Their visibility conditions need
 * opposite values of Production.InEvent, so at most one of the two is meant to show.
 */
namespace Pellowick.Scenes;

/// <summary>The ways to and from the event location: a button on the map with its poster, and a way home.</summary>
public static class FairPoster
{
    public static void Build(MainStage stage)
    {
        var poster = new Popup(
            stage.Overlays,
            "FairPoster",
            StringT.Of("fair.title"),
            900,
            1180,
            Palette.Berry
        ).ClosingItself();
        var card = poster.Card;
        card.Picture("events/fair", 780, 480).At(0, 250);
        card.Text(StringT.Of("fair.poster"), 38, 780, 170).At(0, -110);
        var prize = card.Pill("Prize", 780, 100, Palette.Paper).At(0, -270).Object.Text("", 38, 730, 80);
        card.TextButton("EnterFair", StringT.Of("fair.go"), 460, 130)
            .At(0, -440)
            .Does(poster.Close)
            .OnTap(hub => hub.EnterEventLocation(LocationPlan.Fair));
        // Filled in at each opening rather than at build time, since the event may have been
        // cleared in between. The gold amount goes to either text.
        poster.Opening.AtStart(() =>
            prize.Localize(
                SaveManager.GetEventCleared() ? StringT.Of("fair.won") : StringT.Of("fair.prize"),
                LocationPlan.Load(LocationPlan.Fair).File.Gold
            )
        );
        Signposts(stage, poster.Object);
    }

    private static void Signposts(MainStage stage, SceneObject poster)
    {
        var map = stage.MapHeader.animatorObject;
        var route = map.Add(
            new EventLocationButton { eventSceneName = LocationPlan.Fair, eventPoster = poster }
        );
        var toFair = map.IconButton("FairButton", "events/tent", 136, Palette.Gold).At(440, 690);
        toFair
            .Does(route.ButtonClicked)
            .Object.Text(StringT.Of("fair.button"), 36, 190)
            .Outlined()
            .At(0, -84);
        // With a single entry in levelAttribute the button stays hidden; it takes two or more.
        toFair.ShownWhile(() =>
            SaveManager.data.levelAttribute.Count > 1
            && stage.MapHeader.levelBackButton.Active
            && !Production.InEvent
        );

        var home = stage.Main.IconButton("LeaveFair", "ui/back", 112, Palette.Berry).At(-470, -540);
        home.Does(route.ButtonClicked);
        home.ShownWhile(() => Production.InEvent && stage.Top.Object.Active);
    }
}
