namespace Pellowick.Scenes;

/// <summary>The input blocker, and its dark mask with a round hole.</summary>
public static class TutorialMask
{
    private const float HoleSize = 240;

    /// <summary>Build it after the screens: it blocks the canvases that exist by then.</summary>
    public static TutorialMasking Build(MainStage stage)
    {
        // The dialogue, and all in front of it, must still answer while input is blocked.
        var blocked = stage
            .Root.GetAll<Canvas>()
            .Where(canvas => canvas.Order < CanvasOrder.Dialogue)
            .ToList();
        var layer = stage.Layer("TutorialMask", CanvasOrder.Tutorial);
        var dark = layer.Backdrop().Hidden().Object;
        var hole = layer.Pill("MaskHole", HoleSize, HoleSize, Color.Clear).Solid().Hidden().Object;
        dark.Add(
            new Mask
            {
                Window = hole,
                Radius = HoleSize / 2,
                Inverted = true,
            }
        );
        return layer.Add(
            new TutorialMasking
            {
                maskObj = dark,
                maskSelection = hole,
                _button = hole.Add(new Button()),
                graphicRaycasterList = blocked,
            }
        );
    }
}
