/*
 * Builds a hidden, fully transparent overlay with a hidden text on it, and returns the transition
 * that drives both.
 */
namespace Pellowick.Scenes;

/// <summary>The black overlay of the main scene, on a canvas of its own.</summary>
public static class DarkFade
{
    public static DarkFadeTransition Build(SceneObject parent, int order)
    {
        var canvas = Canvas.OnScreen(parent, "DarkFade", order).Object;
        var overlay = canvas.Backdrop(Palette.Dim.WithAlpha(0)).Named("Darkness").Hidden();
        var narration = overlay
            .Object.Text("", 56, 860, 700)
            .Colored(Palette.Cream)
            .Named("Narration")
            .Hidden();
        narration.Object.Add(new Typewriter { LettersPerSecond = 32 });
        // Sits on the canvas, because the overlay itself starts hidden.
        return canvas.Add(new DarkFadeTransition { fadeObject = overlay, darkTextTMP = narration });
    }
}
