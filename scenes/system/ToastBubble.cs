/*
 * Builds a toast as a patch sized to its text and hands its whole life to one Clip, which fades it
 * in while it rises, holds it, fades it out and destroys it.
 */
namespace Pellowick.Scenes;

/// <summary>A line low on the screen that rises in, fades out and destroys itself. Taps pass through it.</summary>
internal static class ToastBubble
{
    private const float WidestText = 880;
    private const float FadeSeconds = 0.2f;

    private static readonly Vector2 Place = new(0, -600);

    public static SceneObject Build(SceneObject parent, string message, float seconds)
    {
        var bubble = parent.Patch("Toast", 0, 0, Palette.Ink.WithAlpha(0.94f), radius: 44).Object;
        var label = bubble.Text(message, 38, WidestText, 0).Colored(Palette.Cream);
        label.ReadTags = false;
        // The margins are added to the measured text, 40 on each side and 24 above and below.
        bubble.Size = label.PreferredSize + new Vector2(80, 48);

        var group = bubble.Add(new CanvasGroup());
        // For a toast of 2 seconds the fades run from 0 to 0.2 and from 1.8 to 2.
        var life = new Clip(seconds)
            .During(0, FadeSeconds)
            .Fade(group, 0, 1)
            .Move(bubble, Place - new Vector2(0, 40), Place, Ease.OutCubic)
            .During(seconds - FadeSeconds, seconds)
            .Fade(group, 1, 0)
            .AtEnd(bubble.Destroy);
        bubble.OnShow(life);
        return bubble;
    }
}
