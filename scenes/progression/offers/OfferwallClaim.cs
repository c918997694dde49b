/*
 * Builds the claim panel and the OfferwallRewardPopup that drives it. The component sits on an
 * object of its own under the stage's root, apart from the popup that it is given. The claim
 * button and the back key are wired once it exists, as both call its ClaimReward.
 */
namespace Pellowick.Scenes;

/// <summary>The panel on which the offerwall's earnings are claimed as gold carrots.</summary>
public static class OfferwallClaim
{
    public static void Build(MainStage stage)
    {
        var popup = new Popup(
            stage.Prompts,
            "OfferwallClaim",
            StringT.Of("offers.claim.title"),
            800,
            860,
            Palette.Gold
        );
        var card = popup.Card;
        card.Picture("hud/rays", 460).At(0, 140).Turning(16).Color = Palette.Paper;
        card.Picture("ui/gold-carrot", 260).At(0, 160);
        // Pay reaches the hub only when it is called, so the hub need not be ready while the panel
        // is built.
        var rewards = stage
            .Root.Child("OfferwallRewards")
            .Add(
                new OfferwallRewardPopup
                {
                    rewardText = card.Text("", 110, 600).Outlined(Palette.Gold).At(0, -40).Named("Amount"),
                    offerwallRewardGO = popup.Object,
                    Pay = amount => MainStage.Hub.AwardGold(amount),
                }
            );
        card.Text(StringT.Of("offers.claim.body"), 40, 700).Quiet().At(0, -160);
        card.TextButton("ClaimOffers", StringT.Of("offers.claim.button"), 440)
            .At(0, -300)
            .Does(rewards.ClaimReward);
        // Back runs the same method as the button, so leaving the panel that way claims too.
        popup.Object.Add(new BackCatcher(rewards.ClaimReward));
    }
}
