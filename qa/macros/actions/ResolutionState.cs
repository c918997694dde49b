namespace Pellowick.Qa;

/// <summary>"Resolution 1080 x 1920 @ 60Hz": the screen that the points which follow were recorded on.</summary>
internal sealed class ResolutionState : IActionState
{
    public void Handle(ReadReplayInputs controller)
    {
        var words = controller.MacroArrayToActions;
        var (width, height) = (ReplayUtils.GetInteger(words, 1), ReplayUtils.GetInteger(words, 3));
        if (width <= 0 || height <= 0)
            throw new FormatException("The screen has no size.");
        (controller.WidthSaved, controller.HeightSaved) = (width, height);

        // The game's screen has one shape only, so the points are stretched to it.
        if (!CompareCurrentAspectRatioWithAnother(width, height))
            Log.Warning($"The macro was recorded on a screen of another shape, {width} x {height}");
        controller.ReadLineOrLoop();
    }

    private static bool CompareCurrentAspectRatioWithAnother(int width, int height) =>
        (long)width * Screen.Height == (long)height * Screen.Width;
}
