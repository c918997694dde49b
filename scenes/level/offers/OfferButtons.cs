/*
 * Builds two offer buttons that pop in and shrink away, both hidden at first, and returns each
 * one's view together with the parts whose content changes. A tap goes to the hub, while the view
 * holds the animator whose states play the clips. The double time button has a second look for
 * while the reward runs, whereas the bonus button hides itself once closed.
 */
namespace Pellowick.Scenes;

/// <summary>The two gold offers on the bottom bar.</summary>
public static class OfferButtons
{
    private const float PopSeconds = 0.35f;

    public static (DoubleTimeAdView View, Label Multiplier, Label Duration) DoubleTime(SceneObject slot)
    {
        var root = slot.Child("DoubleTimeOffer").Sized(216, 128).Hidden();
        var button = root.BlankButton("DoubleTime", 216, 128, Palette.Gold)
            .OnTap(hub => hub.DoubleTimeReward());
        var video = button.Face.Picture("ui/video", 76).At(-56, 2).Object;
        var carrots = button.Face.Picture("ui/double", 84).At(-54, 0).Object;
        var multiplier = button.Face.Text("", 50, 108, 60).At(42, 20).Named("Multiplier");
        var duration = button.Face.Text("", 32, 112, 40).At(42, -28).Named("Duration");
        multiplier.Wrap = duration.Wrap = false;

        // Close leads back into Open, so the button shrinks and then pops up again dressed as an
        // offer, with no step here that hides it.
        var animator = new Animator { DefaultState = "Open" }
            .State(
                "Open",
                PopUp(button.Object)
                    .AtStart(() => Dress(running: false))
                    .AtEnd(() => MainStage.Hub.SetDoubleTimeEventAnimation())
            )
            .State("Close", Shrink(button.Object).Then("Open"))
            .State(
                "x2CarrotTime",
                new Clip(0.8f)
                    .AtStart(() => Dress(running: true))
                    .Scale(button.Object, 1, 1.04f, Ease.Swell)
                    .Rotate(carrots, -8, 8, Ease.Swell)
                    .Loop()
            );
        return (root.Add(new DoubleTimeAdView { animator = root.Add(animator) }), multiplier, duration);

        // Swaps the whole look at once, so that the video sign goes with gold and the carrots with
        // green.
        void Dress(bool running)
        {
            (video.Active, carrots.Active) = (!running, running);
            button.Color = running ? Color.Hex("#c7ea9c") : Palette.Gold;
        }
    }

    public static (BonusCarrotAdView View, Image Picture, Label Amount) BonusCarrots(SceneObject slot)
    {
        var root = slot.Child("BonusCarrotOffer").Hidden();
        var button = root.BlankButton("BonusCarrots", 216, 128, Palette.Gold)
            .OnTap(hub => hub.BonusCarrotReward());
        button.Face.Picture("ui/video", 62).At(-54, 26);
        var picture = button
            .Face.Picture("ui/carrot", 116)
            .Looping(1.2f, (clip, it) => clip.Move(it, new(40, 50), new(40, 62), Ease.Swell));
        var amount = button.Face.Text("", 38, 184, 46).At(0, -28);
        amount.Wrap = false;

        var group = root.Add(new CanvasGroup());
        // The group is switched off as the shrinking starts, so a closing offer can't be tapped
        // again, and on at the next opening. The root is hidden only at the end, or the shrinking
        // would not be seen.
        var animator = new Animator()
            .State("Open", PopUp(button.Object).AtStart(() => group.Interactable = true))
            .State("Close", Shrink(button.Object).AtStart(() => group.Interactable = false).AtEnd(root.Hide));
        return (root.Add(new BonusCarrotAdView { animator = root.Add(animator) }), picture, amount);
    }

    /// <summary>
    /// Makes a new clip on each call, so callers can add their own start and end steps to it.
    /// </summary>
    private static Clip PopUp(SceneObject offer) => new Clip(PopSeconds).Scale(offer, 0, 1, Ease.OutBack);

    private static Clip Shrink(SceneObject offer) => new Clip(PopSeconds).Scale(offer, 1, 0, Ease.InBack);
}
