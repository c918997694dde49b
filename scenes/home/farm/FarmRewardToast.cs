/*
 * Builds the toast that shows a gained item and its count, played by showing the panel.
 */
namespace Pellowick.Scenes;

/// <summary>The panel that pops up with a gained item, and floats away.</summary>
public static class FarmRewardToast
{
    private const float Seconds = 1.5f;

    public static FarmingRewardView Build(MainStage stage)
    {
        var holder = stage.Rewards.Child("FarmReward").At(0, 240);
        var panel = holder.Panel("Gain", 380, 200, radius: 56, lip: 12).Hidden().Object;
        var group = panel.Add(new CanvasGroup());
        // A During sets the span for the steps after it: the panel rises for the whole 1.5
        // seconds, grows and fades in until 0.3, and fades out from 1.2. The end deactivates the
        // panel, so showing it again replays the clip; the view sits on the holder and stays
        // active.
        var clip = new Clip(Seconds)
            .Move(panel, Vector2.Zero, new(0, 90), Ease.InQuad)
            .During(0, 0.3f)
            .Scale(panel, 0.4f, 1, Ease.OutBack)
            .Fade(group, 0, 1, Ease.OutCubic)
            .During(Seconds - 0.3f, Seconds)
            .Fade(group, 1, 0)
            .AtEnd(panel.Add(new AnimationController()).SetInactive);
        panel.OnShow(clip);
        panel.Picture("ui/plus", 48).At(30, 6).Color = Palette.Leaf;

        return holder.Add(
            new FarmingRewardView
            {
                farmingReward = panel,
                itemIcon = panel.Picture(null, 150).At(-84, 6),
                itemQtyTMP = panel.Text("", 72, 110).Left().At(116, 6),
            }
        );
    }
}
