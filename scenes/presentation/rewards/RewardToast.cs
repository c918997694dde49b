/*
 * Builds a hidden toast with an icon, an amount and turning rays, and a RewardView that fills and
 * plays it. The icon and the amount start empty and are given to the view, along with one sprite
 * for each preset and the "Show" state of the animator.
 */
namespace Pellowick.Scenes;

/// <summary>The toast that shows what has just been won. It takes no taps, so play goes on beneath it.</summary>
public static class RewardToast
{
    /// <summary>In the order of <see cref="RewardPreset"/>.</summary>
    private static readonly string[] PresetIcons =
    [
        "carrot",
        "gold-carrot",
        "toy-ticket",
        "gift",
        "cards",
        "starvine",
        "bug-charm",
        "fish-charm",
        "ticket",
        "no-ads",
        "fertilizer",
        "coupon",
        "coupon-rare",
    ];

    public static RewardView Build(MainStage stage)
    {
        // The root and the toast are both hidden, so both must be active before anything is seen.
        var root = stage.Rewards.Child("RewardToast").Hidden();
        var toast = root.Child("Toast").Hidden();
        var fader = toast.Add(new CanvasGroup());
        var rays = toast.Picture("hud/rays", 560).Object;
        toast
            .Group("Sparkles", 80, 80)
            .Add(
                new ParticleEmitter
                {
                    Sprite = Sprite.Get("ui/sparkle"),
                    PlayOnShow = true,
                    Burst = 10,
                    EndScale = 0.4f,
                }
            );
        var icon = toast
            .Panel("Plate", 280, 290, radius: Shape.Round, lip: 10)
            .Object.Picture(null, 196)
            .At(0, 12);
        var amount = toast
            .Panel("Amount", 260, 100, Palette.Leaf, radius: 46, lip: 8)
            .At(0, -156)
            .Object.Text("", 58, 220, 80)
            .Outlined()
            .At(0, 4);

        // During sets the time window for the steps that follow it. The turn and the rise take the
        // whole second, the growth the first 0.25 and the fade-in the first 0.1; the fade-out runs
        // from 0.85 to 1. The two fades drive the same CanvasGroup, so their windows must not
        // overlap.
        var show = new Clip(1)
            .Rotate(rays, 0, -30)
            .Move(toast, new(0, 220), new(0, 280), Ease.OutCubic)
            .During(0, 0.25f)
            .Scale(toast, 0.3f, 1, Ease.OutBack)
            .During(0, 0.1f)
            .Fade(fader, 0, 1)
            .During(0.85f, 1)
            .Fade(fader, 1, 0);
        // The sprites keep the order of PresetIcons, so a preset's number finds its picture. The
        // rain area hangs from the stage's rewards, not from the toast, and so does not vanish
        // with it. Its centre is 100 above the screen's top edge and its half height 50, so it
        // lies wholly out of sight.
        return root.Add(
            new RewardView
            {
                animator = toast.Add(new Animator().State("Show", show)),
                rewardGroup = toast,
                rewardIcon = icon,
                rewardTMP = amount,
                rewardSprite = [.. PresetIcons.Select(name => Sprite.Get($"ui/{name}"))],
                carrotRainSpawnArea = stage
                    .Rewards.Group("CarrotRainArea", Screen.Width - 160, 100)
                    .At(0, Screen.Height / 2f + 100),
            }
        );
    }
}
