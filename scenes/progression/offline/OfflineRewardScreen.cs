/*
 * Builds the popup that offers the offline earnings in two ways, plain on the left and doubled for
 * a video on the right. Each side has a heap with an empty amount and a button under it. The view
 * sits on the popup itself and receives the labels and buttons to fill and control.
 */
namespace Pellowick.Scenes;

/// <summary>What the restaurant earned while the player was away.</summary>
public static class OfflineRewardScreen
{
    public static OfflineRewardView Build(MainStage stage)
    {
        var popup = new Popup(stage.PopUps, "OfflineReward", StringT.Of("offline.title"), 940, 1280);
        var card = popup.Card;
        card.Picture("progression/night-shift", 620, 465).At(0, 310);
        card.Text(StringT.Of("offline.text"), 38, 820, 110).At(0, -34);

        var doubled = card.TextButton(
                "ClaimDouble",
                StringT.Of("offline.double"),
                400,
                140,
                Palette.Gold,
                "ui/video"
            )
            .At(215, -490);
        // The buttons are made inside the view's own initializer, so their taps find the view
        // through the hub instead of holding a reference to it.
        return popup.Object.Add(
            new OfflineRewardView
            {
                animator = popup.Animator,
                offlineDurationText = card.Amount("ui/clock", 320, new(0, 84), height: 80),
                offlineRevenueTMP = Heap(card, -215, "ui/carrot", Palette.Paper),
                offlineRevenueDoubleTMP = Heap(card, 215, "ui/double", Color.Hex("#ffe9a8")),
                claimButton = card.TextButton("ClaimPlain", StringT.Of("offline.claim"), 400, 140)
                    .At(-215, -490)
                    .OnTap(hub => hub.sceneRef.offlineRewardView.ClaimOfflineReward()),
                doubleClaimButton = doubled.OnTap(hub =>
                    hub.sceneRef.offlineRewardView.ClaimAdsOfflineReward()
                ),
            }
        );
    }

    /// <summary>
    /// Returns only the amount's label, as the plate and icon never change. At x -215 and 215 the
    /// plates, 400 wide, leave 30 between them and line up with the buttons. Their lower edge is at
    /// -256 - 140 = -396, above the buttons' top at -420.
    /// </summary>
    private static Label Heap(SceneObject card, float x, string icon, Color color)
    {
        var plate = card.Patch("Heap", 400, 280, color, radius: 40).At(x, -256).Object;
        plate.Picture(icon, 150).At(0, 42).Bobbing(8);
        return plate.Text("", 62, 360).At(0, -80);
    }
}
