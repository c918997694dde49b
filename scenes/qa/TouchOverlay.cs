/*
 * Builds a plate for the frame rate and gives PointerInput its label, together with Marker as the
 * function that makes a pointer's marker. PointerInput decides when a marker is made; this code
 * only supplies the parts.
 */
namespace Pellowick.Scenes;

/// <summary>The frame rate, and the markers under the fingers. Taps pass through all of it.</summary>
internal static class TouchOverlay
{
    public static void Build(SceneObject canvas)
    {
        var overlay = canvas.Child("TouchOverlay");
        var plate = overlay
            .Patch("FrameRate", 620, 52, Palette.Ink.WithAlpha(0.85f), Shape.Round)
            .At(0, 934)
            .Object;
        overlay.Add(
            new PointerInput
            {
                txtFps = plate.Text("", 32, 590).Colored(Palette.Cream),
                CrossPointer = Marker,
            }
        );
    }

    /// <summary>
    /// Each call gives a new, detached marker, which the caller has to place. The dot is made after
    /// the lines so that it covers their crossing, and the CanvasGroup is on the root so that it
    /// governs lines, dot and text together.
    /// </summary>
    private static TouchPoint Marker()
    {
        var marker = new SceneObject("Marker");
        var across = marker.Patch("Across", Screen.Width, 4, Palette.Ink, radius: 0);
        var down = marker.Patch("Down", 4, Screen.Height, Palette.Ink, radius: 0);
        var dot = marker.Pill("Dot", 64, 64, Palette.Gold.WithAlpha(0.8f)).Object;
        return marker.Add(
            new TouchPoint
            {
                HorizontalLine = across,
                VerticalLine = down,
                Pointer = dot,
                Text = dot.Text("", 34, 360).Outlined().At(0, 70),
                CanvasG = marker.Add(new CanvasGroup()),
            }
        );
    }
}
